namespace Krel.Rules;

/// <summary>The height of the tower and the rewards for the floors reached, which every player may claim once each.</summary>
public static class TowerRules
{
    public const int TopFloor = 2000;

    /// <summary>A reached-floor reward waits at every this many floors.</summary>
    public const int RewardFloorStep = 20;

    public static IReadOnlyList<TowerReachedReward> ReachedRewards { get; } =
    [
        .. Enumerable.Range(1, TopFloor / RewardFloorStep).Select(step => step % 5 == 0
            ? new TowerReachedReward(step * RewardFloorStep, Crystals: 20000, RuinTickets: 400)
            : new TowerReachedReward(step * RewardFloorStep, Crystals: 10000, RuinTickets: 200)),
    ];

    /// <summary>What the list of lasting purchases holds once the row has been claimed.</summary>
    public static string ClaimKey(int row) => FormattableString.Invariant($"tower_reached_{row}");
}

/// <summary>The reward for having reached a floor.</summary>
public sealed record TowerReachedReward(int Floor, int Crystals, int RuinTickets);
