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
