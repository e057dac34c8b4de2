namespace Krel.Game.SideContent;

/// <summary>Shows the ruin points on its label.</summary>
public sealed class RuinPointViewScript() : AutoUiUpdater(nameof(PlayerData.ruin_point));
