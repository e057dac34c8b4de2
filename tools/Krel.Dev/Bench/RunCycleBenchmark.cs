using Krel.Game;
using Krel.Game.Battle;
using Krel.Game.SideContent;
using Krel.Game.Ui;

namespace Krel.Dev.Bench;

/// <summary>
/// Whole cycles on the real game scene, each with a run's end, its reward panel, the next run's start and its card flight:
/// the boosted late run with skills, a new player's runs that each end in a level-up and a new high score, and the ruin's
/// routines from one victory to the next.
/// </summary>
sealed class RunCycleBenchmark : IBenchmark
{
    const int Cycles = 5;

    public IEnumerable<Measurement> Run()
    {
        // A trace may be of one kind of cycle alone.
        var only = Environment.GetEnvironmentVariable("KREL_FRAME_TRACE_ONLY");
        foreach (var (name, measure) in new (string, Func<Task<CycleFrames>>)[]
            { ("run_cycle", () => Boosted(Cycles)), ("new_run_cycle", () => NewPlayer(Cycles)), ("ruin_cycle", () => Ruin(Cycles)) })
        {
            if (only is not { Length: > 0 } || only == name)
            {
                foreach (var figure in measure().GetAwaiter().GetResult().Figures(name))
                {
                    yield return figure;
                }
            }
        }
    }

    public static async Task<CycleFrames> Boosted(int cycles)
    {
        await using var game = await TestGame.StartAsync(RunBenchmark.BoostedWithSkills);
        return CycleFrames.Measure(game, () => Player.instance.isDead, cycles, traceName: "run_cycle");
    }

    /// <summary>
    /// Between runs the player buys damage, so that each run beats the last, and stands just short of the next level, so that
    /// each run's pay brings one. The pay of a run comes with the next run's start, within the next cycle.
    /// </summary>
    public static async Task<CycleFrames> NewPlayer(int cycles)
    {
        await using var game = await TestGame.StartAsync();
        (int Level, double Highscore)? last = null;
        var figures = CycleFrames.Measure(game, () => Player.instance.isDead, cycles, () =>
        {
            var account = game.Account;
            if (last is var (level, highscore) && (account.PlayerLevel <= level || account.Highscore <= highscore))
            {
                throw new InvalidOperationException($"A cycle brought neither a level nor a record: level {level} to {account.PlayerLevel}, "
                    + $"high score {highscore} to {account.Highscore}.");
            }

            last = (account.PlayerLevel, account.Highscore);
            game.Edit(player => (player.DmgLevel, player.Exp) = (player.DmgLevel + Math.Max(1, player.DmgLevel / 5), player.ExpDest - 1));
        }, traceName: "new_run_cycle");
        return figures;
    }

    /// <summary>A low level of the ruin, which the late hero wins every time.</summary>
    public static async Task<CycleFrames> Ruin(int cycles)
    {
        await using var game = await TestGame.StartAsync(account =>
        {
            Accounts.Late(account);
            account.TargetRuinLevel = 0;
        });
        game.Open(MenuTab.Ruin);
        game.Tap("EnterRuin").RunUntil(() => Scenes.ActiveName == KrelGame.RuinScene).Settle();
        var wins = 0;
        RuinEnemyManager.instance.Won += () => wins++;

        // The hero counts as fallen from the fade after a victory to the next routine's start.
        var figures = CycleFrames.Measure(game, () => Player.instance.isDead, cycles, traceName: "ruin_cycle");
        if (wins != cycles + 1 || Scenes.ActiveName != KrelGame.RuinScene)
        {
            throw new InvalidOperationException($"The hero won {wins} routines of the ruin for {cycles} cycles and a first end.");
        }

        return figures;
    }
}
