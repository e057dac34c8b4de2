namespace Krel.Rules;

/// <summary>What a fight against the guild boss pays. The boss cannot fall, so the pay follows the damage alone.</summary>
public static class GuildBossRules
{
    /// <summary>Each level of damage is a thousand times the one before.</summary>
    public const double LevelFactor = 1000;

    public const int BaseGuildPoints = 500;
    public const int GuildPointsPerLevel = 25;

    /// <summary>How many times the damage reaches a further power of a thousand: 999 is level 0, 1000 level 1, a million level 2.</summary>
    /// <remarks>Counted by multiplying rather than by a logarithm, so that a damage of 0, which has none, is level 0 too.</remarks>
    public static int Level(double damage)
    {
        var level = 0;
        for (var reached = LevelFactor; damage >= reached && !double.IsInfinity(reached); reached *= LevelFactor)
            level++;
        return level;
    }

    public static int GuildPoints(double damage) => Level(damage) * GuildPointsPerLevel + BaseGuildPoints;

    /// <summary>The fighter's own points, twice the guild's.</summary>
    public static int MemberPoints(double damage) => 2 * GuildPoints(damage);
}
