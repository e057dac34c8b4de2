/*
 * Builds the column of hot-time icon and booster indicators on the stage, and the popup that
 * explains the hot times. The scripts created here own no layout; they get the finished objects
 * and switch them on and off. A touch on the icon goes through ShowHotTime to the popup's own
 * ShowPopup.
 */
namespace Krel.Game.Events;

/// <summary>The booster countdowns and the hot-time icon on the stage, and the hot-time popup.</summary>
static class BoostsView
{
    const float Width = 136;
    const float Height = 72;

    public static SceneObject Build()
    {
        var boosters = new BoosterIndicatorScript
        {
            gameSpeedBooster = Indicator("booster_speed").Named("SpeedBooster"),
            expBooster = Indicator("booster_exp").Named("ExpBooster"),
            goldBooster = Indicator("booster_gold").Named("GoldBooster"),
        };
        var flame = Kit.Icon("hottime", 64);
        var hotTime = new HottimeManagerScript
        {
            targetIcon = Kit.Button(Faces.Glass, ShowHotTime, Kit.Glow(Theme.Gold, 110), flame).Named("HotTime").Sized(Height, Height)
                .With(Animator.Looping(1.2f, clip => clip.Angle(flame, (0, -7), (0.6f, 7), (1.2f, -7)))),
        };

        // In the sky beside the stage menu, clear of the score and the enemies.
        return Canvas.FullScreen("Boosts", Orders.Hud,
            Kit.Column(hotTime.targetIcon, boosters.gameSpeedBooster, boosters.expBooster, boosters.goldBooster)
                .Spaced(6).Packed(Align.TopRight).Fitted().Wide(Width).Pinned(Align.TopRight, -126, -166)).With(boosters, hotTime);
    }

    public static SceneObject HotTimePopup()
    {
        var popup = new HottimePopupScript { targetText = Kit.Text().Named("HotTimeText").Wrapped() };
        return Kit.Dialog("hottime_title", popup.HidePopup,
            Kit.Group(Kit.Rays(Theme.Gold.WithAlpha(0.6f), 290), Kit.Glow(Theme.Red, 260), Kit.Icon("hottime", 190)).High(230),
            popup.targetText,
            Kit.Buttons(Kit.PrimaryButton("confirm", popup.HidePopup).Named("Confirm"))).Named("HotTimePopup").With(popup);
    }

    /// <summary>
    /// Calls the popup's script and not the manager directly, because ShowPopup also writes the
    /// text. The popup must already be in popupObjects.
    /// </summary>
    static void ShowHotTime() => PopupManager.instance.popupObjects[(int)InGameIndex.hottime_popup]!.Get<HottimePopupScript>().ShowPopup();

    /// <summary>
    /// The text has to stay the first child: BoosterIndicatorScript finds the label as Children[0].
    /// </summary>
    static SceneObject Indicator(string icon) => Kit.Box(Faces.Glass,
        Kit.Text("", Theme.TinySize).Filling(62, 0, 6, 0),
        Kit.Icon(icon, 56).Pinned(Align.Left, 6)).Sized(Width, Height).Inactive();
}
