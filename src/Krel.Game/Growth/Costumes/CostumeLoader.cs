namespace Krel.Game.Growth;

/// <summary>Loads the costumes' portraits once.</summary>
public sealed class CostumeLoader : Component
{
    public static Sprite[]? costume;

    protected override void OnCreate() => costume ??= Assets.Sheet("Characters/Characters");
}
