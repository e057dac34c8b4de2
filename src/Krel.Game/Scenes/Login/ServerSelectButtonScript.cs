namespace Krel.Game;

/// <summary>The title screen's button that names the chosen server and opens the list of them.</summary>
public sealed class ServerSelectButtonScript : Component
{
    public void PopupServerSelectPopup() => PopupManager.instance.PopupWithAutoCancel(objectIndex.server_select_popup, null);
}
