/*
 * Lays out the deck page from its slots, card list, deck buttons and power line, and makes the
 * ghost shown while a card is dragged. Build creates the CardDeckTabScript with all its parts,
 * then places those same parts and attaches the script to the root. The slots share one parent for
 * their ghosts, and their pointer events go straight to the methods of DeckSlot. Headings for all
 * decks lie on one spot, and CardDeckTabScript.DisplayCards shows the one being edited.
 */
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>The deck page. Its parts have fixed places, so that the tutorial can lift one and put it back.</summary>
static class DeckPageView
{
    const int SlotColumns = 5;
    /// <summary>
    /// Used for the deck buttons and for the highlight that Divider lays at their place, so both
    /// keep the same width. With its gap of 8, the highlight moves 112 to the right per deck.
    /// </summary>
    const float ChipWidth = 104;

    static readonly Vector2 SlotSize = new(190, 94);
    /// <summary>
    /// The distance between slot centres: 190 + 10 across and 94 + 8 down give 200 by 102.
    /// </summary>
    static readonly Vector2 SlotPitch = SlotSize + new Vector2(10, 8);

    public static SceneObject Build()
    {
        // Ghosts need a parent outside the slots, as each slot is handed this group as its
        // targetEffectCardParent.
        var ghosts = Kit.Group();
        var tab = new CardDeckTabScript
        {
            ownSortToggle = CardListView.OrderToggle(),
            pageText = Kit.Text("", Theme.BodySize, Theme.Dim),
            cards = CardListView.Cards(draggable: true),
            slotObjects = [.. Enumerable.Range(0, CardRules.DeckSize).Select(index => Slot(index, ghosts))],
            nextRoundDeckDivider = Divider(DeckNames.Main),
            pvpDeckDivider = Divider(DeckNames.Pvp),
            towerDeckDivider = Divider(DeckNames.Tower),
        };
        // Two scripts share this line: CardPowerCallScript on the row asks for the power, and
        // ExpectedPower on the label writes it. The dash stays until a value for the edited deck
        // is there.
        var power = Kit.Row(
            Kit.Term("deck_power", Theme.SmallSize, Theme.Dim).Snug(),
            Kit.Text("-", Theme.BodySize, Theme.Gold).Snug().Named("ExpectedPower").With(new ExpectedPower()))
            .Spaced(10).Packed(Align.Right).Sized(CardListView.Width - 12, 76).At(0, 472).With(new CardPowerCallScript());
        var slots = Kit.Box(Faces.Panel, tab.slotObjects).Named("DeckSlots").Sized(CardListView.Width, 222).At(0, 317);

        return Kit.Group(
            power,
            Kit.Group([slots, .. tab.cards, ghosts]).Named("DeckBoard"),
            CardListView.Footer(tab, DeckNames.All.Select(Chip)),
            tab.nextRoundDeckDivider, tab.pvpDeckDivider, tab.towerDeckDivider).Filling().With(tab);
    }

    /// <summary>
    /// Serves as the slots' ghostTemplate, so each call must build a new object. The script and the
    /// tile sit together on the tile's own object, where DeckSlot looks for the script.
    /// </summary>
    public static SceneObject Ghost()
    {
        var ghost = new CardDeckEffectScript { tile = new CardTile() };
        return ghost.tile.Object.Named("DraggedCard").With(ghost, new Canvas { Order = Orders.DraggedCard });
    }

    /// <summary>A deck's heading, and the highlight on its button.</summary>
    static SceneObject Divider(string deck) => Kit.Group(
        Kit.Term($"deck_title_{deck}", Theme.TitleSize).Named("DeckTitle").Left().Wide(CardListView.Width - 12).At(0, 472),
        Kit.Box(Faces.ChipOn, ChipCaption(deck).Colored(Theme.Ink).Filling()).Sized(ChipWidth, 72)
            .At((ChipWidth - CardListView.Width) / 2 + DeckNames.All.IndexOf(deck) * (ChipWidth + 8), CardListView.FooterY));

    static Button Chip(string deck) =>
        Kit.Chip(ChipCaption(deck), () => DeckSetButtonScript.Edit(deck), ChipWidth).High(72).Named($"Edit_{deck}");

    /// <summary>
    /// Makes a new label per call, because the button and the highlight over it each need their
    /// own, in different colours.
    /// </summary>
    static Label ChipCaption(string deck) => Kit.Term($"deck_short_{deck}", Theme.SmallSize, Theme.Dim);

    static SceneObject Slot(int index, SceneObject ghosts)
    {
        var lockLevel = Kit.Text("", Theme.SmallSize, Theme.Dim).Snug();
        // The first outline colour is blended toward the line colour, as LookOf gives it to empty
        // slots too; Skip(1) keeps the others at their rank's index.
        var slot = new NewCardSlotScript
        {
            cardSlotIndex = index,
            ghostTemplate = Ghost,
            targetEffectCardParent = ghosts,
            outlineColors = [Color.Lerp(Theme.Line, Theme.Ranks[0], 0.4f), .. Theme.Ranks.Skip(1)],
            outline = Kit.Box(Faces.Outlined(Color.White.WithAlpha(0.1f), Color.White, 18, 4)).Filling(),
            cardIcon = Kit.Picture((Sprite?)null, 82, 82),
            emptySlotTextObject = Kit.Text("+", Theme.TitleSize, Theme.Dim),
            lockLevelText = lockLevel,
            lockObject = Kit.Row(Kit.Icon("lock", 40).Faded(0.7f), lockLevel).Spaced(6)
                .On(Faces.Outlined(Theme.Base, Theme.Raised, 18, 4)).Filling(),
            setEffectParticleObject = CardListView.Sparkles(Theme.Gold, 7, SlotSize - new Vector2(24)),
        };
        // Index 7 gives row 1 and column 2, which is the middle column, so the slot lies at x = 0
        // and y = (0.5 - 1) * 102 = -51.
        var (row, column) = Math.DivRem(index, SlotColumns);

        // The slot reaches over the gaps, so that a card dropped between two slots is not taken out of the deck.
        return Kit.Group(Kit.Box(Faces.Rounded(Theme.Base, 18),
                slot.outline, slot.emptySlotTextObject, slot.cardIcon, slot.setEffectParticleObject, slot.lockObject).Sized(SlotSize.X, SlotSize.Y))
            .Named(SlotHover.SlotName).Sized(SlotPitch.X, SlotPitch.Y).At((column - SlotColumns / 2) * SlotPitch.X, (0.5f - row) * SlotPitch.Y)
            .With(slot, new PointerEvents { Clicked = slot.DisplayCardInfo, DragStarted = slot.BeginDrag, DragEnded = slot.EndDrag });
    }
}
