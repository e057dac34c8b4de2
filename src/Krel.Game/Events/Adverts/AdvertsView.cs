/*
 * Builds the canvas of the game's own adverts: a hidden full-screen panel that plays as a rewarded
 * video, and a hidden banner strip. Build wires the labels and the close button to one
 * LocalRewardedVideo, then hands the video and the banner to a LocalAdService, which AdmobManager
 * uses as its service. Showcase draws the animated cards in the middle of the panel.
 */
using Krel.Rules;

namespace Krel.Game.Events;

/// <summary>Builds the advert manager with the local stand-in, whose video advertises the legend cards.</summary>
static class AdvertsView
{
    public static SceneObject Build()
    {
        var bar = Kit.Bar(Theme.Cyan, out var progress).Wide(860).At(0, -690);
        var timeLeft = Kit.Text("", Theme.LargeSize).Outlined().Wide(900).At(0, -610);
        // The video is created around an empty panel because the close button below needs
        // video.Close; the children are added afterwards.
        var video = new LocalRewardedVideo { panel = Kit.Group().Named("Advert"), progress = progress, timeLeft = timeLeft };
        video.panel.Filling().Blocking().Inactive().Add(
            Kit.Picture("Title/background", Screen.Width, Screen.Height),
            Kit.Rays(Color.White.WithAlpha(0.7f), 1300).At(0, 20),
            Kit.Picture("Title/logo", 700, 342).At(0, 600),
            Kit.Term("advert_ribbon", Theme.SmallSize).Wide(420).At(0, 496),
            Showcase().At(0, 20),
            Kit.Term("advert_slogan", 62, Theme.Gold).Outlined(7).Wide(1000).At(0, -330),
            timeLeft,
            bar,
            Kit.Term("advert_close_warning", Theme.SmallSize, Theme.Dim).Outlined().Wide(900).At(0, -770),
            Kit.Box(Faces.Glass, Kit.Term("advert_label").Filling()).Sized(140, 76).Pinned(Align.TopLeft, 36, -46),
            Kit.IconButton("close", video.Close, 96, Faces.Glass).Named("CloseAdvert").Pinned(Align.TopRight, -36, -36));

        var banner = Kit.Row(Kit.Picture("Title/logo", 270, 132), Kit.Term("advert_slogan", Theme.LargeSize, Theme.Gold).Flexible())
            .On(Faces.Well).Padded(20, 0).Named("AdvertBanner").Sized(960, 150).Pinned(Align.Top).Inactive();
        // Both components sit on the canvas and not on the panel, which Close switches off.
        return Canvas.FullScreen("Adverts", Orders.Advert, banner, video.panel)
            .With(video, new AdmobManager { service = new LocalAdService(video, banner) });
    }

    /// <summary>Three cards that fan out and sway.</summary>
    static SceneObject Showcase()
    {
        var fan = Kit.Group();
        var legends = CardTable.Cards.Where(card => card.Rank == CardRank.Legend).Take(3);
        // Sides pair with cards in order: left, right, then the middle one, which is added last.
        // Fewer than three legends give fewer cards.
        foreach (var (legend, side) in legends.Zip([-1, 1, 0]))
        {
            var card = Kit.Picture($"Card/{legend.Rank}", 322, 490).Add(
                Kit.Picture($"SkillImage/{legend.Id}", 220, 220).At(0, 95),
                Kit.Term($"cardName{legend.Id}", Theme.SmallSize).Wide(260).At(0, -64),
                Kit.Row(Enumerable.Range(0, 4).Select(_ => Kit.Icon("star", 52))).Spaced(4).Fitted().High(52).At(0, -158));
            // The first and last keys of each track are equal, so the loop has no jump. The left
            // card (side -1) goes from x -250 to -335 and back while its angle goes from 6 to 13;
            // the middle one only rises by 50 and returns.
            fan.Add(card.With(Animator.Looping(2.5f, clip => clip
                .X(card, (0, side * 250), (1.25f, side * 335), (2.5f, side * 250))
                .Y(card, (0, 0), (1.25f, side == 0 ? 50 : -20), (2.5f, 0))
                .Angle(card, (0, side * -6), (1.25f, side * -13), (2.5f, side * -6)))));
        }

        return fan;
    }
}
