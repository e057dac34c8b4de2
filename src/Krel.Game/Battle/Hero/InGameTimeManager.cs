namespace Krel.Game.Battle;

/// <summary>Holds the factor of the hero's walking speed.</summary>
public sealed class InGameTimeManager : Component
{
    public static float timeScale = 1;
}
