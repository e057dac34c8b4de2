using static Krel.Game.SideContent.TowerReachedListManagerScript;

namespace Krel.Game.SideContent;

/// <summary>The rewards for floors reached. The rows follow each claim without losing their place.</summary>
public sealed class TowerRewardPopupScript() : PopupObjectAutoUiUpdater(nameof(PlayerData.highest_tower_level), nameof(PlayerData.preserve_purchases))
{
    public const float RowPitch = 200;

    public required TowerReachedListManagerScript targetList;
    public required Label myFloorText;

    public override void PopupStart()
    {
        if (highestLevelCut.Count == 0)
        {
            FillTable();
        }

        base.PopupStart();
        targetList.Init(highestLevelCut.Count);
        targetList.FocusScrollYById(FirstOpenRow());
    }

    public override void ReflectionUpdate(List<object> values)
    {
        myFloorText.Text = $"{KrelClient.playerData.highest_tower_level.Text()}층";
        targetList.Refill(highestLevelCut.Count);
    }

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.tower_reward_popup);

    /// <summary>The first row that is still to reach or to claim, where the popup opens.</summary>
    static int FirstOpenRow()
    {
        var player = KrelClient.playerData;
        var row = Enumerable.Range(0, highestLevelCut.Count).FirstOrDefault(
            row => !player.preserve_purchases.Contains(Rules.TowerRules.ClaimKey(row)), highestLevelCut.Count - 1);
        return Math.Min(row, highestLevelCut.Count - 5);
    }
}
