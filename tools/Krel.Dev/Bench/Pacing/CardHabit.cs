/*
 * Turns the player's gold and crystals into cards, then cards into strength. Each visit watches
 * videos, buys the gold draws, spends spare crystals on big draws, and levels whatever has copies.
 * The deck is reconsidered only if a card gained a level, since that needs a power calculation for
 * many candidates in each slot.
 */
using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>Watches the videos, draws cards, levels them and keeps the best of them in the run deck.</summary>
sealed class CardHabit : IHabit
{
    const int BigDraw = 11;

    /// <summary>
    /// Kept between visits, so that the big draws go on rotating through the packs where the last
    /// visit stopped.
    /// </summary>
    int drawsMade;

    public int Order => 50;

    public void Act(ScriptedPlayer player)
    {
        if (player.IsDueToday("videos"))
        {
            while (player.Try("watch_ads")) { }
        }

        var account = player.Account;
        // Buys only where the price is at most a quarter of the gold held.
        foreach (var pack in CardTable.Packs.Where(pack => account.Gold >= 4 * GachaRules.GoldPrice(account.GoldDailyGachaCounts[pack])))
        {
            player.Send("daily_card_buy_by_gold_all", new { card_pack = pack });
        }

        // The crystals for founding the guild are kept until it is founded.
        var kept = player.Account.Guild.GroupName == "" ? GuildRules.FoundingPrice : 0;
        // The cast drops the fraction, and holding less than the kept amount gives zero or less,
        // so nothing is drawn.
        for (var draws = (int)((player.Account.Crystal - kept) / GachaRules.Prices[BigDraw]); draws > 0; draws--)
        {
            player.Send("gacha11", new { card_pack = CardTable.Packs[drawsMade++ % CardTable.Packs.Count] });
        }

        if (LevelCards(player))
        {
            ImproveDeck(player);
        }
    }

    static bool LevelCards(ScriptedPlayer player)
    {
        var (account, levelled) = (player.Account, false);
        foreach (var card in CardTable.Cards.Where(card => account.CardLevel[card.Id] < CardRules.MaxLevel(card.Rank)))
        {
            // The copies held cap the attempts, and the first refused upgrade moves on to the next
            // card.
            for (var copies = account.CardCount[card.Id]; copies > 0 && player.Try("upgrade_card", new { card_id = card.Id }); copies--)
            {
                levelled = true;
            }
        }

        return levelled;
    }

    // Slot by slot, the card that earns most beside the others.
    static void ImproveDeck(ScriptedPlayer player)
    {
        for (var slot = 0; CardRules.IsSlotOpen(slot, player.Account.PlayerLevel); slot++)
        {
            // A card already in another slot is left out, while the one in this slot competes to
            // stay. The deck is read anew for each slot, so later choices count earlier
            // replacements.
            var best = player.Ponder((world, account) => CardTable.Cards
                .Where(card => card.Rank != CardRank.Limited && account.CardLevel[card.Id] > 0 && account.CardTransLevel[card.Id] == 0)
                .Where(card => account.NextRoundDeck.IndexOf(card.Id) is var at && (at < 0 || at == slot))
                .MaxBy(card => Earnings(Power.Of(world, account, [.. account.NextRoundDeck.Select((id, i) => i == slot ? card.Id : id)]))));
            if (best is not null && player.Account.NextRoundDeck[slot] != best.Id)
            {
                player.Send("assign_card", new { card_index = best.Id, card_slot_index = slot, card_deck_name = "next_round_deck" });
            }
        }
    }

    /// <summary>
    /// Gold counts by its fourth root, so 16 times the gold weighs like twice the experience.
    /// </summary>
    static double Earnings(Power power) => RunShape.SizeOf(power.Damage) * power.ExpFactor * Math.Pow(power.GoldFactor, 0.25);
}
