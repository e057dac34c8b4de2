namespace Krel.Game.SideContent;

/// <summary>Plays back a fight for a floor of the tower, and shows the floor's reward after a win.</summary>
public sealed class TowerIngameDirectionManager : HealthBarReplayManager
{
    /// <summary>Where a floor's guardian stands in the battle view: a little lower than the other bosses.</summary>
    public const float GuardianY = -100;

    /// <summary>The tower's arena among the replays' backdrops.</summary>
    const int Arena = 2;

    public static TowerIngameDirectionManager instance = null!;

    public int floor;
    public JSONObject rewardObject = new();

    /// <summary>The tower's own guardians come first; the private bosses guard the floors after them.</summary>
    public TowerIngameDirectionManager() => bossSprites = [.. Assets.Sheet("Bosses/Tower"), .. Assets.Sheet("Bosses")];

    protected override float BossY => GuardianY;

    public void SetReward(int floor, JSONObject reward) => (this.floor, rewardObject) = (floor, reward);

    public override void ClearStage()
    {
        if (isVictory && IsPlaying)
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.item_earn_popup, [rewardObject.ToString()]);
            TowerTabScript.instance?.UpdateInfos();
        }

        base.ClearStage();
    }

    protected override void OnCreate() => instance = this;

    protected override void DressStage()
    {
        Backdrop.Sprite = BossBackground(Arena);
        titleText.Text = $"{floor}층";
    }
}
