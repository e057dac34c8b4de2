namespace Krel.Game.Data;

/// <summary>What beating the private boss pays.</summary>
public sealed class PrivateBossRewardData
{
    public double gold;
    public double exp;
    public int sealed_stone;
}
