namespace Krel.Game.Data;

/// <summary>The player's progress against the private boss.</summary>
public sealed class PrivateBossClass
{
    public int target_level;
    public int highest_level;
    public PrivateBossTargetLevelData target_level_data = new();
}
