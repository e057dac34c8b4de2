namespace Krel.Game.SideContent;

/// <summary>The tower's ranking board in a popup. Its widgets load the board themselves.</summary>
public sealed class TowerRankPopupScript : PopupObjectParent
{
    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.tower_rank_popup);
}
