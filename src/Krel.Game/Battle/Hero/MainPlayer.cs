namespace Krel.Game.Battle;

/// <summary>The hero of the endless stage.</summary>
public sealed class MainPlayer : Player
{
    public override EnemyLine Enemies => EnemyManager.instance;

    public override void InitPlayer()
    {
        base.InitPlayer();
        EnemyManager.instance.InitGame();
    }
}
