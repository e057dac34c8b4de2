/*
 * Draws one day cell and handles its touch. SetId reads the board through the list, so
 * targetAttendanceId must be set before the list is filled; OnClick passes the selection to the
 * popup, which restores the cell selected before.
 */
namespace Krel.Game.Events;

/// <summary>One day of an attendance board.</summary>
public sealed class DailyRewardBoardListItem : ListItemParentScript
{
    public const int DaysPerWeek = 7;

    public required Label dayText;
    public required Image rewardImage;
    public required Image outLine;
    public required SceneObject shadow;
    public Color currentDayColor = Theme.Lime;
    public Color weekEndColor = Theme.Gold;
    public Color selectedColor = Theme.Cyan;
    /// <summary>
    /// The unselected colour, to which the outline returns when another day is chosen.
    /// </summary>
    public Color myColor;

    DailyRewardBoardList Board => (DailyRewardBoardList)listManager;

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        var day = myId + 1;
        Object.Name = $"Day{day}";
        dayText.Text = $"{day:00}";
        // Today wins over the week end: with 7 days attended, day 7 gets currentDayColor and day
        // 14 weekEndColor.
        myColor = day == Board.DaysAttended ? currentDayColor : day % DaysPerWeek == 0 ? weekEndColor : Color.White;
        ReturnOriginColor();
        shadow.SetActive(day <= Board.DaysAttended);
        rewardImage.Sprite = Board.origin.GetRewardSprite(myId);
    }

    public void OnClick()
    {
        Board.origin.HideSelector();
        Board.origin.ShowDetailReward(Board.targetAttendanceId, myId, this);

        // Last, because the cell that just lost the selection may be this one.
        outLine.Color = selectedColor;
    }

    public void ReturnOriginColor() => outLine.Color = myColor;
}
