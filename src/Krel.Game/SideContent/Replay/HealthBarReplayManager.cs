namespace Krel.Game.SideContent;

/// <summary>A replay against a boss that can be beaten, with a bar of the health it has left.</summary>
public abstract class HealthBarReplayManager : BossReplayManager
{
    // These two are wired by ReplayView.HealthBar.
    public SceneObject bossHpBar = null!;
    public Label bossHpText = null!;

    public override void InitStage()
    {
        bossHpBar.StopTweens();
        bossHpBar.SetScale(1);
        var health = ToStringWithUnit.GetValueWithUnit2(enemySumDamage);
        bossHpText.Text = $"{health}/{health}";
        base.InitStage();
    }

    public override void HitEnemy(double damage)
    {
        base.HitEnemy(damage);
        var left = Math.Max(0, enemyLeftDamage);
        var share = left > 0 ? (float)(left / enemySumDamage) : 0;
        bossHpBar.ScaleTo(new Vector3(share, 1, 1), 0.25f).Eased(Ease.OutQuart).InRealTime();
        bossHpText.Text = $"{ToStringWithUnit.GetValueWithUnit2(left)} / {ToStringWithUnit.GetValueWithUnit2(enemySumDamage)}";
    }
}
