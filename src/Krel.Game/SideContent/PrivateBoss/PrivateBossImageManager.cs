/*
 * Redraws the private boss panel whenever the ladder or the high score changes. The level and its
 * data come from BossTabScript.Ladder, the pictures from the replay manager's static instance, and
 * the reward labels are filled by BossSpoilsScript.Show. The first update also starts a
 * once-a-second countdown, which runs until the panel is disabled.
 */
using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>Shows the chosen boss with its health and rewards, the score it calls for, and the time until the torches refill.</summary>
public sealed class PrivateBossImageManager() : AutoUiUpdater(nameof(PlayerData.private_boss_data), nameof(PlayerData.highscore))
{
    /// <summary>
    /// The score called for is the boss's health raised to this power, so it grows more slowly than
    /// health: 1e11 health calls for about 1e10.
    /// </summary>
    const double ScorePower = 0.9090909090909091;

    static Routine? PirvateBossTimeUpdateRoutine;

    public required Image backgroundImage;
    public required Image bossImage;
    public required Label bossNameText;
    public required Label goldText;
    public required Label expText;
    public required Label sealedStoneText;
    public required Label hpText;
    public required Label clearedText;
    public required Label notClearedText;
    public required Label untilRefillTimeText;

    public override void ReflectionUpdate(List<object> values)
    {
        var (level, boss) = (BossTabScript.Ladder.target_level, BossTabScript.Ladder.target_level_data);
        bossNameText.Text = $"{level + 1}. {BossReplayManager.BossName(level)}";
        // The instance is set when the replay manager is created, so the replay must exist before
        // this panel's first update.
        backgroundImage.Sprite = PrivateBossDirectionManagerVer2.instance.BossBackground(level);
        bossImage.Sprite = PrivateBossDirectionManagerVer2.instance.BossSprite(level);

        // The bosses a step away are read in the background, so that stepping to one shows it without a stall.
        foreach (var near in (int[])[level - 1, level + 1])
        {
            // At level 0 only level 1 is prepared, and only if the player may already step to it.
            if (near >= 0 && near <= BossTabScript.Ladder.highest_level)
            {
                PrivateBossDirectionManagerVer2.instance.BossSprite(near).Prepare();
            }
        }

        BossSpoilsScript.Show(goldText, expText, sealedStoneText);
        hpText.Text = "HP : " + ToStringWithUnit.GetValueWithUnit2(boss.boss_hp);

        var calledFor = Math.Pow(boss.boss_hp, ScorePower);
        var isReached = KrelClient.playerData.highscore >= calledFor;
        clearedText.Text = notClearedText.Text = ToStringWithUnit.GetValueWithUnit2(calledFor);
        clearedText.Object.SetActive(isReached);
        notClearedText.Object.SetActive(!isReached);

        // Updates come with every data change, so this check keeps a second countdown from
        // starting beside the first.
        if (PirvateBossTimeUpdateRoutine is not { IsRunning: true })
        {
            PirvateBossTimeUpdateRoutine = StartRoutine(Countdown.EverySecond(ShowRefillTime));
        }
    }

    protected override void OnDisable()
    {
        PirvateBossTimeUpdateRoutine?.Stop();
        // Once cleared, the next update starts a new countdown.
        PirvateBossTimeUpdateRoutine = null;
    }

    void ShowRefillTime()
    {
        var left = Countdown.ToMidnight;
        untilRefillTimeText.Text = $"재충전 {left.Hours}h {left.Minutes}m";
        // The time shows only while torches are below the daily number.
        untilRefillTimeText.Object.SetActive(KrelClient.playerData.torch_light < PrivateBossRules.DailyTorches);
    }
}
