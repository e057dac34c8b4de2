namespace Krel.Game.Battle;

/// <summary>What the cards add to a stage, the main one or the ruin.</summary>
static class RunCardsView
{
    public static SceneObject Build() => new InGameCardManager().OnNewObject("RunCards");
}
