/*
 * Opens the attendance popup from the menu, or an alert when the player data holds no board for
 * the popup to show.
 */
namespace Krel.Game.Events;

/// <summary>The stage menu's attendance button.</summary>
public sealed class DailyRewardPopupButton : Component
{
    public void OnTouch()
    {
        if (KrelClient.playerData.attendance_boards.Count == 0)
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.button_free_alert, ["lack_attendance"]);
        }
        else
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.daily_reward, null);
        }
    }
}
