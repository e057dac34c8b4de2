namespace Krel.Game.Social;

/// <summary>One mail and its receive button.</summary>
public sealed class MailListItem : ListItemParentScript
{
    public required Label titleText;
    public required Label contentText;
    public required Button earnButton;

    // The list may have changed while the popup was closed, and its rows stay until the next answer.
    MailClass? Mail => KrelClient.playerData.mail_list.ElementAtOrDefault(myId);

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        titleText.Text = StringConverter.DecodeBase64OrRaw(Mail?.title ?? "");
        contentText.Text = StringConverter.DecodeBase64OrRaw(Mail?.content ?? "");
    }

    public void EarnMail()
    {
        if (Mail is { } mail)
        {
            KrelClient.GetInstance.CheckMail(mail.mail_id);
        }
    }
}
