namespace Krel.Game.Cards;

/// <summary>When the tutorial lets the player tap a card or a slot.</summary>
static class DeckTutorial
{
    const int LookAtCardStep = 15;
    const int FirstFreeStep = 22;

    public static bool AsksForTap => KrelClient.playerData.tutorial_flag == LookAtCardStep;

    public static bool AllowsTaps => AsksForTap || KrelClient.playerData.tutorial_flag >= FirstFreeStep;
}
