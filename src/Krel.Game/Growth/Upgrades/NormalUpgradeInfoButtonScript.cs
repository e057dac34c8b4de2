namespace Krel.Game.Growth;

/// <summary>Opens the help of the growth page.</summary>
public sealed class NormalUpgradeInfoButtonScript : Component
{
    public void OpenInfoPopup() =>
        PopupManager.instance.PopupWithAutoCancel(InGameIndex.alert_popup, ["normal_upgrade_info_title", "normal_upgrade_info_context"]);
}
