/*
 * Assembles the promotion page and the popup that picks a card for it. Page builds the chosen
 * card, its myth preview and the promote button, then hands the parts that change to a
 * CardTransUpgradeTabScript and wires the clicks to it. Popup does the same for the card list,
 * with Row making its entries. Emblems and titles start empty here and are filled by the scripts.
 */
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>Builds the trans-upgrade tab and its selection popup.</summary>
static class CardTransUpgradeView
{
    const float CardScale = 0.78f;
    /// <summary>
    /// Used with both signs, which puts the two cards 560 units apart.
    /// </summary>
    const float CardOffset = 280;

    public static SceneObject Page()
    {
        var chosenTitle = Title().Named("ChosenTitle");
        // UpdateTab switches this whole frame on and off. It lies inside the slot button after the
        // plus icon and the prompt, and the button stays active, so another card can still be
        // picked.
        var chosen = Frame(CardRank.Legend, "trans_change_card", Emblem().As(out var chosenEmblem), chosenTitle);
        // No click handler is given yet, since the tab script needs these parts first; it is
        // attached once the script exists.
        var slot = Kit.Button(Faces.Outlined(Theme.Base, Theme.Line, 40, 8), null,
            Kit.Icon("plus", 170).At(0, 70), Kit.Term("trans_pick_card", 44, Theme.Dim).Wide(400).At(0, -90), chosen)
            .Named("PickTransCard").Sized(CardFace.Width, CardFace.Height);
        // The myth frame and its caption stay visible. Only the emblem and title inside it are
        // switched, so they are taken out as separate variables.
        var preview = Frame(CardRank.Myth, "trans_myth_form", Emblem().As(out var mythEmblem), Title().As(out var mythTitle));
        // Stands in for the emblem and title while no card is chosen, and so repeats their
        // positions, 135 and -92. Move them together.
        var unknown = Kit.Group(Kit.Icon("trans", 260).At(0, 135), Kit.Text("???", 40).Outlined(3).Wide(380).At(0, -92));
        var myth = Kit.Group(Kit.Rays(Theme.Red.WithAlpha(0.6f), 1000), Kit.Glow(Theme.Red.WithAlpha(0.7f), 1100), preview, unknown);
        var arrow = Kit.Icon("arrow_right", 110);
        var promote = Kit.PriceButton("crystal", out var price, null, Kit.Term("trans_upgrade", 34)).Named("TransCard").Sized(440, 136);
        price.Text = ToStringWithUnit.GetValueForIndicator(TransUpgradeRules.CrystalPrice.Text());

        var tab = new CardTransUpgradeTabScript
        {
            selectedCardObject = chosen,
            selectedCardEffectImage = chosenEmblem,
            selectedCardTitleText = chosenTitle,
            transCardEffectImage = mythEmblem,
            transCardTitleText = mythTitle,
            emptyPreview = unknown,
            transButton = promote,
        };
        slot.Clicked += tab.SelectCard;
        promote.Clicked += tab.TransCard;

        return Kit.Page(
            Kit.Heading("trans_title"),
            Kit.Box(Faces.Panel,
                myth.Scaled(CardScale).At(CardOffset, 0),
                Kit.Group(slot).Scaled(CardScale).At(-CardOffset, 0),
                arrow.With(Animator.Looping(1.2f, clip => clip.X(arrow, (0, -12), (0.6f, 12), (1.2f, -12))))).Clipped().Flexible(),
            Kit.Term("trans_hint", Theme.SmallSize, Theme.Dim).Boxed().High(90),
            promote).Tagged(DataBinding.Tag).With(tab);
    }

    public static SceneObject Popup()
    {
        // Row is passed as a method, so that each entry gets its own script and controls.
        var list = Kit.List(new CardTransUpgradeLegendCardListManager(), Row).Filling();
        var popup = new CardTransUpgradePopupScript { targetList = list, emptyNotice = Kit.Empty("trans", "trans_no_cards") };
        return Kit.Dialog("trans_pick_title", popup.HidePopup, Kit.Group(list, popup.emptyNotice).High(780))
            .Named("TransCardPopup").Tagged(DataBinding.Tag).With(popup);
    }

    static SceneObject Row()
    {
        // The picture and text are blank until SetId gives the row its position in the list.
        var script = new CardTransUpgradeLegendCardListItemScript
        {
            effectImage = Kit.Picture((Sprite?)null, 116, 116),
            titleText = Kit.Text("", 40, Theme.Ranks[CardRank.Legend]).Left(),
        };
        var content = Kit.Row(
            Kit.Box(Faces.Outlined(Theme.Base, Theme.Ranks[CardRank.Legend]), script.effectImage).Sized(132, 132),
            Kit.Lines(script.titleText, Kit.Term("trans_ready", Theme.SmallSize, Theme.Dim).Left()),
            Kit.Icon("arrow_right")).Padded(20, 0).Spaced(24).Filling();
        return Kit.Button(Faces.Raised, script.SelectCard, content).Named("TransCardRow").Sized(796, 164).With(script);
    }

    /// <summary>
    /// The rank picks the background picture, so the legend and myth cards differ only in that
    /// number and in their caption.
    /// </summary>
    static Image Frame(int rank, string captionTerm, Image emblem, Label title) => Kit.Picture($"Card/{rank}", CardFace.Width, CardFace.Height)
        .Add(emblem, title, Kit.Term(captionTerm, 38).Boxed().Sized(388, 176).At(0, -226));

    static Image Emblem() => Kit.Picture((Sprite?)null, 308, 308).At(0, 135);

    static Label Title() => Kit.Text("", 40).Outlined(3).Sized(380, 56).At(0, -92);
}
