namespace Krel.Server;

/// <summary>A run that has begun. Its outcome is settled at the start and paid by the player's next run, change of game mode or login.</summary>
public sealed record Run
{
    /// <summary>The game seconds that playing it takes.</summary>
    public double Seconds { get; init; }

    /// <summary>What counts for the high score; 0 outside the main stage.</summary>
    public double Score { get; init; }

    /// <summary>One of the <see cref="Deeds"/>, counted when the run is paid.</summary>
    public string? Deed { get; init; }

    /// <summary>The experience that each point of the score brings before buffs, which the client shows as it goes.</summary>
    public double PayPerScore { get; init; } = 1;

    /// <summary>Amounts by goods key, before boosters and hot time.</summary>
    public Dictionary<string, double> Rewards { get; init; } = [];

    public long StartMs { get; init; }

    /// <summary>Played at double speed.</summary>
    public bool IsBoosted { get; init; }

    public bool IsHotTime { get; init; }
}
