/*
 * Fills one set member card with a card's name, level and pictures and shows whether that card is
 * in play, as of the moment Card3DDisplayManager calls Init while preparing a set.
 */
namespace Krel.Game.Cards;

/// <summary>One member card of the set mode, dimmed while it is not in play.</summary>
public sealed class SetCardDisplayScript : Component
{
    public required Label title;
    public required Label levelText;
    public required Label stateText;
    public required SpriteRenderer cardImage;
    public required SpriteRenderer cardBackgroundSprite;

    public void Init(int cardId)
    {
        var data = KrelClient.playerData;
        // A trans level above 0 counts as in play even when the card is outside the next deck.
        var inPlay = data.next_round_deck.Contains(cardId) || data.card_trans_level[cardId] > 0;
        var brightness = inPlay ? 1 : 0.3f;
        cardBackgroundSprite.Color = cardImage.Color = new Color(brightness, brightness, brightness);
        cardImage.Sprite = CardLooks.Emblem(cardId);
        cardBackgroundSprite.Sprite = CardLooks.Frame(cardId);
        title.Text = CardLooks.Title(cardId);
        levelText.Text = CardLooks.Level(cardId);
        stateText.Text = Terms.Get(inPlay ? "set_member_in_play" : "set_member_missing");
    }
}
