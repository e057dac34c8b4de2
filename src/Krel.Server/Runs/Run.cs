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

    /// <summary>Amounts by goods key, before boosters and hot time.</summary>
    public Dictionary<string, double> Rewards { get; init; } = [];

    /// <summary>
    /// The damage that the start tells the client, whose stage makes its kills and score of it; absent where the hero's own
    /// damage is told. A main run's experience is counted from these kills.
    /// </summary>
    public double? TargetDamage { get; init; }

    /// <summary>The skills' damage told with <see cref="TargetDamage"/>.</summary>
    public double? SkillDamage { get; init; }

    /// <summary>The cards' experience buff of the run, by which the client multiplies each point of the score.</summary>
    public double ExpBuff { get; init; } = 1;

    public long StartMs { get; init; }

    /// <summary>Played at double speed.</summary>
    public bool IsBoosted { get; init; }

    public bool IsHotTime { get; init; }
}
