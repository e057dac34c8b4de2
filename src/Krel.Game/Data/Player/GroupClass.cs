namespace Krel.Game.Data;

/// <summary>The player's guild membership.</summary>
public sealed class GroupClass
{
    public string group_name = "";

    /// <summary>"master" for the guild master.</summary>
    public string group_position = "";
    public string group_application = "";
    public int guild_member_point;
}
