using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>For the buttons that choose which deck is edited.</summary>
public sealed class DeckSetButtonScript : Component
{
    /// <summary>Opens the deck page anew on that deck.</summary>
    public static void Edit(string deckName)
    {
        KrelClient.targetDeckName = deckName;
        UITabManagerForMainMenu.instance.OpenTab((int)MenuTab.Deck);
    }

    public void SetNextRoundDeck() => KrelClient.targetDeckName = DeckNames.Main;

    public void SetPVPDeck() => Edit(DeckNames.Pvp);

    public void SetTowerDeck() => Edit(DeckNames.Tower);
}
