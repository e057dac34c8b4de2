namespace Krel.Rules;

/// <summary>The measures of a ruin routine, the price of a ticket, and what the ruin shop sells.</summary>
public static class RuinRules
{
    public const int Levels = 200;
    public const int Enemies = 400;
    public const int TicketPrice = 2;

    // In stage units and game seconds.
    public const float Speed = 7;
    public const float Spacing = 0.2f;
    public const float FirstEnemyX = 0.4f;
    public const float WalkSeconds = (FirstEnemyX + Spacing * Enemies - StageLayout.HeroStartX) / Speed;

    public static RuinExchange SmallExchange { get; } = new("small", Points: 500, Crystals: 300, DailyLimit: 3);

    public static RuinExchange BigExchange { get; } = new("big", Points: 3000, Crystals: 2000, DailyLimit: 1);

    /// <summary>Without a daily limit, so priced against what a whole day in the ruin yields.</summary>
    public static IReadOnlyList<RuinWare> Wares { get; } =
    [
        new("sealed_stone", Amount: 10, Points: 1500),
        new("card_piece", Amount: 100, Points: 3000),
        new("card_piece_magic", Amount: 100, Points: 3000),
        new("ruby", Amount: 10, Points: 10_000),
    ];

    /// <summary>How many enemies the hero defeats; all of them wins the routine.</summary>
    public static int KillBudget(double damage, double enemyHp) => (int)(Math.Min(1f, (float)(damage / enemyHp)) * Enemies);
}
