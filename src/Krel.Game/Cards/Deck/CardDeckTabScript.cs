using Krel.Game.Battle;
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>The deck page: the slots of the edited deck above the list of cards.</summary>
public sealed class CardDeckTabScript() : CardListTab("card_trans_level")
{
    public static CardDeckTabScript instance = null!;

    /// <summary>By slot index.</summary>
    public required SceneObject[] slotObjects;

    // Each is shown while its deck is edited.
    public required SceneObject nextRoundDeckDivider;
    public required SceneObject pvpDeckDivider;
    public required SceneObject towerDeckDivider;

    /// <summary>The canvas that the page lies on.</summary>
    public Canvas? basicGr;

    public SceneObject GetSlotObject(int index) => slotObjects[index];

    /// <summary>Names the canvas on which drags look for the slots, for whoever lifts them onto another; null is the page's own.</summary>
    public void SetCardsGraphicRaycaster(Canvas? raycaster = null)
    {
        foreach (var card in cards)
        {
            card.Get<CardDeckCardDisplayScript>().UpdateGR(raycaster ?? basicGr);
        }

        foreach (var slot in slotObjects)
        {
            slot.Get<NewCardSlotScript>().gr = raycaster ?? basicGr;
        }
    }

    public override void SetSortForOwn(List<CardStruct> list) =>
        Sort(list, Owned, card => InGameCardManager.instance.GetCardRank(card.cardId), card => card.cardId);

    public override void DisplayCards()
    {
        nextRoundDeckDivider.SetActive(KrelClient.targetDeckName == DeckNames.Main);
        pvpDeckDivider.SetActive(KrelClient.targetDeckName == DeckNames.Pvp);
        towerDeckDivider.SetActive(KrelClient.targetDeckName == DeckNames.Tower);
        base.DisplayCards();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        basicGr ??= Object.FindAbove<Canvas>();
        SetCardsGraphicRaycaster();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        KrelClient.GetInstance.GetDeckExpectedPower(DeckNames.Main);
    }
}
