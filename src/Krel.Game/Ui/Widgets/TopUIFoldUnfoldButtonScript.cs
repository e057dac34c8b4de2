namespace Krel.Game.Ui;

/// <summary>Folds a menu away and out again.</summary>
public sealed class TopUIFoldUnfoldButtonScript : Component
{
    public required SceneObject targetMenu;

    public void TouchMenuButton()
    {
        targetMenu.StopTweens();
        targetMenu.ScaleTo(targetMenu.LocalScale.X > 0.5f ? 0 : 1, 0.5f).Eased(Ease.OutQuart).InRealTime();
    }
}
