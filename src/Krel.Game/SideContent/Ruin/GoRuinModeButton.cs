namespace Krel.Game.SideContent;

/// <summary>Enters a ruin level without choosing it first.</summary>
public sealed class GoRuinModeButton : Component
{
    public void GoRuinMode(int stage) => KrelClient.GetInstance.SetGameMode("ruin", stage);
}
