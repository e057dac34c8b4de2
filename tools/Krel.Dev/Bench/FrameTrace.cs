using System.Diagnostics;
using System.Globalization;
using Krel.Game.Battle;
using SkiaSharp;

namespace Krel.Dev.Bench;

/// <summary>
/// What each measured frame of a cycle showed, beside its time, written when KREL_FRAME_TRACE names a folder: one line a
/// frame, and for the slowest frames a picture and the times of that frame's draw calls replayed alone, many times in a row.
/// </summary>
sealed class FrameTrace(string folder, string name)
{
    const int SlowestKept = 12;
    const int AloneReplays = 40;

    readonly List<(double Milliseconds, double Step, long Rastered, int Collections, string Phase, int SinceFall)> frames = [];
    long rasterBytes = Assets.RasterBytes;
    int collections = GC.CollectionCount(0);
    readonly List<(double Milliseconds, int Frame, SKPicture Picture)> slowest = [];
    const int BreakdownEvery = 10;
    const int MostBreakdowns = 4;
    const int DrawsPerFigure = 5;

    readonly List<string> breakdowns = [];
    double heaviest;
    bool wasDead;
    int sinceFall;

    public static FrameTrace? For(string name) =>
        Environment.GetEnvironmentVariable("KREL_FRAME_TRACE") is { Length: > 0 } folder ? new FrameTrace(folder, name) : null;

    /// <summary>Notes the frame just played, after its figures were read.</summary>
    public void Add(double milliseconds, BenchSurface surface)
    {
        var dead = Player.instance.isDead;
        sinceFall = dead && !wasDead ? 0 : sinceFall + 1;
        wasDead = dead;
        var (bytesNow, collectionsNow) = (Assets.RasterBytes, GC.CollectionCount(0));
        frames.Add((milliseconds, surface.StepMilliseconds, bytesNow - rasterBytes, collectionsNow - collections, Phase(), sinceFall));
        (rasterBytes, collections) = (bytesNow, collectionsNow);
        if (frames.Count % BreakdownEvery == 0 && breakdowns.Count < MostBreakdowns)
        {
            var alone = DrawTime(surface);
            if (alone > heaviest * 1.15)
            {
                heaviest = alone;
                breakdowns.Add(Breakdown(surface, alone));
            }
        }

        if (slowest.Count < SlowestKept || milliseconds > slowest[^1].Milliseconds)
        {
            slowest.Add((milliseconds, frames.Count - 1, surface.Record()));
            slowest.Sort((a, b) => b.Milliseconds.CompareTo(a.Milliseconds));
            if (slowest.Count > SlowestKept)
            {
                slowest[^1].Picture.Dispose();
                slowest.RemoveAt(slowest.Count - 1);
            }
        }
    }

    public void Write(BenchSurface surface, double median)
    {
        Directory.CreateDirectory(folder);
        using (var lines = new StreamWriter(Path.Combine(folder, name + ".tsv")))
        {
            lines.WriteLine("frame\tms\tratio\tstep_ms\trastered\tgc\tsince_fall\tphase");
            for (var i = 0; i < frames.Count; i++)
            {
                var (ms, step, rastered, gc, phase, since) = frames[i];
                lines.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{i}\t{ms:F2}\t{ms / median:F3}\t{step:F2}\t{rastered}\t{gc}\t{since}\t{phase}"));
            }
        }

        File.WriteAllText(Path.Combine(folder, name + "-breakdown.txt"), string.Join('\n', breakdowns));
        using var summary = new StreamWriter(Path.Combine(folder, name + "-slowest.tsv"));
        summary.WriteLine("frame\tms\tratio\talone_min_ms\talone_median_ms\talone_max_ms\tphase");
        foreach (var (ms, frame, picture) in slowest)
        {
            var alone = new double[AloneReplays];
            for (var i = 0; i < alone.Length; i++)
            {
                var start = Stopwatch.GetTimestamp();
                surface.Replay(picture);
                alone[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            Array.Sort(alone);
            summary.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{frame}\t{ms:F2}\t{ms / median:F3}\t{alone[0]:F2}\t{alone[alone.Length / 2]:F2}\t{alone[^1]:F2}\t{frames[frame].Phase}"));
            surface.SavePng(Path.Combine(folder, $"{name}-{frame}.png"));
            picture.Dispose();
        }
    }

    static double DrawTime(BenchSurface surface)
    {
        var times = new double[DrawsPerFigure];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            surface.Draw();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times[times.Length / 2];
    }

    /// <summary>What the frame's draw saves without each shown object of the first levels of the scene, and what it costs.</summary>
    string Breakdown(BenchSurface surface, double whole)
    {
        var lines = new List<(double Saved, string Line)>();
        void Weigh(SceneObject node, int depth, string path)
        {
            var graphics = node.FindAll<Graphic>().Where(graphic => graphic.Object.IsShown && !graphic.IsSuppressed).ToList();
            if (graphics.Count == 0)
            {
                return;
            }

            graphics.ForEach(graphic => graphic.IsSuppressed = true);
            var without = DrawTime(surface);
            graphics.ForEach(graphic => graphic.IsSuppressed = false);
            var saved = whole - without;
            lines.Add((saved, string.Create(CultureInfo.InvariantCulture, $"{saved,7:F2} ms {graphics.Count,4} graphics  {path}")));
            if (depth < 4 && saved > 0.4)
            {
                foreach (var child in node.Children)
                {
                    Weigh(child, depth + 1, path + "/" + child.Name);
                }
            }
        }

        foreach (var top in Scenes.TopObjects)
        {
            Weigh(top, 0, top.Name);
        }

        return string.Create(CultureInfo.InvariantCulture, $"frame {frames.Count - 1} ({frames[^1].Phase}), drawn alone in {whole:F2} ms\n")
            + string.Join('\n', lines.Select(line => line.Line)) + "\n";
    }

    string Phase()
    {
        var player = Player.instance;
        var parts = new List<string>();
        if (player.isDead)
        {
            parts.Add("fall");
        }

        if (player.dashEffect.IsActive)
        {
            parts.Add("dash");
        }

        if (JourneyEndScreenScript.instance is { } panel && panel.rewardParentObject.LocalPosition.X > -Screen.Width / 2 - 186)
        {
            parts.Add("panel");
        }

        var cards = Scenes.TopObjects.SelectMany(top => top.FindAll<DrawCardPrefabScript>()).Count(card => card.Object.IsShown);
        if (cards > 0)
        {
            parts.Add($"cards{cards}");
        }

        var skills = SkillManager.instance.inGameSkills.Values.SelectMany(effects => effects).Count(effect => effect.IsShown);
        if (skills > 0)
        {
            parts.Add($"skills{skills}");
        }

        parts.Add(Scenes.ActiveName);
        return string.Join(',', parts);
    }
}
