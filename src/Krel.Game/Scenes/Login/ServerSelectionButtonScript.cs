/*
 * Writes the server name at the row's index into its label and, on a click, selects the server by
 * that label's text and hides the selector.
 */
namespace Krel.Game;

/// <summary>One server in the selector.</summary>
public sealed class ServerSelectionButtonScript : ListItemParentScript
{
    public required Label targetText;

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        targetText.Text = ServerSelectorPopupScript.serverNames[_myId];
    }

    public void OnClicked()
    {
        KrelClient.GetInstance.SelectServiceServer(targetText.Text);
        PopupManager.instance.HidePopup(objectIndex.server_select_popup);
    }
}
