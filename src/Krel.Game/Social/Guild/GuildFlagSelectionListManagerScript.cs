namespace Krel.Game.Social;

/// <summary>Every guild flag, with the chosen one outlined.</summary>
public sealed class GuildFlagSelectionListManagerScript : ListItemManagerScript
{
    public int selectedIndex;
}
