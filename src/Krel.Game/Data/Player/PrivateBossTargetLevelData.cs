namespace Krel.Game.Data;

/// <summary>The private boss at the chosen level.</summary>
public sealed class PrivateBossTargetLevelData
{
    public double boss_hp;
    public PrivateBossRewardData reward = new();
}
