namespace Krel.Game.SideContent;

/// <summary>The private boss's actor.</summary>
public sealed class PrivateBossScript : BossActor;
