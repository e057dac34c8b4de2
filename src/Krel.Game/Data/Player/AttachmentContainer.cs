namespace Krel.Game.Data;

/// <summary>An amount to add to the player-data value at a dotted path.</summary>
public sealed class AttachmentContainer
{
    public string stack_string = "";
    public double add_value;
}
