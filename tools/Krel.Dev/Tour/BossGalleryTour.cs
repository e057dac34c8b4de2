using Krel.Game.SideContent;
using Krel.Game.Ui;
using Krel.Rules;

namespace Krel.Dev.Tour;

/// <summary>All the private bosses side by side, a tier to a row, each over the line its feet should stand on.</summary>
sealed class BossGalleryTour : ITourLeg
{
    const int Families = 10;
    const float PictureSize = 96;

    public async Task PlayAsync(Album album)
    {
        await using var game = await TestGame.StartAsync();
        var pictures = PrivateBossDirectionManagerVer2.instance.bossSprites;
        var cells = Enumerable.Range(0, PrivateBossRules.Levels).Select(level => Kit.Column(
                Kit.Group(
                        Kit.Solid(Theme.Line).Sized(PictureSize, PictureSize * 22 / 512).Pinned(Align.Bottom),
                        Kit.Picture(pictures[level], PictureSize, PictureSize))
                    .Sized(PictureSize, PictureSize),
                Kit.Text(BossReplayManager.BossName(level), 17, Theme.Dim).Wrapped())
            .Spaced(2));
        album.Shot(game.Show(Canvas.FullScreen("Gallery", 0, Kit.Solid(Theme.Base, Kit.Grid(Families, 0, cells).Filling()).Filling())),
            "all", 2160);
    }
}
