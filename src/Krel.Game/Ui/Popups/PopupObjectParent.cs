namespace Krel.Game.Ui;

/// <summary>The base of every popup script: it keeps the arguments and actions that the popup was opened with.</summary>
public class PopupObjectParent : Component
{
    public List<string> myArgs = [];
    public Action? confirmEvent;
    public Action? declineEvent;

    /// <summary>Runs at each opening. An override calls this first.</summary>
    public virtual void PopupStart()
    {
        var manager = PopupManager.instance;
        (myArgs, confirmEvent, declineEvent) = (manager.arguments, manager.confirmEvent, manager.declineEvent);
    }

    /// <summary>Runs at each closing, also of a popup that was closed already.</summary>
    public virtual void PopupDestoryed() => (confirmEvent, declineEvent) = (null, null);

    /// <summary>Closes this popup, whatever its number in the loaded scene.</summary>
    public void CloseSelf(bool autoDirection = true) =>
        PopupManager.instance.HidePopup(PopupManager.instance.NumberOf(Object), autoDirection);

    /// <summary>Shows the term at that place of the arguments; those after it fill the parameters prefix0, prefix1, ….</summary>
    protected void ShowTerm(Label label, int place, string prefix)
    {
        var text = LocalizedText.Of(label);
        text.Term = myArgs[place];
        foreach (var (i, value) in myArgs.Skip(place + 1).Index())
        {
            text.SetParameter($"{prefix}{i}", value);
        }
    }
}
