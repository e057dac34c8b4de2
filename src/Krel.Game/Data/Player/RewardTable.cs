namespace Krel.Game.Data;

/// <summary>Today's rewards and the special ones to come, by day.</summary>
public sealed class RewardTable
{
    public Dictionary<string, int> today = [];
    public Dictionary<int, Dictionary<string, int>> next_special = [];
}
