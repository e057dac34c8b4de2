namespace Krel.Game.Foundation;

/// <summary>A marker without behaviour; the popup manager asks before leaving the game.</summary>
public sealed class ExitGameCallerScript : Component;
