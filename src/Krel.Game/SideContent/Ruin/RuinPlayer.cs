using Krel.Game.Battle;

namespace Krel.Game.SideContent;

/// <summary>The hero of the ruin, whose visit goes on with each victory and ends with its fall.</summary>
public sealed class RuinPlayer : Player
{
    public override EnemyLine Enemies => RuinEnemyManager.instance;

    public static RuinPlayer? GetInstance() => instance as RuinPlayer;

    public override void RestartGame() => PopupManager.instance.Popup(InGameIndex.ruin_end, null);

    public override void InitPlayer()
    {
        base.InitPlayer();
        RuinEnemyManager.instance.InitGame();
    }

    public void RestartGameWithVictory()
    {
        // Counting as dead keeps a death from beginning before the next routine does.
        (isDead, isStart) = (true, false);
        RequestNextRun();
    }

    protected override void OnContact(BoxTrigger other)
    {
        if (other.Object.Tag == Enemy.Tag)
        {
            ShowHit(other);
            RuinEnemyManager.instance.HitCurrentEnemy(destDmg);
        }
    }
}
