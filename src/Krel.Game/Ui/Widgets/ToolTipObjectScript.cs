using Krel.Game.Data;
using Krel.Game.Foundation;
using Krel.Game.Session;

namespace Krel.Game.Ui;

/// <summary>The goods tooltip. It goes away at the next touch.</summary>
public sealed class ToolTipObjectScript : Component
{
    public required LocalizedText title;
    public required LocalizedText context;
    public required Label valueText;
    public required SceneObject triangle;
    public Image? icon;

    long shownInFrame;

    public void InitTooltip(string targetGoods, float emphasizeX)
    {
        shownInFrame = Time.FrameCount;
        triangle.LocalPosition = triangle.LocalPosition with { X = emphasizeX };
        icon?.Sprite = Kit.GoodsIcon(targetGoods);
        title.Term = $"goods_title_{targetGoods}";
        context.Term = $"goods_context_{targetGoods}";

        // Some rewards, such as cards and boosters, are not counted in one number.
        var player = KRELNetworkingBone.playerData;
        valueText.Text = JsonToObject.FieldOf(player, targetGoods)?.GetValue(player) is int or double
            ? $"보유량 : [{ToStringWithUnit.GetValueWithUnit2(JsonToObject.GetValueDouble(player, targetGoods))}]"
            : "";
    }

    /// <summary>Puts the pointer on the box's upper edge, or on its lower one.</summary>
    public void PointUp(bool up) => triangle.LocalPosition = triangle.LocalPosition with { Y = up ? 20 : -210 };

    public void HideTooptip() => ResourceObjectPooler.instance.ReturnThePrefab(Object);

    protected override void OnFrame()
    {
        // A quick tap goes down and up within one frame, and must not dismiss the tooltip that it opened.
        if (Input.PointerWentDown && Time.FrameCount != shownInFrame)
        {
            HideTooptip();
        }
    }
}
