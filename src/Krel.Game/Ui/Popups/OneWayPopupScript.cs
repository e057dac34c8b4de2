namespace Krel.Game.Ui;

/// <summary>The alert. Arguments: title term, content term, then the content's parameters value0, value1, ….</summary>
public sealed class OneWayPopupScript : AlertPopup
{
    public override void PopupStart()
    {
        base.PopupStart();
        LocalizedText.Of(nameText).Term = myArgs[0];
        ShowTerm(contentText, 1, "value");
    }
}
