/*
 * Registers the reward row under the path that JourneyEndScreenScript passes to the pool, then
 * builds the panel. The panel column serves that script both as the object that slides and as the
 * parent of the rows. All rows share one list of names and one of icons, matched by index.
 */
namespace Krel.Game.Battle;

/// <summary>Builds the end-of-run panel and its rows.</summary>
static class JourneyEndView
{
    static readonly string[] goods =
        ["goods", "gold", "exp", "crystal", "ruby", "card_piece", "card_piece_magic", "ruin_point", "ruin_ticket", "sealed_stone", "torch_light"];

    /// <summary>
    /// The order must stay that of the icons, as InitItem uses a key's index here to pick its
    /// sprite: "ruby" gives 4. An unknown key falls back to index 0, "goods".
    /// </summary>
    static readonly List<string> names = [.. goods];
    static List<Sprite?>? icons;

    public static SceneObject Build()
    {
        Templates.Register(JourneyEndScreenItemScript.Path, Row);
        // Makes the first row built after this look the icons up again.
        icons = null;

        var panel = Kit.Column(Kit.Term("journey_rewards", Theme.SmallSize, Theme.Mint)).Named("RunRewards")
            .On(Faces.Outlined(Theme.Ink.WithAlpha(0.85f), Theme.Line, 26, 4)).Padded(16, 14).Spaced(6).Fitted().Wide(320).Pivoted(Align.Top);
        return Kit.Group(panel).Pinned(Align.Top, 0, -240)
            .With(new JourneyEndScreenScript { earnedLayoutParent = panel, rewardParentObject = panel });
    }

    static SceneObject Row()
    {
        // The same for every row, and looked up on disk: once per scene is enough.
        icons ??= [.. goods.Select(Kit.GoodsIcon)];
        var script = new JourneyEndScreenItemScript
        {
            goodsNames = names,
            goodsSprites = icons,
            goodsImage = Kit.Icon("goods", 48),
            countText = Kit.Text().Right().Flexible(),
        };
        var popIn = new Clip(0.25f).Scale(script.goodsImage, (0, 1.8f), (0.25f, 1, Ease.OutBack)).Opacity(script.countText, (0, 0), (0.15f, 1));
        return Kit.Row(script.goodsImage, script.countText).On(Faces.Rounded(Theme.Panel, 16)).Padded(12, 0).High(56)
            .With(script, new Animator { RealTime = true, DefaultState = "PopIn" }.State("PopIn", popIn));
    }
}
