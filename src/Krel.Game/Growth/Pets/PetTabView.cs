/*
 * Assembles the pet page, its list rows and the claim popup from Kit parts, and connects them to
 * the scripts that fill them. Page makes the labels, bar and list first, hands them to a
 * PetTabScript and then lays them out, so the script and the layout hold the same objects. Row is
 * passed to the list as a method, for the list to make its rows with. EarnPopup works in the same
 * way with a PetEarnPreview.
 */
namespace Krel.Game.Growth;

/// <summary>Builds the pet page and its claim popup.</summary>
static class PetTabView
{
    public static SceneObject Page()
    {
        var duration = Kit.Text("", 28).Outlined().Named("Duration").Filling();
        // The bar's inner part comes out as fill and becomes durationProgress, whose X scale the
        // tab sets to the elapsed share of the time limit.
        var bar = Kit.Bar(Theme.Cyan, out var fill, duration).High(50);
        var sparks = Kit.Sparks();
        var tab = new PetTabScript
        {
            offlineGoldText = Kit.Text("", Theme.BodySize, Theme.Mint).Named("Income"),
            rewardGoldText = Kit.Text("", 56, Theme.Gold).Named("Gathered").Left(),
            durationText = duration,
            durationProgress = fill,
            targetList = Kit.List(new PetListManagerScript { levelUpEffect = sparks }, Row).Named("PetList").Tagged(DataBinding.Tag),
            getRewardButton = Kit.PrimaryButton("claim").Named("Claim").Sized(272, 120),
        };
        // Connected only now because the handler belongs to the tab, and the tab needs the button
        // in order to be created.
        tab.getRewardButton.OnClick(tab.GetOfflineReward);

        return Kit.Page(
            Kit.Heading("pet_title", Kit.Amount("gold", tab.offlineGoldText)),
            Kit.Column(
                Kit.Row(
                    GoldPile().Sized(150, 130),
                    Kit.Lines(Kit.Term("pet_gathered", Theme.SmallSize, Theme.Dim).Left(), tab.rewardGoldText).Spaced(0),
                    tab.getRewardButton).Spaced(24).High(130),
                bar).On(Faces.Outlined(Theme.Raised, Theme.Line, 28, 3)).Padded(22, 18).Spaced(12).Fitted(),
            Kit.Term("pet_hint", Theme.TinySize, Theme.Dim),
            Kit.Group(tab.targetList.Filling(), sparks).Flexible()).Spaced(12).Tagged(DataBinding.Tag).With(tab);
    }

    public static SceneObject EarnPopup()
    {
        var popup = new PetEarnPopupScript();
        // The gold label is made in the middle of the button's arguments and leaves through As, so
        // that the preview can be given the very label that the button shows.
        var plain = Kit.RaisedButton(Faces.Primary, popup.EarnNormal,
            Kit.Term("pet_earn_plain", Theme.SmallSize, Theme.Ink).High(48), Kit.Amount("gold", Gold().As(out var plainGold)));
        var video = Kit.RaisedButton(Faces.Gold, popup.EarnReward,
            Kit.Amount(Kit.Icon("video", 48), Kit.Term("pet_earn_video", Theme.SmallSize, Theme.Ink)),
            Kit.Amount("gold", Gold().As(out var videoGold)));
        var preview = new PetEarnPreview
        {
            gatherers = [Gatherer(-240, 0), Gatherer(240, 0.3f)],
            summary = Kit.Text().Wrapped(),
            plainGold = plainGold,
            videoGold = videoGold,
            claimButtons = [plain, video],
        };
        // The spread puts the two pets of the preview into the box beside the gold pile, so the
        // preview keeps hold of the pictures on screen.
        return Kit.Dialog("pet_earn_title", popup.HidePopup,
            Kit.Box(Faces.Well, [Kit.Rays(Theme.Gold.WithAlpha(0.45f), 330), GoldPile().Scaled(1.8f), .. preview.gatherers]).High(330),
            preview.summary,
            Kit.Buttons(plain.Named("EarnNormal").High(150), video.Named("EarnVideo").High(150)).High(150)).With(popup, preview);
    }

    static Label Gold() => Kit.Text("", Theme.LargeSize, Theme.Ink);

    static SceneObject GoldPile() => Kit.Group(
        Kit.Glow(Theme.Gold.WithAlpha(0.4f), 170),
        Kit.Icon("gold", 72).At(0, 26), Kit.Icon("gold", 72).At(-38, -12), Kit.Icon("gold", 72).At(38, -12), Kit.Icon("gold", 80).At(0, -24));

    /// <summary>
    /// Makes a pet hop once in each loop of length 1. With a delay of 0.3 it leaves -24 at 0.3,
    /// reaches 14 at 0.55 and is back at 0.85. A delay above 0.45 would put the last key past the
    /// end of the loop.
    /// </summary>
    static Image Gatherer(float x, float delay) => Kit.Picture((Sprite?)null, 210, 210).At(x, 0).As(out var pet)
        .With(Animator.Looping(1, clip => clip.Y(pet, (delay, -24), (delay + 0.25f, 14, Ease.OutQuart), (delay + 0.55f, -24))));

    /// <summary>
    /// Builds a row with empty texts and no picture, as the pet is not known yet.
    /// </summary>
    static SceneObject Row()
    {
        var buy = Kit.PriceButton("gold", out var price);
        var requirement = Kit.Text("", 28).Named("Requirement");
        var row = new PetListItemScript
        {
            lockedPanel = Kit.Box(Faces.Rounded(Theme.Base.WithAlpha(0.55f), 28),
                Kit.Box(Faces.Well, Kit.Column(Kit.Icon("lock", 56), requirement).Spaced(2).Packed(Align.Center).Filling(8))
                    .Sized(300, 136).Pinned(Align.Right, -14)).Filling(),
            lockedLevelText = requirement,
            PetNameText = Kit.Text("", 40).Named("Name").Left(),
            rewardText = Kit.Text("", 34, Theme.Mint).Named("Share").Left(),
            rewardDeltaText = Kit.Text("", Theme.TinySize, Theme.Lime),
            upgradeButton = buy,
            costText = price,
            petImage = Kit.Picture((Sprite?)null, 136, 136),
        };
        // The script sits on the card, because the list looks it up on the row object itself; the
        // buy button only passes its press and release on to it.
        return Kit.Card(172,
            Kit.Tile(row.petImage, 144),
            Kit.Lines(row.PetNameText, row.rewardText,
                Kit.Row(Kit.Term("pet_next_level", Theme.TinySize, Theme.Dim).Snug(), row.rewardDeltaText.Snug())
                    .Spaced(10).Packed(Align.Left).High(34)).Spaced(2),
            buy.Named("Buy").With(new PointerEvents { Pressed = row.PointerDown, Released = row.PointerUp }),
            row.lockedPanel).With(row);
    }
}
