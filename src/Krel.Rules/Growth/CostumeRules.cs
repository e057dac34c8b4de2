namespace Krel.Rules;

/// <summary>The prices of the costumes, and the rolling of their abilities.</summary>
public static class CostumeRules
{
    public const int SlotCount = 4;
    public const int AbilitiesOpenAt = 100;

    /// <summary>The key of a filled slot's rank. Its other key is a buff id.</summary>
    public const string RankKey = "ability_rank";
    public const int LegendRank = 3;
    public const int MythRank = 4;
    public const string Crystal = "crystal";
    public const string Ruby = "ruby";

    /// <summary>By costume id. Everybody owns the first.</summary>
    public static IReadOnlyList<(string Goods, int Amount)> Prices { get; } =
        [(Crystal, 0), (Crystal, 3_000), (Crystal, 10_000), (Crystal, 30_000), (Ruby, 300), (Ruby, 800), (Ruby, 1_500)];

    /// <summary>By the number of locked slots. At least one slot stays unlocked.</summary>
    public static IReadOnlyList<(string Goods, int Amount)> RerollPrices { get; } = [(Crystal, 200), (Crystal, 500), (Ruby, 30), (Ruby, 100)];

    /// <summary>
    /// By ability rank, with the chance of rolling it in percent and its effect as a fraction on the first costume. A legend is
    /// worth most of a stat point (600 %), which it joins in the same sum: at a tenth of that, the rerolls that the player pays
    /// for every day gave under a thousandth of the damage.
    /// </summary>
    public static IReadOnlyList<(string Name, int Chance, float Effect)> Ranks { get; } =
        [("일반", 50, 0.5f), ("고급", 30, 1f), ("희귀", 14, 2f), ("전설", 5, 4f), ("신화", 1, 8f)];

    /// <summary>All equally likely.</summary>
    public static IReadOnlyList<string> AbilityBuffs { get; } =
    [
        Buffs.DamageX, Buffs.MultishotX, Buffs.CritMultiplierX, Buffs.CritPercent, Buffs.MagicDamageX, Buffs.Money, Buffs.Exp,
        Buffs.CardEffect,
    ];

    /// <summary>
    /// What an ability of this rank rolls on the costume. Each costume in the row rolls one rank's worth more than the one
    /// before, so that the dearer ones, bought later, keep the rerolls worth paying for as the other sums grow. The card
    /// effect raises many other buffs at once, so it gets less.
    /// </summary>
    public static float Effect(string buff, int rank, int costume) => Ranks[rank].Effect * (1 + costume) / (buff == Buffs.CardEffect ? 10 : 1);

    public static int RankOf(IReadOnlyDictionary<string, float> slot) => (int)MathF.Round(slot.GetValueOrDefault(RankKey));

    public static (string Buff, float Effect)? AbilityOf(IReadOnlyDictionary<string, float> slot) =>
        slot.Keys.FirstOrDefault(key => key != RankKey) is { } buff ? (buff, slot[buff]) : null;
}
