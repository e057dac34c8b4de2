using System.Diagnostics;

namespace Krel.Desktop;

/// <summary>
/// Logs how long after the launch the first picture and the title's touch prompt were drawn, and then the frame rate, the
/// longest frame and the memory in use every few seconds.
/// </summary>
sealed class PerformanceLog
{
    const double IntervalSeconds = 5;
    const int Megabyte = 1024 * 1024;

    // The process's own start, which comes before the runtime's and, when a script became this process, before the script's.
    readonly DateTime launchedAt = Process.GetCurrentProcess().StartTime;
    readonly Stopwatch interval = new();
    int frames;
    int drawnFrames;
    TimeSpan lastFrame;
    TimeSpan longestFrame;
    bool promptDue;

    /// <summary>The prompt is in the next picture.</summary>
    public void TouchPromptShown() => promptDue = true;

    public void CountFrame(bool drawn, Window window)
    {
        if (drawn && promptDue)
        {
            promptDue = false;
            Log.Info($"Touch prompt drawn {SinceLaunch:F2} s after launch");
        }

        if (!interval.IsRunning)
        {
            if (drawn)
            {
                Log.Info($"First frame drawn {SinceLaunch:F2} s after launch");
                interval.Start();
            }

            return;
        }

        frames++;
        drawnFrames += drawn ? 1 : 0;
        longestFrame = interval.Elapsed - lastFrame > longestFrame ? interval.Elapsed - lastFrame : longestFrame;
        lastFrame = interval.Elapsed;
        if (interval.Elapsed.TotalSeconds is >= IntervalSeconds and var seconds)
        {
            Log.Info($"{frames / seconds:F1} frames/s, {drawnFrames / seconds:F1} drawn, the longest {longestFrame.TotalMilliseconds:F0} ms, {Environment.WorkingSet / Megabyte} MB resident, " +
                $"{GC.GetTotalMemory(forceFullCollection: false) / Megabyte} MB managed of {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte} MB taken, " +
                $"{GC.CollectionCount(0)} collections, {Assets.RasterBytes / Megabyte} MB in pictures, " +
                $"{window.CachedBytes / Megabyte} MB cached for drawing");
            (frames, drawnFrames, lastFrame, longestFrame) = (0, 0, TimeSpan.Zero, TimeSpan.Zero);
            interval.Restart();
        }
    }

    double SinceLaunch => (DateTime.Now - launchedAt).TotalSeconds;
}
