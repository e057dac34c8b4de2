namespace Krel.Game.Ui;

/// <summary>The confirm dialog. Arguments: title term, content term, then the content's parameters val0, val1, ….</summary>
public class TwoWayPopupScript : PopupObjectParent
{
    public Label? nameText;
    public Label? contentText;
    public ScrollView? targetScroll;

    /// <summary>The buttons' words. A question has its own if the title term + "_confirm" or "_decline" has a text.</summary>
    public Label? confirmText;
    public Label? declineText;

    /// <summary>A question mark, unless the text of the title term + "_icon" names another icon.</summary>
    public Image? icon;

    public override void PopupStart()
    {
        base.PopupStart();
        if (nameText != null)
        {
            LocalizedText.Of(nameText).Term = myArgs[0];
        }

        if (contentText != null)
        {
            ShowTerm(contentText, 1, "val");
        }

        ShowCaption(confirmText, "_confirm", "confirm");
        ShowCaption(declineText, "_decline", "cancel");
        icon?.Sprite = Assets.Sprite("Icons/" + (Terms.Has(myArgs[0] + "_icon") ? Terms.Get(myArgs[0] + "_icon") : "help"));
        targetScroll?.NormalizedPosition = 1;
    }

    public void OnConfirmClicked()
    {
        confirmEvent?.Invoke();
        HidePopup();
    }

    public void OnDeclineClicked()
    {
        declineEvent?.Invoke();
        HidePopup();
    }

    public virtual void HidePopup() => CloseSelf();

    void ShowCaption(Label? caption, string suffix, string usualTerm)
    {
        if (caption != null)
        {
            LocalizedText.Of(caption).Term = Terms.Has(myArgs[0] + suffix) ? myArgs[0] + suffix : usualTerm;
        }
    }
}
