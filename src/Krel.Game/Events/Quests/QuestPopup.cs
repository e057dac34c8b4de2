/*
 * Refreshes the quest popup when one of the four player data fields named in the constructor
 * changes. Only the list whose object is active is updated.
 */
namespace Krel.Game.Events;

/// <summary>The popup with the staged and the daily quests.</summary>
public sealed class QuestPopup() : PopupObjectAutoUiUpdater("quest_progress", "statistics", "daily_quest", "daily_quest_complete_flag")
{
    public required QuestListMangerScript targetScroll;
    public required DailyQuestListManager dailyQuestScroll;
    public required SceneObject dailyNotice;

    public override void ReflectionUpdate(List<object> values)
    {
        // Set ahead of the branch, so the daily tab's dot is right even while the staged list is
        // the one showing.
        dailyNotice.SetActive(KrelClient.playerData.daily_quest.Keys.Any(DailyQuestListItem.IsClaimable));
        if (targetScroll.Object.IsActive)
        {
            targetScroll.UpdateList();
        }
        else if (dailyQuestScroll.Object.IsActive)
        {
            dailyQuestScroll.UpdateList();
        }
    }

    public void HidePopup() => CloseSelf();

    public void AchieveQuestAll() => KrelClient.GetInstance.AchieveQuestAll();
}
