namespace Krel.Rules;

/// <summary>A kind of relic: the buff that it raises and the goods that pay for it beside sealed stones.</summary>
public sealed record Relic(string Effect, string Buff, string Goods, float PercentPerLevel = 1)
{
    public const int MaxLevel = 300;
    public const string RuinPoint = "ruin_point";
    public const string Ruby = "ruby";
    public const string Crystal = "crystal";

    /// <summary>By relic id.</summary>
    public static IReadOnlyList<Relic> All { get; } =
    [
        new("공격력 증진", Buffs.RelicDamage, RuinPoint),
        new("각성 단계 증진", Buffs.RelicCritPercent, RuinPoint),
        new("각성 피해 증진", Buffs.RelicCritMultiplier, RuinPoint),
        new("멀티샷 증진", Buffs.RelicMultishot, RuinPoint),
        new("경험치 획득 증진", Buffs.RelicExp, Ruby),
        new("골드 획득 증진", Buffs.RelicMoney, Crystal),
        new("모든 카드 효과 증진", Buffs.RelicCardEffect, Crystal, 0.5f),
    ];

    /// <summary>The sealed stones that the step from this level to the next costs.</summary>
    public static double StonePrice(int level) => Math.Floor(10 * Math.Pow(level + 1, 0.6));

    /// <summary>What the step from this level to the next costs in <see cref="Goods"/>.</summary>
    public double Price(int level) => Goods switch
    {
        RuinPoint => Math.Floor(10 * Math.Pow(level + 1, 1.2)),
        Ruby => MathF.Floor(MathF.Pow(level + 1, 0.6f)),
        _ => level + 1,
    };

    public float Percent(int level) => level * PercentPerLevel;
}
