namespace Krel.Game.Events;

/// <summary>Opens the attendance popup for an attendance that was granted on the title screen.</summary>
public sealed class AttendancePopupManager() : AutoUiUpdater("attendance_boards")
{
    public static bool openPopup;

    public override void ReflectionUpdate(List<object> values)
    {
        if (openPopup && KrelClient.playerData.attendance_boards.Count > 0)
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.daily_reward, null);
            openPopup = false;
        }
    }
}
