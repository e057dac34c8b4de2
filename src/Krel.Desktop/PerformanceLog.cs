using System.Diagnostics;

namespace Krel.Desktop;

/// <summary>Logs how long the first picture took, and then the frame rate and the memory in use every few seconds.</summary>
sealed class PerformanceLog
{
    const double IntervalSeconds = 5;
    const int Megabyte = 1024 * 1024;

    readonly long launchedAt = Stopwatch.GetTimestamp();
    readonly Stopwatch interval = new();
    int frames;
    int drawnFrames;

    public void CountFrame(bool drawn)
    {
        if (!interval.IsRunning)
        {
            Log.Info($"First frame after {Stopwatch.GetElapsedTime(launchedAt).TotalSeconds:F2} s");
            interval.Start();
            return;
        }

        frames++;
        drawnFrames += drawn ? 1 : 0;
        if (interval.Elapsed.TotalSeconds is >= IntervalSeconds and var seconds)
        {
            Log.Info($"{frames / seconds:F1} frames/s, {drawnFrames / seconds:F1} drawn, {Environment.WorkingSet / Megabyte} MB resident, " +
                $"{GC.GetTotalMemory(forceFullCollection: false) / Megabyte} MB managed");
            (frames, drawnFrames) = (0, 0);
            interval.Restart();
        }
    }
}
