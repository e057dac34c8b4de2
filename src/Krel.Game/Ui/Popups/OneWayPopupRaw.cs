namespace Krel.Game.Ui;

/// <summary>The alert whose two arguments, title and content, are shown as they are.</summary>
public sealed class OneWayPopupRaw : AlertPopup
{
    public override void PopupStart()
    {
        base.PopupStart();
        (nameText.Text, contentText.Text) = (myArgs[0], myArgs[1]);
    }
}
