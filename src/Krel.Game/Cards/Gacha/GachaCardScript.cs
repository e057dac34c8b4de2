/*
 * Fills the big revealed card from a card id: looks and title come from CardLooks, the context
 * text from Card3DDisplayManager and the level from the player's data.
 */
namespace Krel.Game.Cards;

/// <summary>The big card of the reveal.</summary>
public sealed class GachaCardScript : Component
{
    public required SpriteGraphic background;
    public required SpriteGraphic effectImage;
    public required Label title;
    public required Label context;
    public required Label level;

    public void InitCard(int cardId)
    {
        background.Sprite = CardLooks.Frame(cardId);
        effectImage.Sprite = CardLooks.Emblem(cardId);
        title.Text = CardLooks.Title(cardId);
        context.Text = Card3DDisplayManager.instance.GetCardContext(cardId, mine: false);
        // A stored level of 0 is shown as the new-card term instead of a level.
        level.Text = KrelClient.playerData.card_level[cardId] == 0 ? Terms.Get("gacha_new_card") : CardLooks.Level(cardId);
    }
}
