/*
 * Refreshes three booster indicators from the end times in the player data, in a routine that
 * begins with the component. Each Update method hands one indicator and its end time to Show,
 * which writes the time left or hides the indicator when none is left.
 */
namespace Krel.Game.Events;

/// <summary>Counts the running boosters down. Each indicator's first child is its text.</summary>
public sealed class BoosterIndicatorScript : Component
{
    public required SceneObject gameSpeedBooster;
    public required SceneObject expBooster;
    public required SceneObject goldBooster;

    public void UpdateGameSpeedBoosterDuration() => Show(gameSpeedBooster, KrelClient.playerData.boosters.game_speed_booster);

    public void UpdateExpBoosterDuration() => Show(expBooster, KrelClient.playerData.boosters.exp_booster);

    public void UpdateGoldBoosterDuration() => Show(goldBooster, KrelClient.playerData.boosters.gold_booster);

    protected override void OnStart() => StartRoutine(Countdown.EverySecond(() =>
    {
        UpdateGameSpeedBoosterDuration();
        UpdateExpBoosterDuration();
        UpdateGoldBoosterDuration();
    }));

    static void Show(SceneObject indicator, double end)
    {
        var left = Countdown.To(end);
        // The first match wins, so the largest unit and the next one are shown: 1 day, 2 hours and
        // 30 minutes gives 1d and 2h. Under a second, or past the end, the text is empty.
        var text = left switch
        {
            { Days: > 0 } => $"{left.Days}d\n{left.Hours}h",
            { Hours: > 0 } => $"{left.Hours}h\n{left.Minutes}m",
            { Minutes: > 0 } => $"{left.Minutes}m\n{left.Seconds}s",
            { Seconds: > 0 } => $"{left.Seconds}s",
            _ => "",
        };
        indicator.SetActive(text != "");
        indicator.Children[0].Get<Label>().Text = text;
    }
}
