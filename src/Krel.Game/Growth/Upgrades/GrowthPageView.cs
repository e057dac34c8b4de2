/*
 * Builds the gold and magic upgrade lists, the titles that switch between them, and the selector
 * for how many levels are bought at a time. A row joins a GoldUpgradeButton script to a price
 * button: press and release go to the script, and its Bought event plays the row's pulse. The
 * lists are built before the heading, because the selector in it needs the upgrade buttons of
 * both.
 */
using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>Builds the growth page: the gold stats and, behind its second title, the magic stats.</summary>
static class GrowthPageView
{
    /// <summary>
    /// Shared by the titles and the lines that mark them, so that both move together. The second
    /// line starts at 12 + 222 + 12 = 246, which is 12 inside the second title, and is 198 wide.
    /// </summary>
    const float TitleWidth = 222;

    public static SceneObject Build()
    {
        // The magic list starts inactive, so the page opens on the gold stats. Lists and titles
        // keep the same order, and the index given to StatList places its line under the title at
        // that position.
        SceneObject[] lists = [StatList(0, GoldRows()), StatList(1, MagicRows()).Inactive()];
        Button[] titles = [Title("growth_title").Named("GoldStats"), Title("growth_magic_title").Named("MagicStats")];
        var info = new NormalUpgradeInfoButtonScript();
        // Collects the scene objects that carry the upgrade scripts, from both lists, so one
        // choice of count serves them all.
        var heading = Kit.Row(
            titles[0], titles[1], Kit.Spacer(),
            Kit.IconButton("help", info.OpenInfoPopup, face: Faces.ChipOff).Named("GrowthHelp").With(info),
            CountSelector([.. lists.SelectMany(list => list.FindAll<GoldUpgradeButton>()).Select(button => button.Object)]));

        return Kit.Page(heading.Spaced(12).High(84), Kit.Group(lists).Flexible()).With(new UITabManager
        {
            categoryButtons = titles, tabs = lists, useTextColor = true, inactiveTextColor = Theme.Dim.WithAlpha(0.55f),
        });
    }

    static SceneObject[] GoldRows() =>
    [
        GoldRow(UpgradeTargets.Damage, "sword", stat => (stat.effectSecondCoefficient, stat.effectConstant) = (10, 100)),
        GoldRow(UpgradeTargets.RageChance, "flame", Percent(0.5f, from: 0)),
        GoldRow(UpgradeTargets.RageMultiplier, "lightning", Percent(0.5f, from: 100)),
        GoldRow(UpgradeTargets.Multishot, "multishot", Percent(1, from: 100)),
    ];

    static SceneObject[] MagicRows() =>
    [
        MagicRow(UpgradeTargets.MagicDamage, "magic_staff"),
        MagicRow(UpgradeTargets.ManaBuff, "mana_drop"),
        MagicRow(UpgradeTargets.ManaCrit, "mana_burst"),
        MagicRow(UpgradeTargets.MagicMultishot, "magic_multishot"),
    ];

    /// <summary>
    /// Returns a setup step for GoldRow to run on the script it creates. Percent(0.5f, from: 100)
    /// turns on isPercent, clears effectCoefficient, and sets effectSecondCoefficient to 0.5 and
    /// percentStart to 100.
    /// </summary>
    static Action<UpgradeButtonScript> Percent(float perLevel, int from) =>
        stat => (stat.isPercent, stat.effectCoefficient, stat.effectSecondCoefficient, stat.percentStart) = (true, 0, perLevel, from);

    /// <summary>
    /// The target does three jobs: it is the product id, the key of the displayed name and the test
    /// for multishot.
    /// </summary>
    static SceneObject GoldRow(string target, string icon, Action<UpgradeButtonScript> describeEffect)
    {
        var button = Kit.PriceButton("gold", out var price);
        var stat = new UpgradeButtonScript
        {
            productId = target, listName = Terms.Get(target), isMultishot = target == UpgradeTargets.Multishot,
            costText = price, nameText = NameLabel(), currentValueText = ValueLabel(), nextStatus = GainLabel(),
            upgradeEffectName = UpgradeAuraView.GoldAura,
        };
        // Runs after the initializer, so its settings replace the script's defaults before the row
        // is laid out.
        describeEffect(stat);
        return Row(stat, button, icon, Theme.Gold);
    }

