namespace Krel.Game.Ui;

/// <summary>A button of a group, with one picture while it is on and another while it is off.</summary>
public class ManagedButtonsScript : Component
{
    /// <summary>Set by the group when it is enabled, unless the view has.</summary>
    public ManagingButtonsScript? managingScript;
    public required Sprite enableSprite;
    public required Sprite disableSprite;
    public bool isEnabled;

    public virtual void UpdateStatus() => Object.Get<Image>().Sprite = isEnabled ? enableSprite : disableSprite;

    public virtual void UpdateStatusAll() => managingScript?.UpdateStatusAll();
}
