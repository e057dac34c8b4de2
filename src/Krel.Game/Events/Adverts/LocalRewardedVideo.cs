/*
 * Plays a timed panel in place of a real video. Show uses up the loaded state, opens the panel and
 * starts Play, which raises Rewarded after five seconds and then calls Close. Each route out goes
 * through Close, so Ended follows Rewarded after a full viewing and comes alone after an early
 * one.
 */
namespace Krel.Game.Events;

/// <summary>The stand-in video: a panel that plays for a few seconds and then pays. Closed early, it pays nothing.</summary>
sealed class LocalRewardedVideo : Component, IRewardedVideo
{
    public const float Seconds = 5;

    public required SceneObject panel;
    public required Image progress;
    public required Label timeLeft;

    Routine? playing;

    public event Action? Rewarded;

    public event Action? Ended;

    public bool IsLoaded { get; private set; }

    public void Load(string unit, IReadOnlyList<string> testDevices) => IsLoaded = true;

    public void Show()
    {
        IsLoaded = false;
        panel.SetActive(true);
        PopupManager.instance.AddAutoCancel(Close);
        playing = StartRoutine(Play());
    }

    public void Close()
    {
        // Stopping the routine is what keeps an early close from paying.
        playing?.Stop();
        panel.SetActive(false);
        PopupManager.instance.RemoveAutoCancel();
        Ended?.Invoke();
    }

    IEnumerator<Wait> Play()
    {
        for (var played = 0f; played < Seconds; played += Time.RealDelta)
        {
            progress.FillAmount = played / Seconds;
            // Rounded up: after 1.2 seconds 3.8 remain and the label says 4.
            timeLeft.Text = Terms.Format("advert_time_left", MathF.Ceiling(Seconds - played).Text());
            yield return Wait.Frame;
        }

        Rewarded?.Invoke();
        Close();
    }
}
