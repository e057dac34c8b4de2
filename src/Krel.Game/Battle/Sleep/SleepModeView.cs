/*
 * Assembles the sleep overlay, its black cover and the menu button that opens it. Build puts the
 * panel on the overlay and a maintainer on the group around it. The button finds that group by
 * name when tapped, so Build's result must be in the scene by then.
 */
namespace Krel.Game.Battle;

/// <summary>Builds the sleep overlay and its entry in the stage's menu.</summary>
static class SleepModeView
{
    const string MaintainerName = "SleepMode";

    public static SceneObject Build()
    {
        // Sits inside the gauge too, so hiding the gauge hides it.
        var battery = Kit.Text("", Theme.LargeSize, Theme.Lime).Snug();
        var cover = Canvas.FullScreen("SleepCover", Orders.Sleep + 1, Kit.Solid(Color.Black).Filling()).At(0, 0).Inactive();
        // The cover finds the panel at tap time, since this variable is still unassigned here; it
        // must therefore stay beneath the overlay. Tapping it restarts the countdown without
        // waking the game.
        var panel = new SleepingModePanel
        {
            timeText = Kit.Text("", 190).Named("Clock"),
            batteryInfoText = battery,
            batteryGauge = Kit.Amount(Kit.Icon("battery", 64), battery).Named("Battery"),
            untilCompleteSavingTimeText = Kit.Text("", 34, Theme.Gold).Boxed().High(110).Named("SleepCountdown"),
            completeSavingPanel = cover.Tappable(() => cover.Object.FindAbove<SleepingModePanel>()!.OffCompleteSaving()),
        };

        var overlay = Canvas.FullScreen("SleepOverlay", Orders.Sleep,
            Kit.Box(Faces.Gradient(Color.Hex("#05060F"), Theme.Ink)).Filling().Blocking(),
            Kit.Column(
                Kit.Group(Kit.Glow(Theme.Cyan.WithAlpha(0.25f), 560), Kit.Icon("sleep", 260)).High(320),
                panel.timeText,
                panel.batteryGauge,
                Kit.Term("sleep_title", 56, Theme.Cyan).High(130),
                Kit.Term("sleep_info_running", Theme.BodySize, Theme.Dim),
                Kit.Term("sleep_info_touch", Theme.BodySize, Theme.Dim),
                Kit.Group().High(90),
                panel.untilCompleteSavingTimeText,
                Kit.Group().High(30),
                Kit.PrimaryButton("sleep_wake", panel.StopSleepMode).Sized(520, 132).Named("WakeUp")).Packed(Align.Center).Filling(60),
            cover);
        overlay.HidesLowerPasses = cover.HidesLowerPasses = true;

        // The overlay starts inactive, so the maintainer sits on its parent, where it can start
        // and reopen it.
        return Kit.Group(overlay.With(panel).Inactive()).Named(MaintainerName).With(new SleepModeMaintainerScript { target = panel });
    }

    public static Button MenuEntry() => StageMenuView.Entry("sleep", "menu_sleep",
        () => Scenes.Find(MaintainerName)!.Get<SleepModeMaintainerScript>().target.ShowSleepMode()).Named("Sleep");
}
