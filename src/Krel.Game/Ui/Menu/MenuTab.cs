namespace Krel.Game.Ui;

/// <summary>The pages of the main menu, by tab number.</summary>
public enum MenuTab
{
    Growth,
    Collection,
    Shop,
    Weapon,
    Ruin,
    RuinShop,
    Relics,
    Pets,
    Costumes,
    PrivateBoss,
    Pvp,
    Tower,
    Deck,
    Guild,
    Rankings,
    StatPoints,
    MyStats,
    CardPieces,
    TransUpgrade,
}
