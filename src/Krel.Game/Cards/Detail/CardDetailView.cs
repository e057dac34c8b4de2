namespace Krel.Game.Cards;

/// <summary>Builds the card detail view.</summary>
static class CardDetailView
{
    public static SceneObject Build() => new Card3DDisplayManager { cardContext = Kit.Text() }.OnNewObject("CardDetail");
}
