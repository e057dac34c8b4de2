/*
 * Lists the gifts for ruby spending and builds the key that marks one as claimed. The key carries
 * the tier's number and not its ruby threshold, so a number must go on meaning the same gift once
 * players have claimed it.
 */
namespace Krel.Rules;

/// <summary>A gift that opens once the player has spent so many rubies in all.</summary>
public sealed record RubyGift(int Rubies, int Crystals, int RuinTickets)
{
    /// <summary>
    /// Thresholds rise down the list and count total spending, so they are not added up: 500 rubies
    /// spent reach the first three gifts, 21000 crystals together. The gifts themselves do not rise
    /// steadily, as 10000 rubies pay 299999 crystals and 12000 pay 80000.
    /// </summary>
    public static IReadOnlyList<RubyGift> Tiers { get; } =
    [
        new(40, 2000, 100),
        new(120, 4000, 500),
        new(500, 15000, 2000),
        new(1000, 20000, 1000),
        new(2000, 40000, 1000),
        new(3000, 40000, 1000),
        new(5000, 80000, 2000),
        new(7000, 80000, 2000),
        new(10000, 299999, 5000),
        new(12000, 80000, 2000),
        new(15000, 120000, 2700),
        new(20000, 200000, 3200),
        new(25000, 300000, 3200),
        new(32000, 280000, 3500),
        new(39000, 400000, 3500),
        new(47000, 320000, 3500),
        new(50000, 500000, 10000),
        new(59000, 360000, 5000),
        new(72000, 500000, 8000),
        new(86000, 500000, 8000),
        new(100000, 1000000, 30000),
        new(120000, 800000, 10000),
        new(140000, 800000, 10000),
        new(170000, 1000000, 10000),
        new(200000, 1200000, 10000),
        new(250000, 1500000, 30000),
        new(300000, 1500000, 10000),
        new(350000, 1500000, 10000),
        new(400000, 1500000, 10000),
        new(450000, 1500000, 10000),
        new(500000, 3000000, 30000),
    ];

    /// <summary>What the list of lasting purchases holds once the tier has been claimed.</summary>
    public static string ClaimKey(int tier) => FormattableString.Invariant($"witch_ruby_consumed_{tier}");
}
