/*
 * Requests the leaders of one board when enabled and, once they are in the player data, joins them
 * into a single coloured line for the marquee.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>Feeds a marquee with the three leaders of a board.</summary>
public sealed class LoadPartialRankingForPVPFlowBoard() : AutoUiUpdater(nameof(PlayerData.partial_ranking_data))
{
    public required BoardTextScript targetBoard;
    public string targetRankingBoard = BoardNames.Pvp;

    public override void ReflectionUpdate(List<object> values)
    {
        if (KrelClient.playerData.partial_ranking_data.TryGetValue(targetRankingBoard, out var leaders))
        {
            // The index counts from 0, so the first entry reads "1위". The space after each closing
            // tag separates the names once they are joined.
            targetBoard.InitFlowBoard(string.Concat(leaders.ranking_list.Select((entry, rank) =>
                $"<color={RankStyle.GetColorCode(rank)}>{rank + 1}위 {RichText.Escape(entry.nickname)}</color> ")));
        }
    }

    protected override void OnEnable()
    {
        Object.Tag = DataBinding.Tag;
        // Places count from 0, so 0 to 2 asks for the first three.
        KrelClient.GetInstance.LoadRankingPartial(targetRankingBoard, 0, 2);
    }
}
