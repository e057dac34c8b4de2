namespace Krel.Dev.Bench;

/// <summary>What the loaded scene allocates on the main thread, updating and drawing.</summary>
static class FrameAllocation
{
    public static double BytesPerFrame(Headless game, int frames = 120)
    {
        using var surface = new BenchSurface(game);
        surface.WarmUp();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            surface.PlayFrame();
        }

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }
}
