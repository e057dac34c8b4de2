/*
 * Sizes a scroll list to the top entries held for one board; the rows fetch their own entries by
 * index.
 */
namespace Krel.Game.Social;

/// <summary>Lists the top of a board, asking for it each time it is shown.</summary>
public sealed class RankingTabScript() : AutoUiUpdater(nameof(PlayerData.top_ranking_data))
{
    public required ListItemManagerScript targetScroll;
    public required string targetBoardId;
    public required SceneObject emptyNote;

    public override void ReflectionUpdate(List<object> values)
    {
        // No entry means no data yet, so the empty note is switched only once a list, even an
        // empty one, exists.
        if (KrelClient.playerData.top_ranking_data.TryGetValue(targetBoardId, out var entries))
        {
            emptyNote.SetActive(entries.Count == 0);
            targetScroll.ReInit(entries.Count);
            targetScroll.Object.Get<ScrollView>().NormalizedPosition = 1;
        }
    }

    protected override void OnEnable()
    {
        // Draws what is already held before asking anew; a refresh of top_ranking_data then
        // redraws the list.
        base.OnEnable();
        KrelClient.GetInstance.LoadRanking(targetBoardId);
    }
}
