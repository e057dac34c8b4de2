namespace Krel.Rules;

/// <summary>What the levels of the gold and magic stats give.</summary>
public static class UpgradeEffects
{
    public static double Damage(int level) => 2.0 * level * level + 10.0 * level + 100;

    /// <summary>1 is certainty; it goes on beyond that.</summary>
    public static float RageChance(int level) => level * 0.5f / 100;

    public static float RageMultiplier(int level) => (level * 0.5f + 100) / 100;

    public static float Multishot(int level) => level / 100f + 1;

    /// <summary>Approaches 30.</summary>
    public static double MagicDamagePercent(int level) => Math.Floor(Math.Atan(Math.Sqrt(level) * 0.01) * 19.098 * 100) / 100;

    public static float ManaBuffPercent(int level) => level * 0.1f;

    public static float ManaCritPercent(int level) => level * 0.1f;

    public static float MagicMultishotPercent(int level) => level * 0.2f;
}
