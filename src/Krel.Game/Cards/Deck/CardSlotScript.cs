namespace Krel.Game.Cards;

/// <summary>The older form of a slot: a title on a picture coloured by rank, always of the main deck.</summary>
public sealed class CardSlotScript : DeckSlot
{
    public required Label cardName;

    /// <summary>By rank; the first also serves an empty slot.</summary>
    public required Sprite[] cardSlotImages;

    protected override int ShownCard => KrelClient.playerData.next_round_deck[cardSlotIndex];

    protected override SceneObject GhostParent => Object.Parent!;

    protected override Image Tinted => Object.Get<Image>();

    protected override void Draw(int card)
    {
        cardName.Text = card == NoCard ? $"{cardSlotIndex + 1}번 슬롯" : CardLooks.Title(card).ReplaceLineEndings(" ");
        Tinted.Sprite = cardSlotImages[LookOf(card)];
    }
}
