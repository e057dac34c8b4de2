namespace Krel.Game.Cards;

/// <summary>The ghost of a card dragged out of its slot. Dropped on a slot it moves there; dropped elsewhere it leaves the deck.</summary>
public sealed class CardDeckEffectScript : Component
{
    public required CardTile tile;
    public Canvas? gr;
    public int myCardId = -1;

    /// <summary>The slot that the card came from.</summary>
    public int slotIndex;
    public bool isDrag;

    readonly SlotHover hover = new();
    DeckSlot targetEmptyRequireSlot = null!;

    public void InitCard(int cardId, Canvas? raycaster, int sourceSlot)
    {
        UpCardAlpha();
        targetEmptyRequireSlot = CardDeckTabScript.instance.GetSlotObject(sourceSlot).Get<DeckSlot>();
        EffectSoundManager.instance.PlayCardFlipSound();
        tile.Show(cardId);
        (myCardId, gr, slotIndex, isDrag) = (cardId, raycaster, sourceSlot, true);
        SlotHover.FollowPointer(Object);
    }

    public void Dragging()
    {
        if (!isDrag)
        {
            return;
        }

        SlotHover.FollowPointer(Object);
        if (hover.Find(gr) is not { } slot)
        {
            UpCardAlpha();
            hover.Leave();
            targetEmptyRequireSlot.PreviewEmptySlot();
            return;
        }

        DownCardAlpha();
        if (slot != hover.targetSlot)
        {
            hover.Leave();
            PreviewSwap(KrelClient.TargetDeck?[slot.cardSlotIndex] ?? -1);
            hover.Enter(slot, myCardId);
        }
    }

    public void EndDrag()
    {
        // The pointer may have moved on since the last physics step, and a drop beside the slots removes the card.
        Dragging();
        UpCardAlpha();
        if (!isDrag)
        {
            return;
        }

        isDrag = false;
        targetEmptyRequireSlot.EndPreviewSlotCard();
        if (!hover.Drop(myCardId))
        {
            KrelClient.GetInstance.RemoveCard(slotIndex);
        }
    }

    public void UpCardAlpha() => tile.SetFaded(false);

    public void DownCardAlpha() => tile.SetFaded(true);

    protected override void OnPhysicsStep() => Dragging();

    protected override void OnLateFrame() => SlotHover.FollowPointer(Object);

    protected override void OnDisable()
    {
        if (isDrag)
        {
            isDrag = false;
            hover.Leave();
            targetEmptyRequireSlot.EndPreviewSlotCard();
        }
    }

    void PreviewSwap(int returningCard)
    {
        targetEmptyRequireSlot.EndPreviewSlotCard();
        if (returningCard == -1)
        {
            targetEmptyRequireSlot.PreviewEmptySlot();
        }
        else
        {
            targetEmptyRequireSlot.StartPreviewSlotCard(returningCard);
        }
    }
}
