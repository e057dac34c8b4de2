namespace Krel.Rules;

/// <summary>The measures of the main stage, in stage units and game seconds. The server times a run by them.</summary>
public sealed record StageLayout(float Speed, float Spacing, float FirstEnemyX, float RunSeconds, float DashSeconds, int BackgroundSets)
{
    public const float HeroStartX = -3.159f;

    /// <summary>From the fatal contact to the request for the next run.</summary>
    public const float DeathSeconds = 1.25f;

    /// <summary>
    /// Ten enemies a second, so that the 73 kills of a new hero fill about ten seconds. The line reaches beyond the view
    /// by as much as it starts to the right of 0, and skills reach along it: a late start would let them leave the stage bare.
    /// </summary>
    public static StageLayout Main { get; } =
        new(Speed: 4, Spacing: 0.4f, FirstEnemyX: 0.4f, RunSeconds: 22, DashSeconds: 5, BackgroundSets: 6);
}
