/*
 * Holds the behaviour shared by the deck slots, while subclasses say which card is shown, how it
 * is drawn and where its ghost goes. BeginDrag spawns a ghost, whose CardDeckEffectScript then
 * follows the pointer and previews the swap on this slot and the one below it. EndDrag lets the
 * ghost settle the drop before it is destroyed. previewCardIndex overrides the real card in every
 * redraw until EndPreviewSlotCard clears it.
 */
using Krel.Game.Battle;
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>What every form of deck slot does: previews, the set effect, the tap, and dragging its card out.</summary>
public abstract class DeckSlot() : AutoUiUpdater(["player_level", "card_trans_level", .. DeckNames.All])
{
    protected const int NoCard = -1;

    static readonly Color CardPreviewTint = new(0, 0.972549f, 1);
    static readonly Color EmptyPreviewTint = new(1, 0.4536018f, 0);

    public required int cardSlotIndex;
    public required Template ghostTemplate;
    public required SceneObject setEffectParticleObject;
    public Canvas? gr;

    /// <summary>The ghost, while this slot's card is being dragged.</summary>
    public SceneObject? targetCard;
    public int previewCardIndex = NoCard;
    public bool isEffectOn;

    protected abstract int ShownCard { get; }

    protected abstract SceneObject GhostParent { get; }

    /// <summary>The picture that previews tint.</summary>
    protected abstract Image Tinted { get; }

    protected virtual bool TakesCards => true;

    public override void ReflectionUpdate(List<object> values)
    {
        // The effect needs a count of at least two; one alone leaves it off.
        isEffectOn = InGameCardManager.instance.GetCardSetEquippedCount(cardSlotIndex) > 1;
        setEffectParticleObject.SetActive(isEffectOn);

        // The hero may level up in the middle of a drag.
        Draw(previewCardIndex == NoCard ? ShownCard : previewCardIndex);
    }

    public void StartPreviewSlotCard(int cardIndex)
    {
        // A running preview is not replaced, so whoever wants to show another card must call
        // EndPreviewSlotCard first, as the ghost does.
        if (TakesCards && previewCardIndex == NoCard)
        {
            previewCardIndex = cardIndex;
            Draw(cardIndex, CardPreviewTint);
        }
    }

    /// <summary>
    /// Leaves previewCardIndex alone, so a card preview can still start afterwards.
    /// </summary>
    public void PreviewEmptySlot() => Draw(NoCard, EmptyPreviewTint);

    public void EndPreviewSlotCard()
    {
        previewCardIndex = NoCard;
        Draw(ShownCard, Color.White);
    }

    public void DisplayCardInfo()
    {
        if (!DeckTutorial.AllowsTaps)
        {
            return;
        }

        // Comes before the check for a card, so a tap on an empty slot also moves the tutorial on.
        if (DeckTutorial.AsksForTap)
        {
            KrelClient.GetInstance.DoNextTutorial();
        }

        if (ShownCard != NoCard)
        {
            Card3DDisplayManager.instance.ShowCard(ShownCard);
        }
    }

    public void BeginDrag()
    {
        if (ShownCard == NoCard)
        {
            return;
        }

        targetCard = Scenes.Spawn(ghostTemplate().At(0, 0), GhostParent);
        targetCard.LocalScale = new Vector3(CardListTab.CardScale, CardListTab.CardScale, 1);
        targetCard.Get<CardDeckEffectScript>().InitCard(ShownCard, gr, cardSlotIndex);
    }

    public void EndDrag()
    {
        // Must run before DestroyGhost, because this call assigns or removes the card. There is no
        // ghost if the drag began on an empty slot.
        targetCard?.Get<CardDeckEffectScript>().EndDrag();
        DestroyGhost();
    }

    public void AssignCard(int cardIndex) => KrelClient.GetInstance.AssignCard(cardIndex, cardSlotIndex);

    public void RemoveCard() => KrelClient.GetInstance.RemoveCard(cardSlotIndex);

    /// <summary>Which of the looks by rank a card takes; an empty slot takes the first.</summary>
    protected static int LookOf(int card) => card == NoCard ? 0 : InGameCardManager.instance.GetCardRank(card);

    protected abstract void Draw(int card);

    protected override void OnDisable()
    {
        setEffectParticleObject.SetActive(false);
        // Without the ghost's EndDrag no drop takes place, so hiding the page in mid-drag leaves
        // the deck as it was.
        DestroyGhost();
    }

    /// <summary>
    /// Only previews set the tint. The plain Draw in ReflectionUpdate leaves it, so a refresh
    /// during a drag keeps the preview's colour.
    /// </summary>
    void Draw(int card, Color tint)
    {
        Tinted.Color = tint;
        Draw(card);
    }

    void DestroyGhost()
    {
        targetCard?.Destroy();
        targetCard = null;
    }
}
