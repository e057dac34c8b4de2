/*
 * Shows the player's PVP standing and starts matches, deck editing and the ranking popup. Enabling
 * the page requests the rank and the deck's power; when the answers change the player data,
 * ReflectionUpdate writes them to the labels. The two countdowns run apart from that, in a routine
 * that calls ShowTimes every second and is stopped when the page is disabled. All times are in
 * UTC.
 */
using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>The PVP page: the player's place and share of the board, tickets, season record, points, the deck's power and two countdowns.</summary>
public sealed class PVPTabScript() : AutoUiUpdater(
    nameof(PlayerData.my_ranking_data), nameof(PlayerData.pvp_ticket), nameof(PlayerData.season_win), nameof(PlayerData.season_lose),
    nameof(PlayerData.pvp_point), nameof(PlayerData.deck_expected_power))
{
    public required Label pvpTicketText;
    public required Label rankText;
    public required Label pvpWinLoseText;
    public required Label pvpPointText;
    public required Label damageText;
    public required Label untilEndDateText;
    public required Label untilRefillTimeText;
    public required Image targetRankIcon;
    /// <summary>
    /// The same id is used to request the rank and to look it up, so it should be set before the
    /// page is enabled.
    /// </summary>
    public string targetBoardId = BoardNames.Pvp;

    /// <summary>The end of the season.</summary>
    public DateTime nextMonday;

    /// <summary>The next ticket refill.</summary>
    public DateTime tommorow;

    Routine? pvpTimeRoutine;

    public override void ReflectionUpdate(List<object> values)
    {
        var player = KrelClient.playerData;
        // Until the rank has arrived, its text and icon are left as they are.
        if (player.my_ranking_data.TryGetValue(targetBoardId, out var mine))
        {
            var (rank, users) = (mine.my_rank, mine.ranking_users);
            var share = users > 0 ? (float)rank / users : 0;
            // Cuts the share down to one decimal of a percent. Rank 12 of 350 gives 0.03428, then
            // 34 tenths, so place 13 is shown with 3.4%. The share uses the rank counted from 0,
            // so the first place shows 0%.
            var shown = Math.Floor(share * 1000) / 10;
            rankText.Text = ToStringWithUnit.GetValueForIndicator((rank + 1).Text()) + "위 <size=50>(" + shown.Text() + "%)</size>";
            UpdateRanking(rank, users);
        }

        pvpTicketText.Text = player.pvp_ticket.Text() + " / " + PvpRules.DailyTickets.Text();
        pvpWinLoseText.Text = player.season_win.Text() + "W - " + player.season_lose.Text() + "L";
        pvpPointText.Text = player.pvp_point.Text() + " 점";
        // The power label is likewise untouched until a power for the PVP deck is known.
        if (player.deck_expected_power.TryGetValue(DeckNames.Pvp, out var power))
        {
            damageText.Text = ToStringWithUnit.GetValueWithUnit2(power);
        }
    }

    public void UpdateRanking(int rank, int rankingUserCount) =>
        targetRankIcon.Sprite = Social.RankStyle.Icon(PvpRules.TierOf(rank, rankingUserCount));

    public void StartPVP() => KrelClient.GetInstance.StartPVP();

    public void PopupPvpRanking() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.pvp_ranking, null);

    public void SetPvpDeck() => Cards.DeckSetButtonScript.Edit(DeckNames.Pvp);

    protected override void OnEnable()
    {
        base.OnEnable();
        KrelClient.GetInstance.LoadMyRanking(targetBoardId);
        KrelClient.GetInstance.GetDeckExpectedPower(DeckNames.Pvp);
        tommorow = Time.UtcNow.Date.AddDays(1);
        // A countdown that is still running is kept, so enabling the page again does not start a
        // second one.
        if (pvpTimeRoutine is not { IsRunning: true })
        {
            nextMonday = PvpRules.SeasonEnd(Time.UtcNow);
            pvpTimeRoutine = StartRoutine(Countdown.EverySecond(ShowTimes));
        }
    }

    protected override void OnDisable()
    {
        pvpTimeRoutine?.Stop();
        pvpTimeRoutine = null;
    }

    void ShowTimes()
    {
        var now = Time.UtcNow;

        // The page may stay open past either moment.
        if (now >= nextMonday)
        {
            nextMonday = PvpRules.SeasonEnd(now);
        }

        // The refill moves to the next UTC midnight once this one has passed, so the time left
        // does not turn negative.
        if (now >= tommorow)
        {
            tommorow = now.Date.AddDays(1);
        }

        var end = nextMonday - now;
        // With a day or more left, days and hours are shown, such as 2d 5h; below that, hours and
        // minutes, such as 23h 10m.
        untilEndDateText.Text = end.Days <= 0 ? $"종료까지 {end.Hours}h {end.Minutes}m" : $"종료까지 {end.Days}d {end.Hours}h";
        // With a full set of tickets there is nothing to wait for, so the refill time is hidden
        // and its text is not updated.
        var isRefilling = KrelClient.playerData.pvp_ticket < PvpRules.DailyTickets;
        untilRefillTimeText.Object.SetActive(isRefilling);
        if (isRefilling)
        {
            var refill = tommorow - now;
            untilRefillTimeText.Text = $"재충전 {refill.Hours}h {refill.Minutes}m";
        }
    }
}
