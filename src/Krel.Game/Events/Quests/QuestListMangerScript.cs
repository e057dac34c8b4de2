/*
 * Sorts a copy of the player's quests by progress and refills the rows, which read their quest
 * from that copy by position.
 */
using Krel.Rules;

namespace Krel.Game.Events;

/// <summary>The staged quests, those nearest to their goal first.</summary>
public sealed class QuestListMangerScript : ListItemManagerScript
{
    public required Button achieveAllButton;
    public List<KeyValuePair<string, QuestProgressClass>> quests = [];

    public static double GetValue(string path) => QuestValues.GetValue(path);

    public void UpdateList()
    {
        quests = [.. KrelClient.playerData.quest_progress];
        // The ratio in thousandths, so 0.25 gives 250; a finished quest gets -1, below any
        // unfinished one.
        int[] keys = [.. quests.Select(pair => pair.Value.IsFinished ? -1 : (int)((float)pair.Value.Ratio() * 1000))];
        SortManager.QuickSort(quests, [keys]);
        // Quests that pay cards do not enable claim-all, even when claimable.
        achieveAllButton.Interactable = quests.Any(pair => !QuestIds.PaysCards(pair.Key) && pair.Value.IsClaimable());
        Refill(quests.Count);
    }

    protected override void OnEnable()
    {
        achieveAllButton.Object.SetActive(true);
        UpdateList();
    }
}
