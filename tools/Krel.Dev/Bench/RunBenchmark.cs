/*
 * Measures the real game scene in a boosted late run and reports frame cost, allocation and
 * simulation speed. All the figures come from one game that plays on from one measurement to the
 * next, so each starts where the last one stopped. The speed is taken over whole runs, while the
 * frame figures start at the first skill of a new run.
 */
using System.Diagnostics;
using Krel.Game.Battle;
using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>The real game scene in a boosted late run with every skill firing.</summary>
sealed class RunBenchmark : IBenchmark
{
    const int SimulatedRuns = 40;

    public static void BoostedWithSkills(Account account)
    {
        Accounts.Late(account);
        // Late comes first, since this keeps the account's other boosters and replaces only one.
        // The timestamp lies two days before the largest date, so adding up to two days to it
        // still gives a valid date.
        account.Boosters = account.Boosters with { GameSpeedBooster = DateTimeOffset.MaxValue.AddDays(-2).ToUnixTimeMilliseconds() };
        account.EquipCards(level: 20, [.. CardTable.Cards.Where(card => card.IsSkill).Select(card => card.Id)]);
    }

    public IEnumerable<Measurement> Run() => MeasureAsync().GetAwaiter().GetResult();

    static async Task<Measurement[]> MeasureAsync()
    {
        await using var game = await TestGame.StartAsync(BoostedWithSkills);
        var speed = GameSecondsPerSecond(game);
        var allocated = FrameAllocation.BytesPerFrame(AtFirstSkill(game), frames: 300);
        var frame = FrameRatio.Measure(AtFirstSkill(game));
        return
        [
            new("run_frame_ratio", frame.Ratio), new("run_frame_ms", frame.FrameMilliseconds),
            new("run_alloc_bytes_per_frame", allocated), new("sim_speed", speed),
        ];
    }

    // Whole runs, with their falls, requests and rewards.
    static double GameSecondsPerSecond(Headless game)
    {
        var (start, gameStart) = (Stopwatch.GetTimestamp(), Time.Game);
        for (var run = 0; run < SimulatedRuns; run++)
        {
            NextRun(game);
        }

        // Game time over wall time: 600 game seconds played in 2 real ones give 300.
        return (Time.Game - gameStart) / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    static Headless NextRun(Headless game) => game.RunUntil(() => Player.instance.isDead).RunUntil(() => Player.instance.isStart);

    static Headless AtFirstSkill(Headless game)
    {
        NextRun(game);
        // Read only after the new run has started, so skills of the run before do not count: from
        // 12, the wait ends at 13.
        var fired = SkillManager.instance.skillCount;
        return game.RunUntil(() => SkillManager.instance.skillCount > fired);
    }
}
