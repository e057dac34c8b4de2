/*
 * Dresses the stage for the boss level chosen on the ladder, and through its static instance lends
 * the boss pictures and backdrops to other screens.
 */
namespace Krel.Game.SideContent;

/// <summary>Plays back a fight against the chosen private boss.</summary>
public sealed class PrivateBossDirectionManagerVer2 : HealthBarReplayManager
{
    public static PrivateBossDirectionManagerVer2 instance = null!;

    public override void AllyDirectionEndAll()
    {
        Log.Info(isEnd.ToString());
        base.AllyDirectionEndAll();
    }

    protected override void OnCreate() => instance = this;

    protected override void DressStage()
    {
        // Levels count from 0, and one level picks both backdrop and name.
        var level = BossTabScript.Ladder.target_level;
        Backdrop.Sprite = BossBackground(level);
        titleText.Text = BossName(level);
    }
}
