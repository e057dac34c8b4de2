namespace Krel.Rules;

/// <summary>The weapon's chances, prices and bonuses by level. Chances and bonuses are in percent.</summary>
public static class WeaponRules
{
    public const int OpensAt = 150;
    public const int MaxLevel = 60;
    public const int LevelsPerRank = 10;

    /// <summary>The most attempts that one request may ask for.</summary>
    public const int MostAttempts = 100;

    /// <summary>Above this level the bonuses grow exponentially.</summary>
    const int CurveEnd = 50;

    static readonly double[] Chances =
    [
        100, 95, 90, 85, 80, 75, 70, 65, 60, 55,
        50, 45, 40, 35, 30, 25, 20, 19, 18, 17,
        15, 14, 13, 12, 11, 10, 9, 8, 7, 6,
        5.5, 5, 4.5, 4, 3.5, 3, 2.5, 2, 1.5, 1.2,
        1.0, 0.8, 0.6, 0.4, 0.2, 0.1, 0.07, 0.05, 0.02, 0.008,
        .. Enumerable.Repeat(0.004, LevelsPerRank),
    ];

    public static IReadOnlyList<string> RankNames { get; } = ["일반", "고급", "희귀", "전설", "신화", "불멸"];

    /// <summary>A rank ends on a multiple of ten; level 0 belongs to the first.</summary>
    public static int Rank(int level) => (level - 1) / LevelsPerRank;

    /// <summary>Such as "고급 1단계" for level 11; empty beyond the last level.</summary>
    public static string RankText(int level) => level > MaxLevel ? "" : $"{RankNames[Rank(level)]} {level - Rank(level) * LevelsPerRank}단계";

    public static double Chance(int level) => Chances[level];

    // A tenth in single precision is a hair too large, which keeps the product from being rounded down a digit on screen.
    public static double ChanceFromFailures(int level, int failures) => Chance(level) * 0.1f * failures;

    /// <summary>The crystals that one attempt costs.</summary>
    public static int Price(int level) => level switch
    {
        <= 40 => 50 * level + 400,
        <= CurveEnd => 2400,
        < MaxLevel => 1000 * level - 47000,
        MaxLevel => 15000,
        _ => 400,
    };

    /// <summary>Rises from 0 to 1 over the first fifty levels.</summary>
    public static double Curve(double level) =>
        Math.Pow(level / CurveEnd, 1.5) * Math.Pow(2, level / CurveEnd - 1) * Math.Log10(9 * level / CurveEnd + 1);

    public static double FinalDamage(int level) => Bonus(level, 50, 1.27f);

    public static double CardEffect(int level) => Bonus(level, 12, 1.05f);

    static double Bonus(int level, int factorAtCurveEnd, float growth) => level <= CurveEnd
        ? Math.Floor(Curve(level) * factorAtCurveEnd * 1000) / 10
        : MathF.Floor(MathF.Pow(growth, level - CurveEnd) * (factorAtCurveEnd * 100) / 100) * 100;
}
