/*
 * Copies the quest keys from the player data and refills the rows each time the list is enabled,
 * with the claim-all button hidden; rows find their key by position.
 */
namespace Krel.Game.Events;

/// <summary>The list of today's quests.</summary>
public sealed class DailyQuestListManager : ListItemManagerScript
{
    public required Button achieveAllButton;
    public List<string> dailyQuestKeys = [];

    public void UpdateList()
    {
        dailyQuestKeys = [.. KrelClient.playerData.daily_quest.Keys];
        Refill(dailyQuestKeys.Count);
    }

    protected override void OnEnable()
    {
        achieveAllButton.Object.SetActive(false);
        UpdateList();
    }
}
