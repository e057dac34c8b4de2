using SkiaSharp;

namespace Krel.Dev.Bench;

/// <summary>A CPU surface of half the screen's size on which a game is played frame by frame.</summary>
sealed class BenchSurface(Headless game) : IDisposable
{
    const int Width = (int)Screen.Width / 2;
    const int Height = (int)Screen.Height / 2;
    const int WarmUpFrames = 90;

    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));

    SKPixmap Pixels => field ??= surface.PeekPixels();

    SKCanvas Canvas => field ??= surface.Canvas;

    /// <summary>
    /// Whether turned and scaled pictures are drawn straight into the surface's memory, as the game does on a bitmap, or by
    /// Skia, as a replayed recording of the frame draws them.
    /// </summary>
    public bool DrawsIntoMemory { get; set; } = true;

    /// <summary>How long the last frame's update took, of the whole frame.</summary>
    public double StepMilliseconds { get; private set; }

    public void PlayFrame()
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        game.Step();
        StepMilliseconds = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        game.Draw(Canvas, Width, Height, DrawsIntoMemory ? Pixels : null);
    }

    public void Draw() => game.Draw(Canvas, Width, Height, DrawsIntoMemory ? Pixels : null);

    /// <summary>Lets pictures be rasterised, glyphs cached and code compiled.</summary>
    public void WarmUp()
    {
        for (var i = 0; i < WarmUpFrames; i++)
        {
            PlayFrame();
        }
    }

    /// <summary>The draw calls of the current frame.</summary>
    public SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        game.Draw(recorder.BeginRecording(SKRect.Create(Width, Height)), Width, Height);
        return recorder.EndRecording();
    }

    public void Replay(SKPicture frame) => frame.Playback(Canvas);

    public void SavePng(string file)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose()
    {
        Pixels.Dispose();
        surface.Dispose();
    }
}
