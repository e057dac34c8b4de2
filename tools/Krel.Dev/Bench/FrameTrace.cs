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
    const int LaterPasses = 3;
    const int CostliestShown = 4;
    const int SameFrameDraws = 1500;
    const int PaceWindow = 50;

    readonly List<(double Milliseconds, double Step, double Replay, double Steady, long Rastered, int Collections, double Jit, string Phase, int SinceFall, double Clock)> frames = [];

    // The wall clock when the trace began, and a steady clock from then: each frame's moment as Unix milliseconds, to set
    // beside what another program timed on the same machine at the same moment.
    readonly double startedAtUnixMs = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
    readonly long startedAt = Stopwatch.GetTimestamp();
    long rasterBytes = Assets.RasterBytes;
    int collections = GC.CollectionCount(0);
    readonly List<(double Milliseconds, int Frame, SKPicture Picture)> slowest = [];
    readonly List<SKPicture> recorded = [];
    const int BreakdownEvery = 10;
    const int MostBreakdowns = 2;
    const int DrawsPerFigure = 7;

    readonly List<string> breakdowns = [];
    readonly List<string> costs = [];
    const int MostCostLists = 6;
    int heavyCosts, usualCosts;
    readonly List<double> aloneTimes = [];
    string sameFrame = "";
    bool wasDead;
    int sinceFall;
    long flattenedMade = Flattened.PicturesMade;

    public static FrameTrace? For(string name) =>
        Environment.GetEnvironmentVariable("KREL_FRAME_TRACE") is { Length: > 0 } folder ? new FrameTrace(folder, name) : null;

    /// <summary>
    /// Draws the current frame again and again, the game held still, before the measured frames: the same work each time
    /// by the game's own drawing code, so that its spread is what the machine alone makes of a frame. Beside it, the least and
    /// the most median of any stretch of draws in a row, which show how far the machine's pace moves within seconds.
    /// </summary>
    public void DrawSameFrame(BenchSurface surface)
    {
        var times = new double[SameFrameDraws];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            surface.Draw();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var stretches = Enumerable.Range(0, times.Length - PaceWindow + 1)
            .Select(first => times.AsSpan(first, PaceWindow).ToArray().Order().ElementAt(PaceWindow / 2)).ToList();
        Array.Sort(times);
        var median = times[times.Length / 2];
        sameFrame = string.Create(CultureInfo.InvariantCulture,
            $"the first frame drawn again {SameFrameDraws} times before the cycles: median {median:F2} ms, "
            + $"p99 ratio {CycleFrames.P99(times) / median:F3}, max ratio {times[^1] / median:F3}; "
            + $"medians of {PaceWindow} draws in a row from {stretches.Min():F2} to {stretches.Max():F2} ms\n");

        // The first measured frame's figures count from here.
        (rasterBytes, collections, flattenedMade) = (Assets.RasterBytes, GC.CollectionCount(0), Flattened.PicturesMade);
    }

    /// <summary>Notes the frame just played, after its figures were read.</summary>
    /// <param name="steady">The one recorded frame that is replayed throughout, whose time tells the machine's pace.</param>
    /// <param name="jit">The methods that the frame ran for the first time and so had compiled, and the time that took.</param>
    public void Add(double milliseconds, BenchSurface surface, SKPicture steady, (long Methods, double Milliseconds) jit)
    {
        var clock = startedAtUnixMs + Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        var dead = Player.instance.isDead;
        sinceFall = dead && !wasDead ? 0 : sinceFall + 1;
        wasDead = dead;
        var (bytesNow, collectionsNow) = (Assets.RasterBytes, GC.CollectionCount(0));

        // The same draw calls replayed at once, when the machine is as it was: what the frame's pictures cost, apart from
        // the work of the game's own drawing code and from a slow spell of the machine, which falls on both alike. They are
        // kept, to be replayed again after the cycles.
        var picture = surface.Record();
        var replay = ReplayTime(surface, picture);
        recorded.Add(picture);

        frames.Add((milliseconds, surface.StepMilliseconds, replay, ReplayTime(surface, steady), bytesNow - rasterBytes,
            collectionsNow - collections, jit.Milliseconds, Phase(jit.Methods), sinceFall, clock));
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

        // What each graphic costs drawn alone, in a few of the frames whose own draw calls take the longest, and in a few that
        // take the usual time, spread over the cycles.
        if (frames.Count > 200 && frames.Count % 7 == 0 && (heavyCosts < MostCostLists || usualCosts < MostCostLists))
        {
            var usual = frames.Select(frame => frame.Replay).Order().ElementAt(frames.Count / 2);
            if (replay > 1.25 * usual && heavyCosts < MostCostLists)
            {
                heavyCosts++;
                costs.Add(Costs(surface, "heavy"));
            }
            else if (Math.Abs(replay - usual) < 0.05 * usual && usualCosts < MostCostLists && frames.Count % 91 == 0)
            {
                usualCosts++;
                costs.Add(Costs(surface, "usual"));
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
        // Each frame's draw calls again, in a few passes over all of them, each taking the least: a slow spell of the machine
        // falls on one pass of a frame at most, so what stays is what the frame's pictures cost.
        var later = Enumerable.Repeat(double.MaxValue, recorded.Count).ToArray();
        for (var pass = 0; pass < LaterPasses; pass++)
        {
            for (var i = 0; i < recorded.Count; i++)
            {
                later[i] = Math.Min(later[i], ReplayTime(surface, recorded[i]));
            }
        }

        // Pictures of the frames that cost the most to draw.
        Directory.CreateDirectory(folder);
        foreach (var i in Enumerable.Range(0, recorded.Count).OrderByDescending(i => later[i]).Take(CostliestShown))
        {
            surface.Replay(recorded[i]);
            surface.SavePng(Path.Combine(folder, $"{name}-costliest-{i}.png"));
        }

        recorded.ForEach(picture => picture.Dispose());
        recorded.Clear();
        Directory.CreateDirectory(folder);
        using (var lines = new StreamWriter(Path.Combine(folder, name + ".tsv")))
        {
            lines.WriteLine("frame\tms\tratio\tstep_ms\treplay_ms\tlater_ms\tsteady_ms\trastered\tgc\tjit_ms\tsince_fall\tphase\tclock_ms");
            for (var i = 0; i < frames.Count; i++)
            {
                var (ms, step, replay, steady, rastered, gc, jit, phase, since, clock) = frames[i];
                lines.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{i}\t{ms:F2}\t{ms / median:F3}\t{step:F2}\t{replay:F2}\t{later[i]:F2}\t{steady:F2}\t{rastered}\t{gc}\t{jit:F2}\t{since}\t{phase}\t{clock:F1}"));
            }
        }

        File.WriteAllText(Path.Combine(folder, name + "-paced.txt"), Paced(median, later));

        File.WriteAllText(Path.Combine(folder, name + "-breakdown.txt"), string.Join('\n', breakdowns));
        File.WriteAllText(Path.Combine(folder, name + "-costs.txt"), string.Join('\n', costs));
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
    /// frame slow as well, falls out of the second; what the game itself makes heavy stays in it. Last, the spread of what
    /// the frames' pictures cost, from their draw calls replayed after the cycles.
    /// </summary>
    string Paced(double median, double[] later)
    {
        double[] steady = [.. frames.Select(frame => frame.Steady).Order()];
        var steadyMedian = steady[steady.Length / 2];
        double[] paced = [.. frames.Select(frame => frame.Milliseconds * steadyMedian / frame.Steady).Order()];
        double[] measured = [.. frames.Select(frame => frame.Milliseconds).Order()];
        double[] replayed = [.. later.Order()];
        var pacedMedian = paced[paced.Length / 2];
        return string.Create(CultureInfo.InvariantCulture,
            $"frames {frames.Count}\nmeasured: median {median:F2} ms, p99 ratio {CycleFrames.P99(measured) / median:F3}, max ratio {measured[^1] / median:F3}\n"
            + $"steady frame: median {steadyMedian:F2} ms, p99 ratio {CycleFrames.P99(steady) / steadyMedian:F3}, max ratio {steady[^1] / steadyMedian:F3}\n"
            + $"paced by the steady frame: median {pacedMedian:F2} ms, p99 ratio {CycleFrames.P99(paced) / pacedMedian:F3}, max ratio {paced[^1] / pacedMedian:F3}\n"
            + $"each frame's draw calls replayed after the cycles, least of {LaterPasses} passes: median {replayed[replayed.Length / 2]:F2} ms, "
            + $"p90 ratio {replayed[(int)(replayed.Length * 0.9)] / replayed[replayed.Length / 2]:F3}, "
            + $"p99 ratio {CycleFrames.P99(replayed) / replayed[replayed.Length / 2]:F3}, max ratio {replayed[^1] / replayed[replayed.Length / 2]:F3}\n")
            + sameFrame;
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

    /// <summary>
    /// Each shown graphic's time drawn on its own, the others held back: the least of a few draws, less that of a frame with
    /// none. Unlike leaving one out of the whole, this does not drown a small cost in the machine's changes of pace.
    /// </summary>
    string Costs(BenchSurface surface, string kind)
    {
        var graphics = Scenes.TopObjects.SelectMany(top => top.FindAll<Graphic>()).Where(graphic => graphic.Object.IsShown && !graphic.IsSuppressed).ToList();
        graphics.ForEach(graphic => graphic.IsSuppressed = true);
        var bare = DrawTime(surface);
        var lines = new List<(double Cost, string Line)>();
        foreach (var graphic in graphics)
        {
            graphic.IsSuppressed = false;
            var with = DrawTime(surface, 5);
            graphic.IsSuppressed = true;
            var cost = with - DrawTime(surface, 5);
            var path = string.Join('/', Ancestry(graphic.Object).Select(NameOf));
            var what = graphic switch
            {
                SpriteGraphic { Sprite: { } sprite } => sprite.Name,
                ParticleSystem particles => $"particles {particles.Sprite?.Name} x{particles.Count}",
                _ => graphic.GetType().Name,
            };
            lines.Add((cost, string.Create(CultureInfo.InvariantCulture, $"{cost,7:F3} ms  {what,-28} {path}")));
        }

        graphics.ForEach(graphic => graphic.IsSuppressed = false);
        var whole = DrawTime(surface);
        var sum = lines.Sum(line => line.Cost);
        var positive = lines.Where(line => line.Cost > 0).Sum(line => line.Cost);
        return string.Create(CultureInfo.InvariantCulture,
            $"frame {frames.Count - 1} ({kind}, {frames[^1].Phase}): whole {whole:F2} ms, none {bare:F2} ms, {lines.Count} graphics alone {sum:F2} ms in all, {positive:F2} ms of those that cost\n")
            + string.Join('\n', lines.OrderByDescending(line => line.Cost).Select(line => line.Line)) + "\n";
    }

    static IEnumerable<SceneObject> Ancestry(SceneObject node)
    {
        var chain = new List<SceneObject>();
        for (var at = node; at != null; at = at.Parent)
        {
            chain.Add(at);
        }

        chain.Reverse();
        return chain;
    }

    static string NameOf(SceneObject node) =>
        node.Name is { Length: > 0 } name ? name
        : node.Find<SpriteGraphic>()?.Sprite?.Name is { Length: > 0 } sprite ? "(" + sprite + ")"
        : node.Find<ParticleSystem>() is { } particles ? "(particles " + particles.Sprite?.Name + ")"
        : "(" + (node.Find<Graphic>()?.GetType().Name ?? "") + ")";

    string Phase(long compiled)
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

        if (Flattened.PicturesMade - flattenedMade is > 0 and var made)
        {
            parts.Add($"made{made}");
        }

        flattenedMade = Flattened.PicturesMade;
        if (compiled > 0)
        {
            parts.Add($"jit{compiled}");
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
