namespace Krel.Game.Social;

/// <summary>The member list for every member; the master's rows carry its buttons here too.</summary>
public sealed class GuildMemeberPopupScript() : PopupObjectAutoUiUpdater("group")
{
    public GuildManagingMemeberListManager? memberList;

    /// <summary>Hides the master's buttons once the player has handed the guild over.</summary>
    public override void ReflectionUpdate(List<object> values)
    {
        if (!isStartOnce)
        {
            memberList?.Redraw();
        }
    }

    public static void ShowPopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_member_popup, null);

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.guild_member_popup);
}
