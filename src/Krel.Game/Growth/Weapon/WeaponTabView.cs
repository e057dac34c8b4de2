/*
 * Builds the page and hands its labels, buttons and images to a WeaponTabScript, which fills and
 * drives them. The forge comes first, because the tab takes its weapon image, background,
 * particles and animator. The page is then laid out around the tab's own controls, and the script
 * is attached to its root. Most labels start empty and get their text when the tab is enabled.
 */
using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>Builds the weapon page.</summary>
static class WeaponTabView
{
    public static SceneObject Build()
    {
        // The plate behind this label is also one of the tab's backgrounds, so it changes panel
        // and tint with the rank, as the forge does.
        var rank = Kit.Text("", Theme.SmallSize).Named("WeaponRank").Outlined(3);
        var rankPlate = Kit.Box(Faces.Panel, rank.Filling(8)).Sized(230, 62);
        // The name label is created inside the argument for the forge's plate; As hands it out so
        // that the tab below can fill it.
        var forge = new ForgeView(Kit.Row(rankPlate, Kit.Text("", Theme.LargeSize).Named("WeaponName").Snug().As(out var name))
            .Spaced(22).Packed(Align.Center).Across(Align.Bottom, 80, 6));
        var finalRow = Growth("sword", "weapon_final_damage", out var finalNow, out var finalNext).Named("FinalDamage");
        var cardRow = Growth("card", "weapon_card_effect", out var cardNow, out var cardNext).Named("CardEffect");

        // Two arrays here must line up with the indexes the tab uses. The sprites run from level 0
        // to MaxLevel, hence the + 1. The panels run from rank 0 to 5: four theme colours, then
        // white twice.
        var tab = new WeaponTabScript
        {
            weaponNameText = name,
            weaponRankText = rank,
            prevNextRankText = Kit.Text("", Theme.BodySize, Theme.Gold).Named("NextRank"),
            prevFinalEffectText = finalNow,
            afterFinalEffectText = finalNext,
            prevCardEffectText = cardNow,
            afterCardEffectText = cardNext,
            normalPercentageText = Kit.Text("", Theme.LargeSize).Named("Chance").Left(),
            upgradeButton = Kit.PriceButton("crystal", out var price, caption: Kit.Term("weapon_upgrade", Theme.SmallSize)),
            crystalCostText = price,
            useUpgradeCount = Kit.Checkbox("weapon_try_many").Named("TryMany"),
            weaponImage = forge.Weapon,
            weaponSprites = [.. Enumerable.Range(0, WeaponRules.MaxLevel + 1).Select(level => Assets.Sprite($"Weapons/{level}"))],
            backgrounds = [forge.Background, rankPlate],

            // The tab tints the last two itself.
            backgroundPanelImagesByRank = [.. Theme.Ranks.Take(4).Append(Color.White).Append(Color.White).Select(RankPanel)],
            eternalParticles = [forge.EternalParticles],
            upgradeAnimator = forge.Animator,
            vailedWeapon = Veil(),
        };
        // The veil is the last child, so it covers the forge and the controls while the weapon is
        // locked.
        return Kit.Page(
            Kit.Heading("weapon_title", Kit.LinkButton("help", "help", ShowHelp).Named("Help")),
            forge.Animator,
            Kit.Column(tab.prevNextRankText, finalRow, cardRow).On(Faces.Panel).Padded(28, 10).Spaced(6).Packed(Align.Center).Flexible(),
            Kit.Card(144,
                Kit.Lines(Kit.Term("weapon_chance", Theme.SmallSize, Theme.Dim).Left(), tab.normalPercentageText),
                tab.useUpgradeCount,
                tab.upgradeButton.Named("UpgradeWeapon").OnClick(tab.WeaponUpgradeCrystal).High(120)),
            tab.vailedWeapon).With(tab);
    }

    static void ShowHelp() =>
        PopupManager.instance.PopupWithAutoCancel(InGameIndex.alert_popup, ["weapon_info_title", "weapon_info_content"]);

    /// <summary>
    /// The fill runs from a quarter to about two thirds of the way from ink to the colour, and the
    /// outline has it in full. White gives a neutral panel that an image tint can colour.
    /// </summary>
    static Sprite RankPanel(Color color) => new PanelSprite
    {
        Fill = Color.Lerp(Theme.Ink, color, 0.25f),
        FillBottom = Color.Lerp(Theme.Ink, color, 0.65f),
        Outline = color,
        OutlineWidth = 5,
        Radius = 28,
    };

    /// <summary>
    /// The fixed widths of the two value labels keep the columns of both rows aligned, whatever the
    /// length of the numbers.
    /// </summary>
    static SceneObject Growth(string icon, string term, out Label now, out Label next) => Kit.Row(
        Kit.Icon(icon, 52),
        Kit.Term(term).Left().Flexible(),
        Kit.Text("", Theme.BodySize, Theme.Mint).Right().Wide(190).As(out now),
        Kit.Icon("arrow_right", 36),
        Kit.Text("", Theme.BodySize, Theme.Lime).Left().Wide(170).As(out next)).High(56);

    static SceneObject Veil()
    {
        var opening = Kit.Term("weapon_opens_at", Theme.TitleSize, Theme.Gold);
        // The level in the text comes from the same rule that UpdateTab checks to show the veil,
        // so the two cannot disagree.
        LocalizedText.Of(opening).SetParameter("val0", WeaponRules.OpensAt.Text());
        return Kit.Column(
                Kit.Column(Kit.Icon("lock", 170), opening, Kit.Note("weapon_locked_note")).On(Faces.Dialog).Padded(36, 44).Fitted().Wide(800))
            .On(Faces.Rounded(Theme.Ink.WithAlpha(0.8f), 0)).Packed(Align.Center).Named("Veil").Blocking().Filling(0, 110, 0, 0);
    }
}
