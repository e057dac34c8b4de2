namespace Krel.Game.Foundation;

/// <summary>A marker without behaviour; the version is checked at login.</summary>
public sealed class VersionChecker : Component;
