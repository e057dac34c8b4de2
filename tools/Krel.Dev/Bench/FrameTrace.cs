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

    readonly List<(double Milliseconds, double Step, double Replay, double Steady, long Rastered, int Collections, string Phase, int SinceFall, double Clock)> frames = [];

    // The wall clock when the trace began, and a steady clock from then: each frame's moment as Unix milliseconds, to set
    // beside what another program timed on the same machine at the same moment.
    readonly double startedAtUnixMs = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
    readonly long startedAt = Stopwatch.GetTimestamp();
    long rasterBytes = Assets.RasterBytes;
    int collections = GC.CollectionCount(0);
    readonly List<(double Milliseconds, int Frame, SKPicture Picture)> slowest = [];
    const int BreakdownEvery = 10;
    const int MostBreakdowns = 2;
    const int DrawsPerFigure = 7;

    readonly List<string> breakdowns = [];
    readonly List<double> aloneTimes = [];
    bool wasDead;
    int sinceFall;

    public static FrameTrace? For(string name) =>
        Environment.GetEnvironmentVariable("KREL_FRAME_TRACE") is { Length: > 0 } folder ? new FrameTrace(folder, name) : null;

    /// <summary>Notes the frame just played, after its figures were read.</summary>
    /// <param name="steady">The one recorded frame that is replayed throughout, whose time tells the machine's pace.</param>
    public void Add(double milliseconds, BenchSurface surface, SKPicture steady)
    {
        var clock = startedAtUnixMs + Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        var dead = Player.instance.isDead;
        sinceFall = dead && !wasDead ? 0 : sinceFall + 1;
        wasDead = dead;
        var (bytesNow, collectionsNow) = (Assets.RasterBytes, GC.CollectionCount(0));

        // The same draw calls replayed at once, when the machine is as it was: what the frame's pictures cost, apart from
        // the work of the game's own drawing code and from a slow spell of the machine, which falls on both alike.
        double replay;
        using (var picture = surface.Record())
        {
            replay = ReplayTime(surface, picture);
        }

        frames.Add((milliseconds, surface.StepMilliseconds, replay, ReplayTime(surface, steady), bytesNow - rasterBytes,
            collectionsNow - collections, Phase(), sinceFall, clock));
        (rasterBytes, collections) = (bytesNow, collectionsNow);
        if (frames.Count % BreakdownEvery == 0 && breakdowns.Count < MostBreakdowns)
        {
            // Weighed where a frame drawn alone takes well over the usual time.
            var alone = DrawTime(surface);
            aloneTimes.Add(alone);
            if (aloneTimes.Count >= 20 && alone > 1.8 * aloneTimes.Order().ElementAt(aloneTimes.Count / 2))
            {
                breakdowns.Add(Breakdown(surface, alone));
                Directory.CreateDirectory(folder);
                surface.SavePng(Path.Combine(folder, $"{name}-weighed-{frames.Count - 1}.png"));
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
            lines.WriteLine("frame\tms\tratio\tstep_ms\treplay_ms\tsteady_ms\trastered\tgc\tsince_fall\tphase\tclock_ms");
            for (var i = 0; i < frames.Count; i++)
            {
                var (ms, step, replay, steady, rastered, gc, phase, since, clock) = frames[i];
                lines.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{i}\t{ms:F2}\t{ms / median:F3}\t{step:F2}\t{replay:F2}\t{steady:F2}\t{rastered}\t{gc}\t{since}\t{phase}\t{clock:F1}"));
            }
        }

        File.WriteAllText(Path.Combine(folder, name + "-paced.txt"), Paced(median));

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

    static double ReplayTime(BenchSurface surface, SKPicture picture)
    {
        var start = Stopwatch.GetTimestamp();
        surface.Replay(picture);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// The frames' ratios as measured, and again with each frame's time divided by the machine's pace at that moment: the
    /// steady frame's time just after it over that frame's median time. A slow spell of the machine, which makes the steady
    /// frame slow as well, falls out of the second; what the game itself makes heavy stays in it.
    /// </summary>
    string Paced(double median)
    {
        double[] steady = [.. frames.Select(frame => frame.Steady).Order()];
        var steadyMedian = steady[steady.Length / 2];
        double[] paced = [.. frames.Select(frame => frame.Milliseconds * steadyMedian / frame.Steady).Order()];
        double[] measured = [.. frames.Select(frame => frame.Milliseconds).Order()];
        static double P99(double[] sorted) => sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1];
        var pacedMedian = paced[paced.Length / 2];
        return string.Create(CultureInfo.InvariantCulture,
            $"frames {frames.Count}\nmeasured: median {median:F2} ms, p99 ratio {P99(measured) / median:F3}, max ratio {measured[^1] / median:F3}\n"
            + $"steady frame: median {steadyMedian:F2} ms, p99 ratio {P99(steady) / steadyMedian:F3}, max ratio {steady[^1] / steadyMedian:F3}\n"
            + $"paced by the steady frame: median {pacedMedian:F2} ms, p99 ratio {P99(paced) / pacedMedian:F3}, max ratio {paced[^1] / pacedMedian:F3}\n");
    }

    static double DrawTime(BenchSurface surface, int draws = DrawsPerFigure)
    {
        var times = new double[draws];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            surface.Draw();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times.Min();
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

            // Drawn with and without in turn, so that the machine's changes of pace fall on both alike.
            var (with, without) = (double.MaxValue, double.MaxValue);
            for (var i = 0; i < DrawsPerFigure; i++)
            {
                with = Math.Min(with, DrawTime(surface, 1));
                graphics.ForEach(graphic => graphic.IsSuppressed = true);
                without = Math.Min(without, DrawTime(surface, 1));
                graphics.ForEach(graphic => graphic.IsSuppressed = false);
            }

            var saved = with - without;
            lines.Add((saved, string.Create(CultureInfo.InvariantCulture, $"{saved,7:F2} ms {graphics.Count,4} graphics  {path}")));
            if (depth < 7 && saved > 0.25)
            {
                foreach (var child in node.Children)
                {
                    Weigh(child, depth + 1, path + "/" + NameOf(child));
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

    static string NameOf(SceneObject node) =>
        node.Name is { Length: > 0 } name ? name
        : node.Find<SpriteGraphic>()?.Sprite?.Name is { Length: > 0 } sprite ? "(" + sprite + ")"
        : node.Find<ParticleSystem>() is { } particles ? "(particles " + particles.Sprite?.Name + ")"
        : "(" + (node.Find<Graphic>()?.GetType().Name ?? "") + ")";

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
