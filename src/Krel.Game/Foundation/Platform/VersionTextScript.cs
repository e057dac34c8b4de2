namespace Krel.Game.Foundation;

/// <summary>Shows the game's version on its object's label.</summary>
public sealed class VersionTextScript : Component
{
    protected override void OnStart() => Object.Get<Label>().Text = $"ver {Device.Version}";
}
