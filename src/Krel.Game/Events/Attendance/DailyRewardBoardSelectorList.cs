namespace Krel.Game.Events;

/// <summary>The drop-down list of the open attendance boards.</summary>
public sealed class DailyRewardBoardSelectorList : ListItemManagerScript
{
    public DailyRewardPopupScript originPopup = null!;
}