    /// <summary>
    /// Takes no setup step, unlike a gold row: only the target and the icon differ between magic
    /// rows.
    /// </summary>
    static SceneObject MagicRow(string target, string icon)
    {
        var button = Kit.PriceButton("gold", out var price);
        var stat = new UpgradeMagicStatButtonScript
        {
            productId = target, listName = Terms.Get(target), upgradeEffectName = UpgradeAuraView.MagicAura,
            costText = price, nameText = NameLabel(), currentValueText = ValueLabel(), nextStatus = GainLabel(),
        };
        return Row(stat, button, icon, Theme.Ranks[2]);
    }

    /// <summary>
    /// Takes the base class, so both kinds of row share one layout. The script goes on the button's
    /// own object, where GoldUpgradeButton looks for its Button.
    /// </summary>
    static SceneObject Row(GoldUpgradeButton stat, Button button, string icon, Color light)
    {
        var picture = Kit.Icon(icon, 120);
        var glow = Kit.Glow(light, 230).Faded(0);
        // The picture shrinks from 1.22 to its normal size while the glow fades from 0.9 to
        // nothing. The glow is created fully faded, so it stays unseen until the first purchase.
        var pulse = new Animator { RealTime = true }.State("Pulse", new Clip(0.35f)
            .Scale(picture, (0, 1.22f), (0.35f, 1, Ease.OutQuart))
            .Opacity(glow, (0, 0.9f), (0.35f, 0)));
        // A long hold raises this once for each block of levels, not once for the whole hold.
        stat.Bought += () => pulse.Play("Pulse");

        return Kit.Card(0,
                Kit.Tile(Kit.Group(glow, picture).With(pulse)),
                Kit.Lines(stat.nameText.Named("Name"),
                    Kit.Row(stat.currentValueText, stat.nextStatus).Spaced(22).Packed(Align.Left).High(60).Named("Effect")),
                button.Named("Buy").With(stat, new PointerEvents { Pressed = stat.PointerDown, Released = stat.PointerUp }))
            .Spaced(30).Flexible().Named(stat.productId);
    }

    static Label NameLabel() => Kit.Text("", 40).Left();

    static Label ValueLabel() => Kit.Text("", Theme.LargeSize, Theme.Mint).Snug();

    static Label GainLabel() => Kit.Text("", 32, Theme.Lime).Snug();

    /// <summary>
    /// Has no handler of its own; the titles are given to UITabManager as its category buttons.
    /// </summary>
    static Button Title(string term) => Kit.Button(null, null, Kit.Term(term, Theme.TitleSize).Filling()).Sized(TitleWidth, 84);

    // Each list brings the line that marks its own title in the heading above it.
    static SceneObject StatList(int titleIndex, SceneObject[] rows) => Kit.Column(rows).Spaced(20).Filling(0, 4, 0, 12).Add(
        Kit.Box(Faces.Rounded(Theme.Cyan, 3)).Sized(TitleWidth - 24, 6).Pinned(Align.TopLeft, 12 + titleIndex * (TitleWidth + 12), 24));

    /// <summary>
    /// The order of creation matters here: the selector needs the shades, and the chips need the
    /// selector for their clicks. Captions and shades are therefore made first and placed into the
    /// chips afterwards.
    /// </summary>
    static SceneObject CountSelector(SceneObject[] upgradeButtons)
    {
        Label[] captions = [.. new[] { "x1", "x10", "x100" }.Select(text => Kit.Text(text, 34).Filling(8))];
        Image[] shades = [.. captions.Select(_ => Kit.Box(Faces.ChipOff).Filling())];
        var selector = new UpgradeCountSelectorScript { buttonShadows = shades, upgradeButtons = upgradeButtons };
        // A chip passes on its position, not its number: x10 calls SelectCount(1).
        Button[] chips =
        [
            .. captions.Select((caption, i) => Kit.Button(Faces.ChipOff, () => selector.SelectCount(i), shades[i], caption)
                .Sized(132, Theme.SmallButtonHeight).Named(caption.Text)),
        ];
        // Added once the chips exist, as it goes through them all. Setting both states on each
        // choice clears the previous chip without having to remember it.
        selector.Selected += chosen =>
        {
            foreach (var (i, chip) in chips.Index())
            {
                (chip.Object.Get<Image>().Sprite, captions[i].Color) = i == chosen ? (Faces.ChipOn, Theme.Ink) : (Faces.ChipOff, Theme.Dim);
            }
        };
        return Kit.Row(chips).Spaced(12).Fitted().With(selector);
    }
}
