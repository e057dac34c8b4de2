namespace Krel.Rules;

/// <summary>How stat points are earned and what they buy.</summary>
public static class StatPointRules
{
    public const int LevelsPerPoint = 100;

    /// <summary>In crystals.</summary>
    public const int ResetPrice = 5000;

    const int PercentPerPoint = 600;

    /// <summary>A stat's key is the id of the buff that it raises; the multiplier scales the worth of its points.</summary>
    public static IReadOnlyList<(string Key, float Multiplier)> Stats { get; } =
        [(Buffs.DamageX, 1), (Buffs.CritMultiplierX, 1), (Buffs.MultishotX, 1), (Buffs.Money, 1), (Buffs.Exp, 0.5f)];

    public static int FreePoints(int playerLevel, IReadOnlyDictionary<string, int> spent) =>
        playerLevel / LevelsPerPoint - spent.Values.Sum();

    public static float Percent(float multiplier, int points) => multiplier * PercentPerPoint * points;
}
