using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>A slot of the edited deck: its card's picture, an empty mark, or a lock with the level that opens it.</summary>
public sealed class NewCardSlotScript : DeckSlot
{
    /// <summary>By rank; the first also serves an empty slot.</summary>
    public required IReadOnlyList<Color> outlineColors;
    public required Image cardIcon;
    public required Image outline;
    public required SceneObject emptySlotTextObject;
    public required SceneObject lockObject;
    public required Label lockLevelText;
    public required SceneObject targetEffectCardParent;

    protected override int ShownCard => GetCardIndex();

    protected override SceneObject GhostParent => targetEffectCardParent;

    protected override Image Tinted => cardIcon;

    protected override bool TakesCards => GetCardCanEquip(cardSlotIndex);

    public static bool GetCardCanEquip(int cardSlotIndex) => CardRules.IsSlotOpen(cardSlotIndex, KrelClient.playerData.player_level);

    /// <summary>The card in this slot of the edited deck, or -1.</summary>
    public int GetCardIndex() => KrelClient.TargetDeck?[cardSlotIndex] ?? NoCard;

    public override void ReflectionUpdate(List<object> values)
    {
        lockObject.SetActive(!TakesCards);
        lockLevelText.Text = $"lv.{CardRules.SlotUnlockLevels[cardSlotIndex]}";
        base.ReflectionUpdate(values);
    }

    protected override void Draw(int card)
    {
        emptySlotTextObject.SetActive(card == NoCard);
        cardIcon.Object.SetActive(card != NoCard);
        cardIcon.Sprite = card == NoCard ? null : CardLooks.Emblem(card);
        outline.Color = outlineColors[LookOf(card)];
    }
}
