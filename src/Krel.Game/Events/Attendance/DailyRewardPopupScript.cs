/*
 * Runs the attendance popup from the boards in the player data. PopupStart resets the view, copies
 * the board ids, fills the drop-down list and shows the first board. ShowAttendanceBoard fills the
 * day grid and clicks today's cell, and that click comes back through ShowDetailReward to fill the
 * detail panel. prevItem holds the selected cell so that its outline can be restored when the
 * selection moves.
 */
using System.Globalization;

namespace Krel.Game.Events;

/// <summary>Shows one attendance board at a time, and what its selected day pays.</summary>
public sealed class DailyRewardPopupScript() : PopupObjectAutoUiUpdater("attendance_boards", "sum_attendance")
{
    const float FoldSeconds = 0.25f;
    const float ClosedAngle = -90;
    const float OpenAngle = -270;

    /// <summary>The goods that have a picture of their own in <see cref="rewardImages"/>, in its order; one for all else follows.</summary>
    public static readonly string[] PicturedGoods = ["crystal", "ruin_ticket", "gold", "ruin_point", "sealed_stone", "torch_light"];

    public required Sprite?[] rewardImages;
    public required Label titleText;
    public required Label durationText;
    public required Label detailCountText;
    public required Label detailInfoText;
    public required Image rewardImage;
    public required SceneObject selectorListObject;
    public required SceneObject selectorArrow;
    public required DailyRewardBoardSelectorList selectorList;
    public required DailyRewardBoardList rewardList;
    public List<string> attendanceIds = [];
    public DailyRewardBoardListItem? prevItem;

    /// <summary>
    /// Splits year, month and the rest with dots, so YYYYMMDD becomes YYYY.MM.DD. A text under six
    /// characters is returned unchanged.
    /// </summary>
    public static string GetDateText(string date) => date.Length < 6 ? date : $"{date[..4]}.{date[4..6]}.{date[6..]}";

