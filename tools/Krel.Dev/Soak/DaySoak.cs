using System.Diagnostics;
using Krel.Game;
using Krel.Game.Ui;
using Microsoft.Extensions.Time.Testing;

namespace Krel.Dev.Soak;

/// <summary>
/// A late player's whole day across a UTC midnight, every frame of it played without drawing: a visit to the ruin in every
/// hour and the game started again twice a day. Neither the heap nor the process's resident memory may grow after the
/// first hour, and nothing may log an error.
/// </summary>
sealed class DaySoak : ISoak
{
    const int Seed = 11;
    const int StretchesBetweenLogins = 12;
    const int RuinSeconds = 30;

    // Popups that open by themselves, such as a level's reward, are closed this often.
    const double CalmEverySeconds = 60;

    public IEnumerable<Measurement> Run(TimeSpan duration) => Play(duration).GetAwaiter().GetResult();

    /// <summary>Plays in stretches of an hour, or of a quarter of a shorter soak, and measures the memory after each.</summary>
    public static async Task<Measurement[]> Play(TimeSpan duration, Action<string>? report = null)
    {
        report ??= Console.Error.WriteLine;
        var folder = Directory.CreateTempSubdirectory("krel-day-");
        var stretches = Math.Max(4, (int)Math.Round(duration.TotalHours));
        var stretch = duration / stretches;

        // Midnight falls late in the soak, after the memory has settled.
        var midnight = new DateTimeOffset(2026, 3, 5, 0, 0, 0, TimeSpan.Zero);
        var start = midnight - duration * 7 / 8;
        var clock = new FakeTimeProvider(start);
        var options = new TestGameOptions { DataDirectory = folder.FullName, Clock = clock, Seed = Seed };
        var (errors, logins, ruinVisits, played) = (new List<string>(), 1, 0, TimeSpan.Zero);
        var (first, last) = ((Heap: 0.0, Resident: 0.0), (Heap: 0.0, Resident: 0.0));
        var wall = Stopwatch.StartNew();
        var game = await TestGame.StartAsync(Accounts.Late, options);
        try
        {
            for (var i = 0; i < stretches; i++)
            {
                var end = start + stretch * (i + 1);
                if (VisitRuin(Calm(game)))
                {
                    ruinVisits++;
                }

                // In the first stretch too, so that every cache has filled by the first measurement.
                if (i % StretchesBetweenLogins == 0)
                {
                    played += game.Played;
                    game = await LogInAgain(game, options, errors);
                    logins++;
                }

                for (TimeSpan left; (left = end - clock.GetUtcNow()) > TimeSpan.Zero;)
                {
                    Calm(game).Run(Math.Min(CalmEverySeconds, left.TotalSeconds));
                }

                last = Memory(Calm(game));
                first = i == 0 ? last : first;
            }
        }
        finally
        {
            played += game.Played;
            await SoakGames.EndAsync(game, errors);
            folder.Delete(recursive: true);
        }

        SoakGames.Report(errors, report);

        return
        [
            new("played_game_hours", played.TotalHours), new("real_minutes", wall.Elapsed.TotalMinutes), new("logins", logins),
            new("ruin_visits", ruinVisits), new("heap_mb_after_first_hour", first.Heap / 1e6), new("heap_mb_at_end", last.Heap / 1e6),
            new("heap_growth_percent", Growth(first.Heap, last.Heap)), new("rss_mb_after_first_hour", first.Resident / 1e6),
            new("rss_mb_at_end", last.Resident / 1e6), new("rss_growth_percent", Growth(first.Resident, last.Resident)),
            new("logged_errors", errors.Count),
        ];
    }

    static double Growth(double first, double last) => 100 * (last - first) / first;

    /// <summary>Closes what opened by itself, such as the rewards for the time away.</summary>
    static TestGame Calm(TestGame game)
    {
        for (var i = 0; i < 8 && PopupManager.instance.PopupActiveCount() > 0; i++)
        {
            game.Back();
        }

        return game;
    }

    static bool VisitRuin(TestGame game)
    {
        game.Open(MenuTab.Ruin);
        if (!game.CanReach("EnterRuin"))
        {
            return false;
        }

        game.Tap("EnterRuin").RunUntil(() => Scenes.ActiveName == KrelGame.RuinScene).Run(RuinSeconds);
        if (Scenes.ActiveName == KrelGame.RuinScene)
        {
            Calm(game).Tap("LeaveRuin");
        }

        game.RunUntil(() => Scenes.ActiveName == KrelGame.GameScene).Settle();
        return true;
    }

    static async Task<TestGame> LogInAgain(TestGame game, TestGameOptions options, List<string> errors) =>
        Calm(await SoakGames.RelaunchAsync(game, options, errors));

    /// <summary>
    /// The managed heap, and the resident memory of the whole process, which also holds what native code allocated. The
    /// collection is aggressive, so that the pools of spare buffers are trimmed too and only what the game holds is counted.
    /// </summary>
    static (double Heap, double Resident) Memory(Headless game)
    {
        game.Settle();
        for (var i = 0; i < 3; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }

        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return (heap, process.WorkingSet64);
    }
}
