/*
 * Shows the gold that pets have gathered since the last claim and keeps it growing on screen while
 * the page is open. Enabling the page asks the server for the money buff and starts a loop that
 * redraws the figures every five seconds. The answer and the loop both end in ReflectionUpdate,
 * which redraws the figures on each call but rebuilds the list only when updateList is set and no
 * row has levels waiting to be sent.
 */
using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>The pet page: the gold gathered since the last claim, above the list of pets.</summary>
public sealed class PetTabScript() : AutoUiUpdater("pets", "pet_prev_date", "player_level", "highscore")
{
    const float RefreshSeconds = 5;

    public static PetTabScript instance = null!;

    public required Label offlineGoldText;
    public required Label rewardGoldText;
    public required Label durationText;
    public required PetListManagerScript targetList;
    public required SceneObject durationProgress;
    public required Button getRewardButton;
    public float moneyBuff = 1;
    public int offlineDurationLimitMinutes = PetRules.OfflineLimitMinutes;

    /// <summary>
    /// The loop clears it just before its own redraw, and ReflectionUpdate sets it again, so one
    /// clearing skips one rebuild.
    /// </summary>
    bool updateList = true;
    Routine? refresh;

    public int OfflineMinutes => PetRules.OfflineMinutes(Owner.pet_prev_date, GetNow(), offlineDurationLimitMinutes);

    public double OfflineGold => PetRules.OfflineGold(CalcPetRewardPerMinute(), OfflineMinutes, Owner.card_level);

    static PlayerData Owner => KrelClient.playerData;

    public static double GetNow() => Time.UnixMilliseconds;

    /// <summary>
    /// Splits minutes into whole hours and the rest: 135 gives 2 hours and 15 minutes.
    /// </summary>
    public static string DurationText(int minutes) => $"{minutes / 60}시간 {minutes % 60}분";

    public double CalcPetRewardPerMinute() => PetRules.GoldPerMinute(Owner.pets, Owner.player_level, Owner.highscore, moneyBuff);

    public void OnResponseGetDamageStat(JSONObject res)
    {
        // Without a money entry the last buff stays, which is 1 at first.
        if (res[Buffs.Money] != null)
        {
            moneyBuff = (float)res.Double(Buffs.Money);
        }

        // The answer can come after the page has closed; the buff is kept for the next redraw.
        if (IsRunning)
        {
            ReflectionUpdate([]);
        }
    }

    public override void ReflectionUpdate(List<object> values)
    {
        // A rebuild would take the held button from under the pointer, and the answer to the hold brings one anyway.
        if (updateList && PetListItemScript.upgradeCountStack == 0)
        {
            targetList.Rebuild();
        }

        updateList = true;
        var minutes = OfflineMinutes;
        offlineGoldText.Text = ToStringWithUnit.GetValueWithUnit2(CalcPetRewardPerMinute()) + "/분";
        rewardGoldText.Text = ToStringWithUnit.GetValueWithUnit2(OfflineGold);
        getRewardButton.Interactable = minutes > 0;
        durationText.Text = $"{DurationText(minutes)} / 최대 {offlineDurationLimitMinutes / 60} 시간";
        // The cast must come before the division: as integers, 90 / 360 would give 0 instead of
        // 0.25.
        durationProgress.LocalScale = new Vector3((float)minutes / offlineDurationLimitMinutes, 1, 1);
    }

    public void GetOfflineReward()
    {
        // Counts the minutes afresh, since the button's state dates from the last redraw.
        if (OfflineMinutes > 0)
        {
            PopupManager.instance.Popup(InGameIndex.pet_earn_popup, null);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        offlineGoldText.Text = rewardGoldText.Text = "로딩중";
        KrelClient.GetInstance.GetDamageStat(OnResponseGetDamageStat);
        // Stops a loop from an earlier enabling, so that two never redraw side by side.
        refresh?.Stop();
        refresh = StartRoutine(Refresh());
    }

    protected override void OnDisable() => refresh?.Stop();

    IEnumerator<Wait> Refresh()
    {
        // Has no exit of its own; OnDisable ends it by stopping the routine.
        while (true)
        {
            yield return Wait.RealSeconds(RefreshSeconds);
            updateList = false;
            ReflectionUpdate([]);
        }
    }
}
