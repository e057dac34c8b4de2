/*
 * Gives the experience needed to leave a level: 1 at level 1, 2 at level 2.
 */
namespace Krel.Rules;

/// <summary>The experience curve.</summary>
public static class PlayerLevels
{
    public static double ExpToLeave(int level) => Math.Floor(Math.Pow(level, Math.Pow(level, 0.4)));
}
