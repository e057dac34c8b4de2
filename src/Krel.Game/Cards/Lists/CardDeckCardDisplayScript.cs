using Krel.Game.Battle;
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>One card of a list: tapped to look at it, dragged onto a slot to put it into the edited deck.</summary>
public sealed class CardDeckCardDisplayScript() : AutoUiUpdater(["card_trans_level", .. DeckNames.All])
{
    public required CardTile tile;
    public required SceneObject equippedShadow;
    public required SceneObject levelUpRequiredPanel;
    public required SceneObject redDot;

    /// <summary>Marks an owned limited or myth card, which works without a slot and cannot be dragged into one.</summary>
    public required SceneObject alwaysInPlayBadge;

    /// <summary>Element i belongs to rank i + 2.</summary>
    public required SceneObject[] rankParticle;

    /// <summary>Switched on during a drag, to draw the card above the rest of the screen.</summary>
    public required Canvas lift;

    public Canvas? gr;
    public int myCardId = -1;
    public bool isDrag;

    /// <summary>Lasts a frame longer than the drag, so that its release is no tap.</summary>
    public bool isDragDelayed;

    readonly SlotHover hover = new();
    Vector3 myPosition;
    Routine? tapDelay;

    /// <summary>The slot that the card would leave, if it came into the deck while it was being dragged.</summary>
    DeckSlot? targetEmptyRequireSlot;

    static PlayerData Data => KrelClient.playerData;

    public override void ReflectionUpdate(List<object> values) => InitCard(myCardId);

    public void InitCard(int cardId)
    {
        if (cardId == -1)
        {
            return;
        }

        myCardId = cardId;
        var (rank, level, copies) = (InGameCardManager.instance.GetCardRank(cardId), Data.card_level[cardId], Data.card_count[cardId]);
        tile.Show(cardId);
        UpCardAlpha();
        foreach (var (i, particle) in rankParticle.Index())
        {
            particle.SetActive(rank == i + CardRank.Rare);
        }

        redDot.SetActive(rank != CardRank.Limited && copies >= CardRules.CopiesForNextLevel(level));
        equippedShadow.SetActive(GetTargetIndex() != -1);
        alwaysInPlayBadge.SetActive(rank >= CardRank.Limited && level > 0 && !equippedShadow.ActiveSelf);
        levelUpRequiredPanel.SetActive(copies >= 1 && level == 0);
    }

    /// <summary>The card's slot in the edited deck, or -1.</summary>
    public int GetTargetIndex() => KrelClient.TargetDeck?.IndexOf(myCardId) ?? -1;

    public void UpdateGR(Canvas? raycaster) => gr = raycaster;

    public void UpCardAlpha() => tile.SetFaded(false);

    public void DownCardAlpha() => tile.SetFaded(true);

    public void TapCard()
    {
        if (KrelClient.targetDeckName != DeckNames.Tower && DeckTutorial.AllowsTaps && !isDragDelayed)
        {
            Card3DDisplayManager.instance.ShowCard(myCardId);
        }
    }

    public void BeginDrag()
    {
        UpCardAlpha();
        if (InGameCardManager.instance.GetCardRank(myCardId) >= CardRank.Limited || GetTargetIndex() != -1 || Data.card_level[myCardId] < 1)
        {
            return;
        }

        EffectSoundManager.instance.PlayCardFlipSound();
        isDrag = isDragDelayed = lift.Enabled = true;
    }

    public void Dragging()
    {
        if (!isDrag)
        {
            return;
        }

        SlotHover.FollowPointer(Object);
        var slot = hover.Find(gr);
        tile.SetFaded(slot != null);
        if (slot == null)
        {
            EndPreviews();
        }
        else if (slot != hover.targetSlot)
        {
            if (GetTargetIndex() is not -1 and var index)
            {
                targetEmptyRequireSlot = CardDeckTabScript.instance.GetSlotObject(index).Get<DeckSlot>();
                targetEmptyRequireSlot.PreviewEmptySlot();
            }

            hover.Leave();
            hover.Enter(slot, myCardId);
        }
    }

    public void EndDrag()
    {
        if (!isDrag)
        {
            return;
        }

        // The pointer may have moved on since the last physics step.
        Dragging();
        hover.Drop(myCardId);
        PutBack();
        if (tapDelay is not { IsRunning: true })
        {
            tapDelay = StartRoutine(AllowTapsNextFrame());
        }
    }

    protected override void OnCreate() => myPosition = Object.LocalPosition;

    protected override void OnPhysicsStep() => Dragging();

    protected override void OnLateFrame()
    {
        if (isDrag)
        {
            SlotHover.FollowPointer(Object);
        }
    }

    protected override void OnDisable()
    {
        PutBack();
        isDragDelayed = false;
    }

    void PutBack()
    {
        UpCardAlpha();
        EndPreviews();
        isDrag = lift.Enabled = false;
        Object.LocalPosition = myPosition;
    }

    void EndPreviews()
    {
        hover.Leave();
        targetEmptyRequireSlot?.EndPreviewSlotCard();
        targetEmptyRequireSlot = null;
    }

    IEnumerator<Wait> AllowTapsNextFrame()
    {
        yield return Wait.Frame;
        isDragDelayed = isDrag;
    }
}
