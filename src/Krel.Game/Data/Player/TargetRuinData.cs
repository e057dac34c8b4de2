namespace Krel.Game.Data;

/// <summary>The ruin level chosen for the next entry.</summary>
public sealed class TargetRuinData
{
    public double enemy_hp;
    public RuinRewardData reward = new();
}
