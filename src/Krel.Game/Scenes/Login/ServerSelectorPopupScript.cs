namespace Krel.Game;

/// <summary>Lists the game servers in the order the front server named them.</summary>
public sealed class ServerSelectorPopupScript : PopupObjectParent
{
    public static List<string> serverNames = [];

    public required ListItemManagerScript serverSelectionListManager;

    public override void PopupStart()
    {
        base.PopupStart();
        serverNames = [.. KRELNetworkingBone.server_hosts.Keys];
        serverSelectionListManager.Init(serverNames.Count);
    }

    public void HidePopup() => PopupManager.instance.HidePopup(objectIndex.server_select_popup);
}
