namespace Krel.Game.Social;

/// <summary>The player's place in their guild.</summary>
public static class GuildStanding
{
    public const string GuildClass = "guild";

    public static GroupClass? Membership => KrelClient.playerData.group.GetValueOrDefault(GuildClass);

    public static string GuildName => Membership?.group_name ?? "";

    public static bool IsMaster => Membership is { group_name: not "", group_position: "master" };

    /// <summary>A notice as the server keeps it, with the line breaks that arrive as a backslash and "n".</summary>
    public static string NoticeText(JSONObject data, string missing) =>
        (data.GetField("group_notice")?.ToString() ?? missing).Replace("\\n", "\n");
}
