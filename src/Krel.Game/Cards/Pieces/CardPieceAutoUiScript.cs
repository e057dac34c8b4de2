using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>Shows on its own label the pieces of the pack that is being drawn from.</summary>
public sealed class CardPieceAutoUiScript() : AutoUiUpdater("card_piece", "card_piece_magic")
{
    public override void ReflectionUpdate(List<object> values)
    {
        var pack = CardPieceShopTabScript.cardPieceGacha is "" ? CardTable.Basic : CardPieceShopTabScript.cardPieceGacha;
        Object.Get<Label>().Text = ToStringWithUnit.GetValueForIndicator(CardPieceShopTabScript.PiecesOf(pack).Text());
    }
}
