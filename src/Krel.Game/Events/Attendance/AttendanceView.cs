/*
 * Lays out the attendance popup and its stage menu entry, and wires the labels, pictures and lists
 * to the scripts that fill them. Popup creates two lists, one of days and one of boards, around a
 * single DailyRewardPopupScript. Cell and BoardEntry are passed to these lists as the builders of
 * their items, and each ties its button to the item script it creates. The texts start empty
 * because the scripts write them when a board is shown.
 */
namespace Krel.Game.Events;

/// <summary>The attendance popup and its entry in the stage menu.</summary>
static class AttendanceView
{
    const float CellHeight = 156;
    const float CellGap = 10;
    const int Weeks = 4;

    public static ISceneNode MenuEntry()
    {
        var button = new DailyRewardPopupButton();
        return StageMenuView.Entry("attendance", "menu_attendance", button.OnTouch).Named("Attendance").With(button);
    }

    public static SceneObject Popup()
    {
        // DaysPerWeek is the number of columns, so each row of the grid is one week.
        var days = Kit.List(new DailyRewardBoardList(), Cell, DailyRewardBoardListItem.DaysPerWeek, CellGap);
        var boards = Kit.List(new DailyRewardBoardSelectorList(), BoardEntry, gap: 8);
        // The day cells reach the popup through days.origin, so it is set here, before a board can
        // be shown. The board list gets its link later, in PopupStart.
        var popup = days.origin = new DailyRewardPopupScript
        {
            rewardImages = [.. DailyRewardPopupScript.PicturedGoods.Select(Kit.GoodsIcon), Assets.Sprite("Icons/gift")],
            titleText = Kit.Text("", Theme.LargeSize).Named("BoardTitle").Verbatim().Left(),
            durationText = Kit.Text("", Theme.SmallSize, Theme.Dim).Named("Duration").Right(),
            detailCountText = Kit.Text("", Theme.LargeSize).Named("DetailDay").Aligned(Align.TopLeft),
            detailInfoText = Kit.Text().Named("DetailGoods").Aligned(Align.TopLeft),
            rewardImage = Kit.Picture((Sprite?)null, 136, 136),
            selectorListObject = Kit.Box(Faces.Outlined(Theme.Ink, Theme.Cyan, 24, 4), boards.Filling(22, 16, 22, 16)).Blocking(),
            selectorArrow = Kit.Icon("arrow_right", 52),
            selectorList = boards,
            rewardList = days,
        };

        var selector = Kit.Button(Faces.Raised, popup.ShowAndHideSelector,
            popup.titleText.Filling(28, 0, 480, 0),
            popup.durationText.Filling(440, 0, 96, 0),
            popup.selectorArrow.Pinned(Align.Right, -48).Pivoted(Align.Center)).Named("BoardSelector").High(100);
        // The board is as high as four rows with three gaps: 4 * (156 + 10) - 10 = 654. The
        // selector list is added after the days because it unfolds over them.
        var board = Kit.Group(days.Filling(), popup.selectorListObject.Across(Align.Top, 216)).High(Weeks * (CellHeight + CellGap) - CellGap);
        var prize = Kit.Group(Kit.Rays(Theme.Gold.WithAlpha(0.55f), 250), Kit.Glow(Theme.Gold.WithAlpha(0.4f), 210), popup.rewardImage);
        var detail = Kit.Box(Faces.Inset,
            prize.Pinned(Align.Left, 140),
            popup.detailCountText.Filling(290, 44, 24, 90),
            popup.detailInfoText.Filling(290, 112, 24, 4)).High(256);

        return Kit.Dialog("attendance_title", popup.HidePopup, selector, board, detail, Kit.Note("attendance_note"))
            .Wide(Kit.WideDialogWidth).Named("AttendancePopup").With(popup);
    }

    static SceneObject Cell()
    {
        var cell = new DailyRewardBoardListItem
        {
            dayText = Kit.Text("", Theme.SmallSize),
            rewardImage = Kit.Picture((Sprite?)null, 84, 84),
            outLine = Kit.Box(Faces.Rounded(Color.White, 22)),
            shadow = Kit.Box(Faces.Rounded(Theme.Ink.WithAlpha(0.6f), 16), Kit.Icon("check", 76).At(0, -16)).Named("Attended"),
        };
        // The inner box is inset by 6 on each side, so the outline shows as a coloured rim;
        // recolouring outLine is how a cell is marked as today, week end or selected.
        return Kit.Button(null, cell.OnClick,
            cell.outLine.Filling(),
            Kit.Box(Faces.Gradient(Theme.Line, Theme.Base, 16)).Filling(6),
            cell.dayText.Across(Align.Top, 40, -10),
            cell.rewardImage.At(0, -18),
            cell.shadow.Filling(6)).High(CellHeight).With(cell);
    }

    static SceneObject BoardEntry()
    {
        var entry = new DailyRewardBoardSelecterItem { boardNameText = Kit.Text().Verbatim().Left() };
        return Kit.Button(Faces.Raised, entry.OnClick,
            Kit.Icon("attendance", 60).Pinned(Align.Left, 18),
            entry.boardNameText.Filling(96, 0, 20, 0)).High(88).With(entry);
    }
}
