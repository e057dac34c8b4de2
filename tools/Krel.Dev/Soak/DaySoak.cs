using Krel.Game;
using Krel.Game.Ui;
using Microsoft.Extensions.Time.Testing;

namespace Krel.Dev.Soak;

/// <summary>
/// A late player's day across a UTC midnight: a minute of play and a visit to the ruin in every hour, the game started
/// again twice a day, and the machine asleep in between. The heap must not grow after the first hour, and nothing may log
/// an error.
/// </summary>
sealed class DaySoak : ISoak
{
    const int Seed = 11;
    const int StretchesBetweenLogins = 12;
    const int PlayedSeconds = 60;
    const int RuinSeconds = 30;

    static readonly TimeSpan Nap = TimeSpan.FromMinutes(5);

    public IEnumerable<Measurement> Run(TimeSpan duration) => Play(duration).GetAwaiter().GetResult();

    /// <summary>Plays in stretches of an hour, or of a quarter of a shorter soak, and measures the heap after each.</summary>
    public static async Task<Measurement[]> Play(TimeSpan duration, Action<string>? report = null)
    {
        report ??= Console.Error.WriteLine;
        var folder = Directory.CreateTempSubdirectory("krel-day-");
        var stretches = Math.Max(4, (int)Math.Round(duration.TotalHours));
        var stretch = duration / stretches;

        // Midnight falls late in the soak, after the heap has settled.
        var midnight = new DateTimeOffset(2026, 3, 5, 0, 0, 0, TimeSpan.Zero);
        var clock = new FakeTimeProvider(midnight - duration * 7 / 8);
        var options = new TestGameOptions { DataDirectory = folder.FullName, Clock = clock, Seed = Seed };
        var (errors, logins, ruinVisits) = (new List<string>(), 1, 0);
        double firstHeap = 0, lastHeap = 0;
        var game = await TestGame.StartAsync(Accounts.Late, options);
        try
        {
            for (var i = 0; i < stretches; i++)
            {
                var end = clock.GetUtcNow() + stretch;
                Calm(game).Run(PlayedSeconds);
                if (VisitRuin(Calm(game)))
                {
                    ruinVisits++;
                }

                // In the first stretch too, so that every cache has filled by the first measurement.
                if (i % StretchesBetweenLogins == 0)
                {
                    game = await LogInAgain(game, options, errors);
                    logins++;
                }

                while (clock.GetUtcNow() + Nap < end)
                {
                    game.Skip(Nap).Step(30);
                }

                game.Skip(end - clock.GetUtcNow());

                lastHeap = Heap(Calm(game));
                firstHeap = i == 0 ? lastHeap : firstHeap;
            }
        }
        finally
        {
            await SoakGames.EndAsync(game, errors);
            folder.Delete(recursive: true);
        }

        SoakGames.Report(errors, report);

        return
        [
            new("played_hours", duration.TotalHours), new("logins", logins), new("ruin_visits", ruinVisits),
            new("heap_mb_after_first_hour", firstHeap / 1e6), new("heap_mb_at_end", lastHeap / 1e6),
            new("heap_growth_percent", 100 * (lastHeap - firstHeap) / firstHeap), new("logged_errors", errors.Count),
        ];
    }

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

    // Aggressive, so that the pools of spare buffers are trimmed too and only what the game holds is counted.
    static double Heap(Headless game)
    {
        game.Settle();
        for (var i = 0; i < 3; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }

        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
