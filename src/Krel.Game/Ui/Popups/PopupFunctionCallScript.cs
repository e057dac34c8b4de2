namespace Krel.Game.Ui;

/// <summary>Lets one popup number drive several popup scripts.</summary>
public sealed class PopupFunctionCallScript : PopupObjectParent
{
    public required List<SceneObject> targetObjects;

    public override void PopupStart() => targetObjects.ForEach(PopupManager.CallPopupStart);

    public override void PopupDestoryed() => targetObjects.ForEach(PopupManager.CallPopupDestroy);
}
