namespace Krel.Game.Social;

/// <summary>The master's management popup: the management tab, the members and the applicants.</summary>
public sealed class GuildManagerPopupScript() : PopupObjectAutoUiUpdater("group")
{
    public static void ShowPopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_manager_popup, null);

    /// <summary>Closes itself once the player is no longer the master, as after a hand-over.</summary>
    public override void ReflectionUpdate(List<object> values)
    {
        if (!isStartOnce && !GuildStanding.IsMaster)
        {
            HidePopup();
        }
    }

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.guild_manager_popup);
}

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
