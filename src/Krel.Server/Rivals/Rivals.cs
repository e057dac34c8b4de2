/*
 * Rivals come from one random generator with a fixed seed: first the nicknames, then each rival in
 * index order, so a draw added or moved shifts what follows it. The place in the list sets the
 * level and most of the points, while luck bends damage and tower floor.
 */
using Krel.Rules;

namespace Krel.Server;

/// <summary>The computer-run players, the same in every database. <see cref="World.Find"/> gives a rival's whole account.</summary>
public static class Rivals
{
    const int Seed = 7;

    /// <summary>By rising level.</summary>
    public static IReadOnlyList<Rival> All { get; } = Draw();

    /// <summary>
    /// Reads All, so it has to stay below it: static initializers run in written order.
    /// </summary>
    static readonly Dictionary<string, Rival> ByUid = All.ToDictionary(rival => rival.Uid);

    /// <summary>Null for a real player.</summary>
    public static Rival? Find(string uid) => ByUid.GetValueOrDefault(uid);

    static Rival[] Draw()
    {
        var random = new Random(Seed);
        return [.. RivalNames.Draw(random, Balance.RivalCount).Select((nickname, index) => Draw(random, index, nickname))];
    }

    static Rival Draw(Random random, int index, string nickname)
    {
        // 0 for the first rival and 1 for the last, which needs a RivalCount above 1.
        var standing = index / (Balance.RivalCount - 1.0);
        var level = (int)double.Lerp(Balance.LowestRivalLevel, Balance.HighestRivalLevel, Math.Pow(standing, Balance.RivalLevelCurve));
        var luck = 2 * random.NextDouble() - 1;
        var damage = Pace.TypicalDamage(level) * Math.Pow(10, luck * Balance.RivalSpread);
        var floor = (int)(level * Balance.RivalFloorsPerLevel * (1 + 0.08 * luck));
        var points = (int)(Balance.BestRivalPvpPoints * Math.Pow(standing, 1.5) * (0.9 + 0.1 * random.NextDouble())) + random.Next(10, 30);
        var costume = random.Next(Math.Min(CostumeRules.Prices.Count, 2 + level / 40));
        return new Rival(index, nickname, level, costume, damage, Math.Floor(RunShape.SizeOf(damage)), floor, points);
    }
}
