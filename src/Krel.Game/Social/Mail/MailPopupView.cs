/*
 * Builds the mailbox popup, its rows and the menu button that opens it. Each builder creates the
 * script first, because its labels, buttons and handlers are then placed into the layout, and
 * attaches the script to the finished object with With.
 */
namespace Krel.Game.Social;

/// <summary>The mailbox and its entry in the stage's menu.</summary>
static class MailPopupView
{
    public static Button MenuEntry(SceneObject menuDot)
    {
        // One script drives two dots, the button's own and the one passed in for the menu, so
        // opening the mailbox clears both.
        var dot = new MailNoticeDisplayScript { notice = Kit.RedDot(), menuNotice = menuDot };
        return StageMenuView.Entry("mail", "mail_title", () => PopupManager.instance.PopupWithAutoCancel(InGameIndex.mail, null))
            .OnClick(dot.MailChecked).Named(MailNoticeDisplayScript.ButtonName).Add(dot.notice).With(dot);
    }

    public static SceneObject Build()
    {
        var popup = new MailPopupScript
        {
            targetScroll = Kit.List(new ListItemManagerScript(), Row),
            emptyNotice = Kit.Empty("mail", "mail_empty").Inactive(),
        };

        return Kit.Dialog("mail_title", popup.HidePopup, Kit.Group(popup.targetScroll.Filling(), popup.emptyNotice).High(760), Kit.Note("mail_note"))
            .Wide(Kit.WideDialogWidth).Named("MailPopup").With(popup).Tagged(DataBinding.Tag);
    }

    /// <summary>
    /// Passed to Kit.List as the row builder; the text is left blank here and filled by
    /// MailListItem.SetId.
    /// </summary>
    static SceneObject Row()
    {
        var row = new MailListItem
        {
            titleText = Kit.Text().Left().Verbatim(),
            contentText = Kit.Text("", Theme.TinySize, Theme.Dim).Aligned(Align.TopLeft).Boxed().Verbatim().High(104),
            earnButton = Kit.GoldButton("claim").Named("Claim").Wide(150),
        };

        return Kit.Row(Kit.Tile(Kit.Icon("mail", 88), 124), Kit.Lines(row.titleText, row.contentText), row.earnButton.OnClick(row.EarnMail))
            .On(Faces.Raised).Padded(20, 12).High(196).Named("Mail").With(row);
    }
}
