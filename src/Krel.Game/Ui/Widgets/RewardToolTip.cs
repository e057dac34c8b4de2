/*
 * A click takes the pooled tooltip, places it by the button, and fills it through its
 * ToolTipObjectScript.
 */
using Krel.Game.Foundation;

namespace Krel.Game.Ui;

/// <summary>Makes the button on its object show what a goods is.</summary>
public sealed class RewardToolTip : Component
{
    public const string TooltipPath = "Prefab/ItemTooltip";

    const float HeightAboveButton = 310;
    const float DepthBelowButton = 92;

    /// <summary>The goods key.</summary>
    public required string goodsValueStack;
    public SceneObject? tooltipObject;

    Canvas? targetCanvas;

    public void ShowTooltip()
    {
        // Without a canvas above the button or an object from the pool, the click does nothing.
        if (targetCanvas == null || ResourceObjectPooler.instance.Instantiate(TooltipPath) is not { } tooltip)
        {
            return;
        }

        var button = Object.Position;
        tooltipObject = Scenes.Spawn(tooltip, targetCanvas);
        // On a screen 1920 high, a button at 1700 would need 2010, so the tooltip goes to 1608 and
        // points up.
        var hangsBelow = button.Y + HeightAboveButton > Screen.Height;
        tooltip.Position = new Vector3(Screen.Width / 2, button.Y + (hangsBelow ? -DepthBelowButton : HeightAboveButton), 0);
        tooltip.Get<ToolTipObjectScript>().PointUp(hangsBelow);
        // A tween left from an earlier showing would fight the new scale.
        tooltip.StopTweens();
        tooltip.SetScale(0);
        tooltip.ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();
        tooltip.Get<ToolTipObjectScript>().InitTooltip(goodsValueStack, button.X - Screen.Width / 2);
    }

    protected override void OnCreate()
    {
        targetCanvas = Object.FindAbove<Canvas>();
        Object.Get<Button>().OnClick(ShowTooltip);
    }
}