    /// <summary>The goods of a day, counted from 0. A pair that is malformed or repeats a key is left out.</summary>
    public static OrderedDictionary<string, BigInteger> GetRewardObject(string attendanceId, int day)
    {
        var rewards = new OrderedDictionary<string, BigInteger>();
        // A null entry becomes an empty text, whose single piece fails the pattern below, so the
        // day has no goods.
        var text = KrelClient.playerData.attendance_boards[attendanceId].reward_list[day] ?? "";
        foreach (var pair in text.Split(','))
        {
            // Exactly two parts are needed, and the amount may hold digits only. From "gold:100,
            // gold:5, torch_light:-1, ruby" only gold with 100 remains.
            if (pair.Split(':', StringSplitOptions.TrimEntries) is [{ Length: > 0 } goods, var digits]
                && BigInteger.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
            {
                rewards.TryAdd(goods, amount);
            }
        }

        return rewards;
    }

    public override void PopupStart()
    {
        ShowDetail(false);
        // A fold still running from the last opening would overwrite the scale and angle set here,
        // so it is stopped first.
        selectorListObject.StopTweens();
        selectorListObject.LocalScale = new Vector3(1, 0, 0);
        selectorArrow.StopTweens();
        selectorArrow.Angle = ClosedAngle;
        attendanceIds = [.. KrelClient.playerData.attendance_boards.Keys];
        base.PopupStart();
        // Must come before Init, because the items read attendanceIds through originPopup as they
        // are filled.
        selectorList.originPopup = this;
        selectorList.Init(attendanceIds.Count);
        if (attendanceIds.Count > 0)
        {
            ShowAttendanceBoard(attendanceIds[0]);
        }
    }

    // The boards are drawn when one is chosen; the base would print the fields as a number.
    public override void ReflectionUpdate(List<object> values) { }

    public void ShowAttendanceBoard(string attendanceId)
    {
        prevItem = null;
        HideSelector();
        ShowDetail(false);
        var board = KrelClient.playerData.attendance_boards[attendanceId];
        titleText.Text = StringConverter.DecodeBase64OrRaw(board.title);
        durationText.Text = $"{GetDateText(board.start_date)} ~ {GetDateText(board.end_date)}";
        // Must come before Init: the cells read this id for their attended days and their
        // pictures.
        rewardList.targetAttendanceId = attendanceId;
        rewardList.Init(board.reward_list.Count);

        // The index of the last attended day. On a board of 28 days, 5 attended gives 4 and 28
        // gives 27; 30 is past the end and selects the first day, and none attended gives -1.
        var today = rewardList.DaysAttended <= board.reward_list.Count ? rewardList.DaysAttended - 1 : 0;
        if (rewardList.isValidId(today))
        {
            // Goes through the cell's own click so that the detail panel, prevItem and the outline
            // change together.
            rewardList.ContentIndexOf(today)?.Get<DailyRewardBoardListItem>().OnClick();
        }
    }

    /// <summary>
    /// Judged by the current scale, so a touch during a fold turns it round once it is past the
    /// half.
    /// </summary>
    public void ShowAndHideSelector() => FoldSelector(open: selectorListObject.LocalScale.Y <= 0.5f);

    public void HideSelector() => FoldSelector(open: false);

    public Sprite? GetRewardSprite(int day)
    {
        var rewards = GetRewardObject(rewardList.targetAttendanceId, day);
        // Only a day with exactly one kind of goods, and one listed in PicturedGoods, gets its own
        // picture. No goods, several kinds or an unlisted one give the last picture.
        var place = rewards.Count == 1 ? Array.IndexOf(PicturedGoods, rewards.Keys.First()) : -1;
        return place < 0 ? rewardImages[^1] : rewardImages[place];
    }

    public void ShowDetailReward(string attendanceId, int day, DailyRewardBoardListItem item)
    {
        prevItem?.ReturnOriginColor();
        prevItem = item;
        ShowDetail(true);
        // The picture comes from the board set in rewardList and the text from attendanceId; the
        // two agree because the cell's OnClick passes that same board's id.
        rewardImage.Sprite = GetRewardSprite(day);
        detailInfoText.Text = string.Concat(GetRewardObject(attendanceId, day).Select(reward => DetailLine(reward.Key, reward.Value)));
        detailCountText.Text = $"출석 <color=#20D3FF>{day + 1:00}일째</color> 보상\n";
    }

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.daily_reward);

    static string DetailLine(string goods, BigInteger amount)
    {
        // Goods with a term under their bare name use it; the others are looked up with the
        // goods_title_ prefix.
        var name = Terms.Get(Terms.Has(goods) ? goods : $"goods_title_{goods}");
        return $"{name} : <color=#FFD100>{ToStringWithUnit.GetValueForIndicator(amount.ToString(CultureInfo.InvariantCulture))}</color>\n";
    }

    void ShowDetail(bool shown)
    {
        rewardImage.Object.SetActive(shown);
        detailInfoText.Object.SetActive(shown);
        // Only hiding writes the prompt. When shown, the heading is left to ShowDetailReward.
        if (!shown)
        {
            detailCountText.Text = Terms.Get("attendance_pick_day");
        }
    }

    void FoldSelector(bool open)
    {
        selectorArrow.StopTweens();
        selectorListObject.StopTweens();
        // Starting from the current scale lets an interrupted fold carry on without a jump. The
        // arrow follows the same value, so half open is -180 degrees.
        var (from, to) = (selectorListObject.LocalScale.Y, open ? 1 : 0);
        Tween.Start(selectorListObject, FoldSeconds, t =>
        {
            var unfolded = float.Lerp(from, to, t);
            selectorListObject.LocalScale = new Vector3(1, unfolded, 0);
            selectorArrow.Angle = float.Lerp(ClosedAngle, OpenAngle, unfolded);
        }).Eased(Ease.OutQuart).InRealTime();
    }
}
