namespace Krel.Game.Social;

/// <summary>One guild of the joinable list or of a search result.</summary>
public sealed class GuildAbstractInfoClass
{
    public string groupMaster = "";
    public string groupFlag = "";

    /// <summary>Only the joinable list carries a notice; a search result leaves it unset.</summary>
    public string? groupNotice;
    public int groupLevel;
    public bool groupAutoJoin;
    public string groupName = "";
    public int groupMemberCount;
    public int groupApplicationCount;

    public const int MaxMembers = 20;
    public const int MaxApplications = 20;

    public bool CanJoin => groupMemberCount < MaxMembers && groupApplicationCount < MaxApplications;

    public static GuildAbstractInfoClass From(JSONObject entry) => new()
    {
        groupMaster = $"{entry["group_master"]?["nickname"]}",
        groupFlag = $"{entry["group_flag"]}",
        groupLevel = ReadInt(entry["group_level"]),
        groupAutoJoin = $"{entry["group_auto_join"]}" == "true",
        groupName = $"{entry["group_name"]}",
        groupMemberCount = ReadInt(entry["group_member_count"]),
        groupApplicationCount = ReadInt(entry["group_application_count"]),
    };

    /// <summary>The notice as a text shows it: the two characters of an escaped line break become one.</summary>
    public static string ShownNotice(string notice) => notice.Replace("\\n", "\n");

    static int ReadInt(JSONObject? value) => int.TryParse($"{value}", out var number) ? number : 0;
}
