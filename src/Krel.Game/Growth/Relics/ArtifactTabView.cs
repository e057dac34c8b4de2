/*
 * Assembles the relic page and hands the parts that change to an ArtifactTabScript. Labels and
 * icons nested inside buttons leave through out variables, so the layout and the script hold the
 * same objects. The tab needs its list and upgrade button first, so the links back to the tab are
 * made once it exists.
 */
using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>Builds the relic page.</summary>
static class ArtifactTabView
{
    public static SceneObject Build()
    {
        // Starts out with the ruin point; the tab replaces the icon and the amount with those of
        // the selected relic's goods.
        var owned = Kit.Balance(Relic.RuinPoint, Kit.Text("", Theme.SmallSize).Named("Owned").As(out var ownedText), 220);
        // The tab holds no reference to this balance, as its label carries an updater of its own.
        var stones = Kit.Balance("sealed_stone", Kit.Text("", Theme.SmallSize).With(new AutoUiUpdater("sealed_stone")), 220);
        // Has no handler yet, because the click calls a method of the tab, which is created
        // further down.
        var upgrade = Kit.RaisedButton(Faces.Gold, null,
            Kit.Term("artifact_upgrade", Theme.SmallSize, Theme.Ink),
            Kit.Row(
                Kit.Amount(Kit.Picture(Kit.GoodsIcon(Relic.RuinPoint), 52, 52).As(out var priceIcon), Price().As(out var price)),
                Kit.Amount("sealed_stone", Price().As(out var stonePrice))).Spaced(40).Fitted().High(52)).Named("UpgradeRelic").High(128);
        var name = Kit.Text("", Theme.TitleSize, Theme.Gold).Named("RelicName").Left();

        // The icon of the balance is found as the last Image inside it, so an image added after it
        // there would be taken instead.
        var tab = new ArtifactTabScript
        {
            targetList = Kit.List(new ArtifactListManagerScript(), Row, columns: 4),
            icons = [Kit.GoodsIcon(Relic.RuinPoint), Kit.GoodsIcon(Relic.Ruby), Kit.GoodsIcon(Relic.Crystal)],
            selectedArtifactImage = Kit.Picture((Sprite?)null, 270, 270),
            selectedArtifactName = LocalizedText.Of(name),
            selectedArtifactContext = Kit.Text("", 38).Named("RelicEffect").Left().Flexible(),
            targetGoodsIcon = priceIcon,
            upgradeCostText = price,
            sealedStoneCostText = stonePrice,
            havingGoodsIcon = owned.FindAll<Image>().Last(),
            havingGoodsText = ownedText,
            upgradeButton = upgrade,
            levelUpEffect = Kit.Sparks(),
        };
        // Must be set before the page is enabled, since a row that selects itself reaches the tab
        // through this field.
        tab.targetList.parentTab = tab;
        upgrade.OnClick(tab.UpgradeArtifact);

        return Kit.Page(
            Kit.Heading("artifact_title", owned, stones, Kit.LinkButton("help", "help", tab.PopupArtifactInfo).Named("Help")),
            Kit.Card(400,
                Showcase(tab.selectedArtifactImage, tab.levelUpEffect),
                Kit.Column(name, Kit.Divider(), tab.selectedArtifactContext, upgrade).Spaced(10).Padded(0, 8).Flexible()),
            tab.targetList.Flexible()).Tagged(DataBinding.Tag).With(tab);
    }

    static Label Price() => Kit.Text("", Theme.BodySize, Theme.Ink);

    /// <summary>
    /// Lets the relic float from -7 up to 7 and back. The first and last keys are equal, so the
    /// loop closes without a jump.
    /// </summary>
    static Image Showcase(Image relic, ParticleSystem effect) =>
        Kit.Tile(Kit.Group(Kit.Rays(Theme.Gold.WithAlpha(0.4f), 350), Kit.Glow(Theme.Gold.WithAlpha(0.3f), 340), relic, effect), 360)
            .With(Animator.Looping(3, clip => clip.Y(relic, (0, -7), (1.5f, 7), (3, -7))));

    /// <summary>
    /// The row script comes before the button because its TouchArtifact is the button's handler.
    /// </summary>
    static SceneObject Row()
    {
        var row = new ArtifactListItemScript
        {
            artifactImage = Kit.Picture((Sprite?)null, 164, 164).Pinned(Align.Center, 0, 26),
            levelText = Kit.Text("", Theme.SmallSize, Theme.Mint).Filling(),
            outlineObject = Kit.Box(Faces.Selected).Filling(),
        };
        return Kit.Button(Faces.Panel, row.TouchArtifact,
            row.outlineObject,
            row.artifactImage,
            Kit.Box(Faces.Inset, row.levelText).Across(Align.Bottom, 48, 12, margin: 30)).Sized(244, 238).With(row);
    }
}
