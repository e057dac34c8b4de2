using Krel.Rules;

namespace Krel.Dev.Bench;

/// <summary>
/// Levels the limited cards that the quests have given with a share of the crystals at hand, the lowest first. They act in
/// every run from outside the deck, so a level of one is worth as much as it costs for as long as the player plays.
/// </summary>
sealed class LimitedCardHabit : IHabit
{
    const double CrystalShare = 0.25;

    /// <summary>After the weapon and the guild, before the draws take the rest.</summary>
    public int Order => 45;

    public void Act(ScriptedPlayer player)
    {
        var account = player.Account;
        var kept = account.Guild.GroupName == "" ? GuildRules.FoundingPrice : 0;
        var budget = (account.Crystal - kept) * CrystalShare;
        var owned = CardTable.Cards.Where(card => card.Rank == CardRank.Limited && account.CardLevel[card.Id] > 0).ToList();
        var levels = owned.Select(card => account.CardLevel[card.Id]).ToList();
        while (owned.Count > 0)
        {
            var lowest = levels.IndexOf(levels.Min());
            if (levels[lowest] >= CardRules.MaxLevel(CardRank.Limited) || (budget -= owned[lowest].PriceCrystal) < 0
                || !player.Try("upgrade_limited_card", new { card_id = owned[lowest].Id }))
            {
                return;
            }

            levels[lowest]++;
        }
    }
}
