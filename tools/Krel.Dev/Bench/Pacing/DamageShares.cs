using Krel.Rules;
using Krel.Server;
using Krel.Server.Guilds;

namespace Krel.Dev.Bench;

/// <summary>
/// What each source of strength gives of the hero's damage, and what each part of the game is worth through the goods that it
/// pays for them.
/// </summary>
static class DamageShares
{
    /// <summary>
    /// Each source of strength, taken away from a copy of the account, the goods that pay for it, and whether the rules let the
    /// player have any of it yet.
    /// </summary>
    static readonly (string Name, string? Goods, Action<Account> TakeAway, Func<Account, bool> IsReachable)[] Sources =
    [
        ("level", Goods.Exp, _ => { }, _ => true),
        ("stat_points", Goods.Exp, account => account.PlayerLevelStat.Clear(), _ => true),
        ("gold_stats", Goods.Gold, account => account.DmgLevel = account.RagePercentLevel = account.RageMultiplierLevel = account.MultishotLevel = 0, _ => true),
        ("magic_stats", Goods.Gold, account => account.MagicDmgLevel = account.ManaBuffLevel = account.ManaCritLevel = account.MagicMultishotLevel = 0, _ => true),
        ("deck", Goods.Crystal, account => account.NextRoundDeck = [.. account.NextRoundDeck.Select(_ => -1)], _ => true),
        ("myth_cards", Goods.Crystal, account => account.CardTransLevel = [.. account.CardTransLevel.Select(_ => 0)],
            account => CardTable.Cards.Any(card => account.CardTransLevel[card.Id] > 0 || TransUpgradeRules.IsEligible(card.Rank, account.CardLevel[card.Id]))),
        ("limited_cards", null, account => account.CardLevel = [.. CardTable.Cards.Select(card => card.Rank == CardRank.Limited ? 0 : account.CardLevel[card.Id])], _ => true),
        ("weapon", Goods.Crystal, account => account.WeaponLevel = 0, account => account.PlayerLevel >= WeaponRules.OpensAt),
        ("relics", Goods.SealedStone, account => account.Relics = [.. account.Relics.Select(_ => 0)], _ => true),
        ("costume", Goods.Crystal, account => account.CostumeAbilities.ForEach(slots => slots.ForEach(slot => slot.Clear())),
            account => account.PlayerLevel >= CostumeRules.AbilitiesOpenAt),
        ("guild_buffs", null, account => account.Guild.GroupName = "", _ => true),
    ];

    /// <summary>The parts of the game that pay goods, which are printed whether they have paid yet or not.</summary>
    static readonly string[] Contents =
        ["runs", "hot_time", "pet", "videos", "attendance", "mail", "quest", "tutorial", "ruin", "boss", "tower", "pvp", "guild"];

    /// <summary>The parts of the game whose strength comes to the hero directly rather than through goods.</summary>
    static readonly Dictionary<string, string> DirectSources = new() { ["guild_buffs"] = "guild" };

    /// <summary>
    /// A quest gives a limited card its first level, and crystals buy the others: the levels' worth is shared out so, by the
    /// levels of the cards that strengthen the hits.
    /// </summary>
    static Dictionary<string, double> LimitedCardPayers(ScriptedPlayer player, Account account)
    {
        var levels = CardTable.Cards.Where(card => card.Rank == CardRank.Limited && card.Effects.Any(effect => effect.Key is CardEffect.Multishot
            or CardEffect.Mana or CardEffect.MagicDamage)).Select(card => account.CardLevel[card.Id]).Where(level => level > 0).ToList();
        var given = levels.Count / Math.Max(1.0, levels.Sum());
        var payers = player.IncomeShares(Goods.Crystal).ToDictionary(pair => pair.Key, pair => pair.Value * (1 - given));
        payers["quest"] = payers.GetValueOrDefault("quest") + given;
        return payers;
    }

    /// <summary>Where the player stands: the level and how far each part of the game has come.</summary>
    public static IEnumerable<Measurement> Standing(ScriptedPlayer player, string when)
    {
        var account = player.Account;
        yield return new($"level_{when}", account.PlayerLevel);
        yield return new($"open_deck_slots_{when}", Enumerable.Range(0, CardRules.DeckSize).Count(slot => CardRules.IsSlotOpen(slot, account.PlayerLevel)));
        yield return new($"weapon_level_{when}", account.WeaponLevel);
        yield return new($"relic_levels_{when}", account.Relics.Sum());
        yield return new($"pet_levels_{when}", account.Pets.Sum());
        yield return new($"ruin_level_{when}", account.RuinHighestLevel);
        yield return new($"private_boss_{when}", account.PrivateBossData.HighestLevel);
        yield return new($"tower_floor_{when}", account.HighestTowerLevel);
        yield return new($"pvp_points_{when}", account.PvpPoint);
        yield return new($"guild_level_{when}", player.Ponder((world, account) => world.FindGuild(account.Guild.GroupName)?.Level ?? 0));
        yield return new($"myth_cards_{when}", account.CardTransLevel.Count(level => level > 0));
    }

    public static IEnumerable<Measurement> Of(ScriptedPlayer player, string when)
    {
        var full = player.Ponder((world, account) => Math.Log10(Power.Of(world, account, account.NextRoundDeck).Damage));
        var direct = Sources.Select(source => Math.Max(0, player.Ponder((world, account) =>
        {
            if (source.Name == "level")
            {
                return Math.Log10(Pace.LevelGrowth(account.PlayerLevel));
            }

            source.TakeAway(account);
            return full - Math.Log10(Power.Of(world, account, account.NextRoundDeck).Damage);
        }))).ToList();

        var sum = direct.Sum();
        var shares = direct.Select(digits => sum > 0 ? digits / sum : 0).ToList();
        var account = player.Account;

        // The powers of ten that the shares divide: a share s multiplies the damage by 10^(s × digits).
        yield return new($"damage_digits_{when}", sum);
        foreach (var (source, share) in Sources.Zip(shares))
        {
            var name = $"damage_share_{when}_{source.Name}";
            yield return source.IsReachable(account) ? Measurement.Share(name, share) : Measurement.NotReachable(name);
        }

        var worth = Contents.ToDictionary(content => content, _ => 0.0);
        foreach (var (source, share) in Sources.Zip(shares))
        {
            var payers = source.Goods is { } goods ? player.IncomeShares(goods)
                : source.Name == "limited_cards" ? LimitedCardPayers(player, account)
                : new() { [DirectSources[source.Name]] = 1 };
            foreach (var (payer, part) in payers)
            {
                worth[payer] = worth.GetValueOrDefault(payer) + share * part;
            }
        }

        // The boosters are bought with rubies, so what they are worth belongs to the parts of the game that pay rubies.
        var boosters = worth.GetValueOrDefault("boosters");
        worth.Remove("boosters");
        foreach (var (payer, part) in player.IncomeShares(Goods.Ruby))
        {
            worth[payer] = worth.GetValueOrDefault(payer) + boosters * part;
        }

        foreach (var (payer, share) in worth.Where(pair => Contents.Contains(pair.Key) || pair.Value > 0))
        {
            yield return Measurement.Share($"worth_{when}_{payer}", share);
        }
    }
}
