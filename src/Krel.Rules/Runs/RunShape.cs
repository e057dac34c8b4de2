namespace Krel.Rules;

/// <summary>What a target damage makes of a run on the main stage.</summary>
public sealed class RunShape
{
    public const float EnemyHpPower = 1.1f;

    readonly StageLayout stage;

    /// <summary>Each such factor in a run's size is one more chapter.</summary>
    public const double ChapterFactor = 100_000;

    const float ChapterWidth = 5.904001f;
    const float DashOverrun = 5;

    public RunShape(double targetDamage, StageLayout? stage = null)
    {
        this.stage = stage ??= StageLayout.Main;
        Size = SizeOf(targetDamage);

        var dashChapters = (int)Math.Clamp(Math.Log(Size, ChapterFactor) - 1, 0, Math.Max(0, stage.BackgroundSets - 2));
        HasDash = dashChapters >= 1;
        DashEndX = HasDash ? dashChapters * ChapterWidth + DashOverrun : 0;
        ReachableKills = HasDash
            ? (int)(stage.Speed * (stage.RunSeconds - stage.DashSeconds) / stage.Spacing) + (int)(DashEndX / stage.Spacing)
            : (int)(stage.Speed * stage.RunSeconds / stage.Spacing);

        KillBudget = (int)Math.Min(Size, ReachableKills);
        ScorePerEnemy = Size > ReachableKills ? Score / ReachableKills : 1;

        var fallX = stage.FirstEnemyX + KillBudget * stage.Spacing;
        var untilFall = HasDash ? stage.DashSeconds + (fallX - DashEndX) / stage.Speed : (fallX - StageLayout.HeroStartX) / stage.Speed;
        Seconds = untilFall + StageLayout.DeathSeconds;
    }

    /// <summary>The level of the strongest enemy that the damage can kill.</summary>
    public double Size { get; }

    public double Score => Math.Floor(Size);

    public bool HasDash { get; }

    /// <summary>0 without a dash.</summary>
    public float DashEndX { get; }

    /// <summary>The enemies that the hero can reach in a run's time.</summary>
    public int ReachableKills { get; }

    public int KillBudget { get; }

    public double ScorePerEnemy { get; }

    /// <summary>Game seconds from the start to the request for the next run, when no skill shortens it.</summary>
    public double Seconds { get; }

    public static double SizeOf(double targetDamage) => Math.Pow(targetDamage, 1 / EnemyHpPower);

    /// <summary>A target damage whose run scores so much: the score is the size rounded down, so the size is half a point more.</summary>
    public static double DamageFor(double score) => Math.Pow(Math.Floor(score) + 0.5, 1 / (double)(1 / EnemyHpPower));

    /// <summary>Game seconds from the start to the contact with the enemy of this index, when no skill kills it first.</summary>
    /// <remarks>The dash crosses its chapters at an even speed.</remarks>
    public double KillSeconds(int kill)
    {
        var x = stage.FirstEnemyX + kill * stage.Spacing;
        if (!HasDash)
            return (x - StageLayout.HeroStartX) / stage.Speed;

        return x <= DashEndX
            ? stage.DashSeconds * Math.Max(0, x - StageLayout.HeroStartX) / (DashEndX - StageLayout.HeroStartX)
            : stage.DashSeconds + (x - DashEndX) / stage.Speed;
    }
}
