namespace Krel.Game.Social;

/// <summary>Lists the places around the player, with the player's own row in view.</summary>
public sealed class NearRankingTabScript() : AutoUiUpdater(nameof(PlayerData.my_near_ranking_data))
{
    const int RowsAboveOwn = 5;

    public required ListItemManagerScript targetScroll;
    public required string targetBoardId;
    public required SceneObject emptyNote;

    public override void ReflectionUpdate(List<object> values)
    {
        var player = KrelClient.playerData;
        if (!player.my_near_ranking_data.TryGetValue(targetBoardId, out var window))
        {
            return;
        }

        emptyNote.SetActive(window.ranking_list.Count == 0);
        targetScroll.ReInit(window.ranking_list.Count);
        if (window.ranking_list.FindIndex(entry => entry.nickname == player.nickname) is >= 0 and var own)
        {
            var scroll = targetScroll.Object.Get<ScrollView>();
            scroll.Content.LocalPosition = scroll.Content.LocalPosition with { Y = targetScroll.GetRealMargin().Y * (own - RowsAboveOwn) };

            // Pulls the list back at once where that lies beyond one of its ends.
            scroll.NormalizedPosition = scroll.NormalizedPosition;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        KrelClient.GetInstance.LoadMyNearRanking(targetBoardId);
    }
}
