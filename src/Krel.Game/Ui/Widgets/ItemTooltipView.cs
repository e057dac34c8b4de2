namespace Krel.Game.Ui;

/// <summary>Builds the goods tooltip and the icons that show it.</summary>
public static class ItemTooltipView
{
    /// <summary>Gives a button the tooltip of a goods. A recycled row changes <see cref="RewardToolTip.goodsValueStack"/> later.</summary>
    public static RewardToolTip WithTooltip(this Button button, string goods)
    {
        Templates.Register(RewardToolTip.TooltipPath, Build);
        return button.Object.Attach(new RewardToolTip { goodsValueStack = goods });
    }

    // As wide as the screen allows, so that the pointer can reach any button.
    static SceneObject Build()
    {
        var icon = Kit.Icon("goods", 128);
        var title = Kit.Text("", Theme.LargeSize, Theme.Gold).Left().Flexible();
        var held = Kit.Text("", Theme.SmallSize, Theme.Mint).Snug();
        var description = Kit.Text("", 32).Left().Boxed().High(96);
        var triangle = Kit.Solid(Theme.Cyan).Sized(44, 44).Rotated(45).At(0, -210);
        var box = Kit.Row(Kit.Tile(icon), Kit.Lines(Kit.Row(title, held).High(60), description))
            .On(Faces.Outlined(Theme.Ink, Theme.Cyan, 30, 4)).Padded(32, 20).Spaced(28).Sized(1040, 230).At(0, -95);

        return Kit.Group(triangle, box).With(new ToolTipObjectScript
        {
            title = LocalizedText.Of(title), context = LocalizedText.Of(description), valueText = held, triangle = triangle, icon = icon,
        });
    }
}
