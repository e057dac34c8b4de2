namespace Krel.Game.Events;

/// <summary>The grid of one attendance board's days.</summary>
public sealed class DailyRewardBoardList : ListItemManagerScript
{
    public string targetAttendanceId = "";
    public DailyRewardPopupScript origin = null!;

    /// <summary>Today included.</summary>
    public int DaysAttended => KrelClient.playerData.sum_attendance.GetValueOrDefault(targetAttendanceId);
}
