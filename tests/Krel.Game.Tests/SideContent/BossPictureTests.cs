using Krel.Game.SideContent;
using SkiaSharp;
using Svg.Skia;

namespace Krel.Game.Tests.SideContent;

/// <summary>A boss is seen whole in its fight: nothing it draws is cut by its own picture's edge or by the screen's.</summary>
public class BossPictureTests
{
    /// <summary>The opacity, out of 255, from which a pixel counts as drawn.</summary>
    const byte Seen = 8;

    /// <summary>Where a boss stays for a while in its fight: where its step-in halts, and where it takes the blows.</summary>
    static readonly (string Name, float X)[] Halts = [("step-in", BossActor.StepInX), ("stand", BossActor.StandX)];

    [Theory]
    [InlineData("private")]
    [InlineData("tower")]
    public async Task EveryBossIsSeenWholeWhereItHaltsAndWhereItStands(string fight)
    {
        await using var game = await TestGame.StartAsync();
        BossReplayManager replay = fight == "tower" ? TowerIngameDirectionManager.instance : PrivateBossDirectionManagerVer2.instance;
        var drawings = Drawings();
        var faults = new List<string>();

        for (var number = 0; number < replay.bossSprites.Count; number++)
        {
            replay.StartDirection([new CharacterDataClass { damage = 1 }], [new CharacterDataClass { damage = 1, costumeId = number }]);
            var boss = replay.enemyCharacters[0];
            var image = ((BossActor)boss.characterScript).bossImage;
            var (file, drawn) = drawings[image.Sprite!];
            if (drawn.Left < 1 || drawn.Top < 1 || drawn.Right > image.Sprite!.Size.X - 1 || drawn.Bottom > image.Sprite.Size.Y - 1)
            {
                faults.Add($"{file} draws up to its edge: {drawn}");
            }

            foreach (var (halt, x) in Halts)
            {
                game.RunUntil(() => Math.Abs(boss.obj.LocalPosition.X - x) < 0.5f);
                var onScreen = OnScreen(image, drawn);
                if (onScreen.Min.X < 0 || onScreen.Max.X > Screen.Width || onScreen.Min.Y < 0 || onScreen.Max.Y > Screen.Height)
                {
                    faults.Add($"{file} at its {halt} spans {onScreen.Min} to {onScreen.Max}");
                }
            }

            replay.ClearStage();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Where on the screen the drawn part of the image's picture lies.</summary>
    static Rect OnScreen(Image image, SKRectI drawn)
    {
        var (area, size) = (image.Object.Rect, image.Sprite!.Size);
        var scale = Math.Min(area.Size.X / size.X, area.Size.Y / size.Y);
        var topLeft = area.Center + new Vector2(-size.X, size.Y) * scale / 2;
        var corners = new[] { (drawn.Left, drawn.Top), (drawn.Right, drawn.Top), (drawn.Left, drawn.Bottom), (drawn.Right, drawn.Bottom) }
            .Select(corner => image.Object.ToWorld(topLeft + new Vector2(corner.Item1, -corner.Item2) * scale)).ToArray();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new Rect(min, max - min);
    }

    /// <summary>Each boss picture, by the sprite that shows it, with its file and the pixels it draws, counted down from the top.</summary>
    static Dictionary<Sprite, (string File, SKRectI Drawn)> Drawings() =>
        Directory.EnumerateFiles(Path.Combine(Assets.Directory, "Bosses"), "*.svg", SearchOption.AllDirectories).ToDictionary(
            file => Assets.Sprite(Path.ChangeExtension(Path.GetRelativePath(Assets.Directory, file), null))!,
            file => (Path.GetRelativePath(Assets.Directory, file), Drawn(file)));

    static SKRectI Drawn(string file)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file)!;
        var size = picture.CullRect;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.Width, (int)size.Height));
        surface.Canvas.DrawPicture(picture);
        using var pixels = surface.PeekPixels();
        var bytes = pixels.GetPixelSpan<byte>();
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, 0, 0);
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                // Alpha is the last byte of a pixel in either order of the colours.
                if (bytes[y * pixels.RowBytes + x * 4 + 3] >= Seen)
                {
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
                }
            }
        }

        return new SKRectI(left, top, right, bottom);
    }
}
