namespace Krel.Game.SideContent;

/// <summary>Marks the page of the PVP board's top list; the list itself asks for its rows.</summary>
public sealed class PVPTopRankingTabScript : Component
{
    protected override void OnEnable()
    {
    }
}
