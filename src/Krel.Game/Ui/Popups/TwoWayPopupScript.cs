namespace Krel.Game.Ui;

/// <summary>The confirm dialog. Arguments: title term, content term, then the content's parameters val0, val1, ….</summary>
public class TwoWayPopupScript : PopupObjectParent
{
    public Label? nameText;
    public Label? contentText;
    public ScrollView? targetScroll;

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
}
