namespace Krel.Game.Data;

/// <summary>Where the player is fighting.</summary>
public sealed class InGameData
{
    /// <summary>"main" or "ruin".</summary>
    public string game_mode = "";
    public int stage;
}
