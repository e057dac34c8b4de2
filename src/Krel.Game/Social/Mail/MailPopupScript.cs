namespace Krel.Game.Social;

/// <summary>The mailbox. It asks for the list at each opening and draws it when the answer arrives.</summary>
public sealed class MailPopupScript() : PopupObjectAutoUiUpdater("mail_list")
{
    public required ListItemManagerScript targetScroll;
    public required SceneObject emptyNotice;

    public override void PopupStart() => KrelClient.GetInstance.GetMailList();

    public override void ReflectionUpdate(List<object> values)
    {
        var count = KrelClient.playerData.mail_list.Count;
        targetScroll.Init(count);
        emptyNotice.SetActive(count == 0);
    }

    public void HidePopup() => CloseSelf();
}
