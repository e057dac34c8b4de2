/*
 * Shows one board's title in the drop-down list and opens that board on a touch. SetId looks the
 * id up by position, so the popup's attendanceIds and the list's originPopup must be set before
 * the list is filled.
 */
namespace Krel.Game.Events;

/// <summary>One board in the drop-down list.</summary>
public sealed class DailyRewardBoardSelecterItem : ListItemParentScript
{
    public required Label boardNameText;
    public string attendanceId = "";

    DailyRewardPopupScript Popup => ((DailyRewardBoardSelectorList)listManager).originPopup;

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        attendanceId = Popup.attendanceIds[myId];
        Object.Name = $"Board_{attendanceId}";
        boardNameText.Text = StringConverter.DecodeBase64OrRaw(KrelClient.playerData.attendance_boards[attendanceId].title);
    }

    public void OnClick() => Popup.ShowAttendanceBoard(attendanceId);
}
