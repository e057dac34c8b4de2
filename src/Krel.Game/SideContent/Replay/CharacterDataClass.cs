namespace Krel.Game.SideContent;

/// <summary>One fighter of a replay.</summary>
public sealed class CharacterDataClass
{
    public string name = "";

    /// <summary>What it deals over the whole battle. A side's sum is also what that side can take.</summary>
    public double damage;

    /// <summary>The actor, from the start of the replay on.</summary>
    public SceneObject obj = null!;
    public ISubContentCharacter characterScript = null!;

    /// <summary>A hero's costume or a boss's picture.</summary>
    public int costumeId;
}
