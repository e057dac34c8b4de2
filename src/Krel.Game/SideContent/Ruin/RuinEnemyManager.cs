using Krel.Game.Battle;
using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>The enemies of the ruin: a line of fixed length, of which the server's numbers let the hero defeat a share.</summary>
public sealed class RuinEnemyManager : EnemyLine
{
    public static RuinEnemyManager instance = null!;

    bool isWon;

    public RuinEnemyManager() => enemyRealKillCount = thisRoutineEnemyRealKillCount = RuinRules.Enemies;

    /// <summary>Raised once for each routine that is won.</summary>
    public event Action? Won;

    protected override bool HasMoreEnemies => enemyIndex < enemyRealKillCount;

    public void InitRuinEnemies(double dmg, double hp) => thisRoutineEnemyRealKillCount = RuinRules.KillBudget(dmg, hp);

    public override void InitGame()
    {
        base.InitGame();
        (enemyKillCount, isWon) = (0, false);
        Player.instance.InitBoost(isStartBoost: false, RuinRules.Speed, boostEndX: 0, boostDuration: 0);
    }

    /// <summary>Kills the front enemy. The counts alone decide, whatever the damage.</summary>
    public void HitCurrentEnemy(double damage)
    {
        FireSkillIfDue();
        KillFront();
        if (IsWithinBudget)
        {
            ScoreKill();
            EffectSoundManager.instance.PlayEnemyHitSound();
        }
        else if (Player.currentScore < enemyRealKillCount)
        {
            Player.instance.Dead();
            return;
        }

        if (enemyKillCount >= enemyRealKillCount)
        {
            EndDungeonRoutineVictory();
        }
    }

    public void EndDungeonRoutineVictory()
    {
        if (isWon)
        {
            return;
        }

        isWon = true;
        Player.instance.rageModeParticle.SetActive(false);
        InGameCardManager.instance.EndGame();
        StartRoutine(FadeToNextRoutine());
        Won?.Invoke();
    }

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    static IEnumerator<Wait> FadeToNextRoutine()
    {
        Player.instance.FadeOut();
        yield return WaitForSecondPooler.instance.GetWaitForSeconds(Player.FadeSeconds);
        RuinPlayer.GetInstance()?.RestartGameWithVictory();
    }
}
