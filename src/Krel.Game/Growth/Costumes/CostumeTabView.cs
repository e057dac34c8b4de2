/*
 * Lays out the costume page: a card with the selected figure, its abilities and buttons, above a
 * scrolling grid of tiles. Build creates the CostumeTab with its widgets, then connects the
 * buttons and the selection outlines, since those handlers need the finished tab. There is one
 * tile for each entry of CostumeRules.Prices, and the entry's index serves as costume id, outline
 * index and sprite sheet name. Figure and Showcase are shared with the ability popup.
 */
using System.Globalization;
using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>Builds the costume page.</summary>
static class CostumeTabView
{
    public static SceneObject Build()
    {
        // The outlines are made ahead of the tiles because two places need them: each tile
        // contains its own, and the Selected handler below switches them.
        SceneObject[] outlines = [.. CostumeRules.Prices.Select(_ => Kit.Box(Faces.Selected).Filling().Inactive().Object)];
        // One object serves as both targetAnimator and costumeImage, since Figure puts the
        // animator and its Image on the same object.
        var figure = Figure(340);
        var sparks = Kit.Sparks();
        var equip = Kit.PrimaryButton("costume_equip").Named("Equip");
        var buy = Kit.GoldButton("buy").Named("BuyCostume");
        var tab = new CostumeTab
        {
            costumeNameText = Kit.Text("", Theme.TitleSize, Theme.Gold).Named("CostumeName").Left(),
            costumeEffectText = Kit.Text("", 32).Named("Abilities").Left().Filling(22, 8, 12, 8),
            costumePriceText = Kit.Text("", Theme.BodySize).Snug(),
            costumePriceStringText = Kit.Text("", Theme.SmallSize, Theme.Dim).Snug(),
            costumeImage = figure.Object.Get<Image>(),
            costumePriceImage = Kit.Picture((Sprite?)null, 52, 52),
            abilityLocked = AbilityLock(),
            abilityButton = Kit.RaisedButton(Faces.Green, null, Kit.Term("costume_abilities", 40, Theme.Ink)).Named("Ability"),
            targetScrollView = Kit.Scroll(Kit.Grid(4, 216, outlines.Select((outline, id) => Tile(id, outline))).Fitted()),
            equipButton = equip,
            buyButton = buy,
            targetAnimator = figure,
        };
        tab.abilityButton.OnClick(tab.ShowAbilityPopup).Add(tab.abilityLocked);
        // The sparks answer the touch itself and do not wait for the server's reply.
        equip.OnClick(tab.EquipCostume).OnClick(sparks.Play);
        buy.OnClick(tab.BuyCostume);
        // Goes through all outlines at each selection, so the previous one goes dark as the new
        // one lights up.
        tab.Selected += selected =>
        {
            foreach (var (id, outline) in outlines.Index())
            {
                outline.SetActive(id == selected);
            }
        };

        var price = Kit.Row(tab.costumePriceStringText, tab.costumePriceImage, tab.costumePriceText)
            .Spaced(10).Packed(Align.Center).On(Faces.Pill).Named("CostumePrice").High(64);
        return Kit.Page(
            Kit.Heading("costume_title", Kit.Term("costume_hint", 28, Theme.Dim).Snug()),
            Kit.Card(444,
                Kit.Column(Showcase(figure, sparks).Flexible(), price).Spaced(12).Padded(0, 6).Wide(380),
                Kit.Column(
                    tab.costumeNameText,
                    Kit.Box(Faces.Rounded(Theme.Ink, 22), tab.costumeEffectText).Flexible(),
                    Kit.Buttons(tab.abilityButton, equip, buy).Spaced(Theme.Gap)).Spaced(12).Padded(0, 4).Flexible()),
            tab.targetScrollView.Flexible()).With(tab, new CostumeLoader());
    }

    /// <summary>
    /// The Image has to be added here: the animator is set to draw on an image, and Build fetches
    /// that Image from the object.
    /// </summary>
    public static AdvancedAnimator Figure(float size) =>
        new AdvancedAnimator { spriteOrImage = false }.OnNewObject().With(new Image()).Sized(size, size);

    /// <summary>The figure in a spotlight, on a small platform.</summary>
    public static Image Showcase(AdvancedAnimator figure, params IEnumerable<ISceneNode> over)
    {
        // All measures follow the figure's width, so it must be sized beforehand. At 340 the rays
        // are 323 wide, and the platform is 306 wide and 112.2 below the centre.
        var size = figure.Object.Width;
        return Kit.Box(Faces.Well,
        [
            Kit.Rays(Theme.Cyan.WithAlpha(0.4f), size * 0.95f),
            Kit.Glow(Theme.Cyan.WithAlpha(0.3f), size * 0.95f),
            Kit.Box(Faces.Outlined(Theme.Line, Theme.Ink, 100, 4)).Sized(size * 0.9f, size * 0.08f).At(0, -size * 0.33f),
            figure.At(0, -size * 0.08f),
            .. over,
        ]);
    }

    /// <summary>
    /// Shows the level at which abilities open, taken from the same constant that CostumeTab
    /// checks.
    /// </summary>
    static SceneObject AbilityLock() => Kit.Row(Kit.Icon("lock", 40), Kit.Text($"Lv.{CostumeRules.AbilitiesOpenAt}", Theme.TinySize).Snug())
        .Spaced(4).Packed(Align.Center).On(Faces.Pill).Named("AbilityLock").Sized(160, 48).Pinned(Align.TopRight, 6, 22);

    static Button Tile(int id, SceneObject outline)
    {
        // The id is a direct index into the price list, so a new costume needs its price at the
        // matching place, along with its name term and its sheet.
        var (goods, amount) = CostumeRules.Prices[id];
        var price = Kit.Amount(
            Kit.Picture(Kit.GoodsIcon(goods), 36, 36).As(out var priceIcon),
            Kit.Text(amount.ToString("N0", CultureInfo.InvariantCulture), 28).As(out var priceText));
        // The tile's labels and icon double as the data that OnTouched passes to the page. The
        // price and the equipped badge share the top right corner, and OnEnable decides which of
        // them is shown.
        var costume = new CostumeSelectButton
        {
            costumeid = id,
            nameText = Kit.Text(Terms.Get($"product_costume_{id}"), 28).Across(Align.Bottom, 40, 10, margin: 8),
            priceText = priceText,
            priceImage = priceIcon,
            targetAnimator = Figure(190).At(0, -10),
            shadow = Kit.Box(Faces.Rounded(Theme.Ink.WithAlpha(0.3f), 26)).Filling(),
            pricePanel = price.On(Faces.Pill).Padded(14, 0).High(46).Pinned(Align.TopRight, -8, -8),
            equippedText = Kit.Box(Faces.ChipOn, Kit.Term("costume_equipped", Theme.TinySize, Theme.Ink).Filling())
                .Sized(116, 42).Pinned(Align.TopRight, -10, -10),
        };
        // The frames are set while building, because OnTouched passes them on and SelectCostume
        // needs the first of them.
        costume.targetAnimator.SetResources(Assets.Sheet($"Characters/{id}"));
        return Kit.Button(Faces.Panel, costume.OnTouched,
                outline, costume.targetAnimator, costume.shadow, costume.nameText, costume.pricePanel, costume.equippedText)
            .Named($"Costume{id}").With(costume);
    }
}
