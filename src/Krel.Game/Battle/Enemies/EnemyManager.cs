using Krel.Rules;

namespace Krel.Game.Battle;

/// <summary>The enemies of the main stage: turns the server's target damage into a run, and each contact into a kill.</summary>
public sealed class EnemyManager : EnemyLine
{
    public const string ConfettiName = "HighscoreConfetti";

    /// <summary>A score is a long sum, whose rounding must not pass for a record when a run merely repeats the best one.</summary>
    const double RecordMargin = 1 + 1e-12;

    /// <summary>Beyond the reach of any run, and well within a float.</summary>
    const double FarthestMarkerX = 1e6;

    public static EnemyManager instance = null!;
    public static List<Sprite> enemySprites = [];
    public static float enemyHpPower = RunShape.EnemyHpPower;

    public float boostDuration = 5;
    public float oneRoutineDuration;
    public required SceneObject highscoreObject;
    public bool highscoreDiretionOnce = true;
    public required SceneObject highscoreDirectionObject;
    public float playerNormalSpeed = 7;

    /// <summary>The hero's x from which skills may fire.</summary>
    public float boostBackgroundDistanceX;

    public void InitScore(double destDmg)
    {
        var sets = BackgroundManager.instance.backgrounds.Count;
        var run = new RunShape(destDmg, new StageLayout(playerNormalSpeed, spawnXDistance, spawnXStart, oneRoutineDuration, boostDuration, sets));
        BackgroundManager.instance.InitBackground(run.Size);
        if (run.HasDash)
        {
            boostBackgroundDistanceX = run.DashEndX;
        }

        Player.instance.InitBoost(run.HasDash, playerNormalSpeed, run.DashEndX, boostDuration);
        (enemyRealKillCount, thisRoutineEnemyRealKillCount, scorePerEnemy) = (run.ReachableKills, run.KillBudget, run.ScorePerEnemy);
        enemyKillCount = 0;

        var markerX = spawnXStart + spawnXDistance * (KrelClient.playerData.highscore / scorePerEnemy);
        highscoreDirectionObject.Position = new Vector3((float)Math.Min(markerX, FarthestMarkerX), 0, 1);
    }

    public override void InitGame()
    {
        highscoreObject.SetActive(false);
        base.InitGame();
        highscoreDiretionOnce = true;
    }

    /// <summary>Kills the front enemy. The counts alone decide, whatever the damage.</summary>
    /// <returns>False when the kill lies past the budget.</returns>
    public bool HitCurrentEnemy(double damage)
    {
        var heroX = Player.instance.Object.Position.X;
        if (heroX >= boostBackgroundDistanceX)
        {
            FireSkillIfDue();
        }

        KillFront();

        // Enemies that the hero has passed without a contact count too, and fall, so that the line's front stays at the hero.
        var passed = (int)MathF.Floor((heroX - spawnXStart) / spawnXDistance);
        while (enemyKillCount < passed)
        {
            KillFront();
            Player.currentScore += scorePerEnemy;
        }

        if (!IsWithinBudget)
        {
            return false;
        }

        ScoreKill();
        EffectSoundManager.instance.PlayEnemyHitSound();
        return true;
    }

    protected override void ScoreKill()
    {
        base.ScoreKill();
        if (highscoreDiretionOnce && Player.currentScore > KrelClient.playerData.highscore * RecordMargin)
        {
            highscoreObject.SetActive(true);
            Scenes.Find(ConfettiName)?.Get<ParticleSystem>().Play();
            highscoreDiretionOnce = false;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }
}
