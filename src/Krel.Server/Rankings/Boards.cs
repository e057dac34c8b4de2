using Krel.Rules;

namespace Krel.Server;

/// <summary>The score boards. They show the accounts as last saved, so <see cref="World.Save"/> comes before asking about a change.</summary>
public static class Boards
{
    public static Board Highscore { get; } = new(BoardNames.Highscore, account => account.Highscore);

    public static Board Pvp { get; } = new(BoardNames.Pvp, account => account.PvpPoint);

    public static Board Tower { get; } = new(BoardNames.Tower, account => account.HighestTowerLevel);

    /// <summary>Lists only those who post to it, since gold changes with nearly every request.</summary>
    public static Board Gold { get; } = new(BoardNames.Gold, account => account.Gold);

    /// <summary>Puts every player back to no points and every rival to its opening record. Returns the final standings.</summary>
    public static List<BoardEntry> ResetPvpSeason(World world)
    {
        world.Save();
        var standings = Pvp.Range(world, 0, int.MaxValue);
        foreach (var entry in standings)
        {
            var rival = Rivals.Find(entry.Uid);
            if (rival?.PvpPoint != entry.Score && world.Find(entry.Uid) is { } account)
            {
                (account.PvpPoint, account.SeasonWin, account.SeasonLose) = (rival?.PvpPoint ?? 0, rival?.Wins ?? 0, rival?.Losses ?? 0);
            }
        }

        world.Save();
        return standings;
    }
}
