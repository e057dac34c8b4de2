namespace Krel.Game.Growth;

/// <summary>The list of relics; its rows reach the page through it.</summary>
public sealed class ArtifactListManagerScript : ListItemManagerScript
{
    /// <summary>Set once the page, which needs its list first, exists.</summary>
    public ArtifactTabScript parentTab = null!;
}
