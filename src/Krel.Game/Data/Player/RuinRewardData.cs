namespace Krel.Game.Data;

/// <summary>What clearing a ruin level pays.</summary>
public sealed class RuinRewardData
{
    public double gold;
    public double exp;
    public double ruin_point;
    public int crystal;
}
