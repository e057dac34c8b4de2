namespace Krel.Game.Cards;

/// <summary>The slot that a dragged card is over, with its preview and the drop onto it.</summary>
sealed class SlotHover
{
    public const string SlotName = "NewCardSlot";

    public DeckSlot? targetSlot;

    readonly List<SceneObject> results = [];

    public static void FollowPointer(SceneObject card) => card.LocalPosition = new Vector3(card.Parent!.ToLocal(Input.PointerPosition), 0);

    /// <summary>The slot under the pointer among the controls of that canvas.</summary>
    public DeckSlot? Find(Canvas? gr)
    {
        results.Clear();
        gr?.HitTest(Input.PointerPosition, results);
        return results.Find(hit => hit.Name == SlotName)?.Get<DeckSlot>();
    }

    public void Enter(DeckSlot slot, int cardId)
    {
        targetSlot = slot;
        slot.StartPreviewSlotCard(cardId);
    }

    public void Leave()
    {
        targetSlot?.EndPreviewSlotCard();
        targetSlot = null;
    }

    /// <returns>Whether the card was over a slot.</returns>
    public bool Drop(int cardId)
    {
        if (targetSlot is not { } slot)
        {
            return false;
        }

        Leave();
        KrelClient.GetInstance.AssignCard(cardId, slot.cardSlotIndex);
        EffectSoundManager.instance.PlayReloadingSound();
        return true;
    }
}
