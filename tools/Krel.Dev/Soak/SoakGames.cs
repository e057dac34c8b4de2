namespace Krel.Dev.Soak;

/// <summary>What the soaks that play the game share: ending a game with its errors kept, starting it again, and telling.</summary>
static class SoakGames
{
    /// <summary>Keeps what the game logged, and ends it.</summary>
    public static async Task EndAsync(TestGame game, List<string> errors)
    {
        errors.AddRange(game.Errors);
        game.Errors.Clear();
        await game.DisposeAsync();
    }

    /// <summary>Ends the game and starts it again on the same data, as a player who comes back would.</summary>
    public static async Task<TestGame> RelaunchAsync(TestGame game, TestGameOptions options, List<string> errors)
    {
        await EndAsync(game, errors);
        var next = await TestGame.LaunchAsync(options: options);
        next.EnterGame();
        return next;
    }

    /// <summary>The first few different errors, which are enough to start looking.</summary>
    public static void Report(List<string> errors, Action<string> report)
    {
        foreach (var error in errors.Distinct().Take(10))
        {
            report(error);
        }
    }
}
