using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>Asks for the edited deck's expected power whenever a deck or a card changes.</summary>
public sealed class CardPowerCallScript() : AutoUiUpdater(["card_level", "card_trans_level", "player_level", .. DeckNames.All])
{
    public override void ReflectionUpdate(List<object> values) => KrelClient.GetInstance.GetDeckExpectedPower();
}
