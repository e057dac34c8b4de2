namespace Krel.Game.SideContent;

/// <summary>The guardian of a floor of the tower.</summary>
public sealed class TowerBossScript : BossActor;
