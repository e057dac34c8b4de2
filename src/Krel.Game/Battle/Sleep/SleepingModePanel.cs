using System.Globalization;

namespace Krel.Game.Battle;

/// <summary>The battery-saving overlay: the run goes on below it without sound or pictures.</summary>
public sealed class SleepingModePanel : Component
{
    public const int FrameRate = 20;

    const int SecondsUntilCover = 5;

    public static bool isSleeping;

    /// <summary>The player had muted the game before it went to sleep. Like the sleep itself, this outlasts scene loads.</summary>
    static bool isAlreadyMuted;

    public required Label timeText;
    public required Label batteryInfoText;
    public required Label untilCompleteSavingTimeText;

    /// <summary>The battery's picture and label; hidden on a machine without one.</summary>
    public required SceneObject batteryGauge;

    /// <summary>The black cover.</summary>
    public required SceneObject completeSavingPanel;

    readonly List<Graphic> suppressed = [];
    Routine? countdown;
    long shownSecond = -1;

    public void ShowSleepMode()
    {
        UITabManagerForMainMenu.instance.OpenTab((int)MenuTab.Growth);
        Device.TargetFrameRate = FrameRate;
        Object.SetActive(true);

        var sound = EffectSoundManager.instance;
        if (!isSleeping)
        {
            isAlreadyMuted = sound.bgmMute;
        }

        isSleeping = true;
        if (!isAlreadyMuted)
        {
            sound.MuteBGM();
            sound.MuteSFX();
            SkillManager.instance.MuteSkillSFX();
        }

        SetAllSpriteRenderings(false);
        OffCompleteSaving();
        ShowClockAndBattery();
    }

    public void StopSleepMode()
    {
        Device.TargetFrameRate = DeviceSetting.FrameRate;
        Object.SetActive(false);
        isSleeping = false;
        if (!isAlreadyMuted)
        {
            EffectSoundManager.instance.ListenBGM();
            EffectSoundManager.instance.ListenSFX();
            SkillManager.instance.ListenSkillSFX();
        }
    }

    /// <summary>Takes the black cover away and counts down to it again.</summary>
    public void OffCompleteSaving()
    {
        SetCovered(false);
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
    }

    /// <summary>
    /// Stops drawing the scene but for its buttons and this overlay, or draws again exactly what was stopped, whether or not
    /// it is still active. What the game itself switches on or off meanwhile is not touched.
    /// </summary>
    public void SetAllSpriteRenderings(bool state)
    {
        suppressed.ForEach(graphic => graphic.IsSuppressed = false);
        suppressed.Clear();
        if (!state)
        {
            suppressed.AddRange(Scenes.TopObjects.SelectMany(top => top.FindAll<Graphic>()).Where(Sleeps));
            suppressed.ForEach(graphic => graphic.IsSuppressed = true);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (shownSecond != (long)Time.Real && !completeSavingPanel.ActiveSelf)
        {
            ShowClockAndBattery();
        }
    }

    // Waking and a scene load both end here; pooled objects outlive the scene and must not stay invisible.
    protected override void OnDisable()
    {
        Screen.IsStill = false;
        SetAllSpriteRenderings(true);
    }

    bool Sleeps(Graphic graphic) => graphic.Object.IsActive && !graphic.Object.IsWithin(Object)
        && (graphic is SpriteRenderer or Label || (graphic is Image && graphic.Object.Find<Button>() == null));

    void ShowClockAndBattery()
    {
        shownSecond = (long)Time.Real;
        timeText.Text = Time.LocalNow.ToString("HH:mm", CultureInfo.InvariantCulture);
        var battery = Device.Platform.BatteryLevel;
        batteryGauge.SetActive(battery != null);
        batteryInfoText.Text = battery is { } level ? MathF.Round(level * 100).Text() + "%" : "";
    }

    IEnumerator<Wait> CountDown()
    {
        for (var left = SecondsUntilCover; left > 0; left--)
        {
            untilCompleteSavingTimeText.Text = $"{left}초가 지난 후에 화면이 완전히 꺼집니다.\n(화면이 꺼져도 게임은 계속 진행됩니다.)";
            yield return Wait.RealSeconds(1);
        }

        countdown = null;
        SetCovered(true);
    }

    void SetCovered(bool covered)
    {
        completeSavingPanel.SetActive(covered);
        Screen.IsStill = covered;
    }
}
