/*
 * Requests the player's place on one board when enabled and writes it to the label on the same
 * object once it arrives.
 */
namespace Krel.Game.Social;

/// <summary>Writes the player's place on a board on its object's label.</summary>
public sealed class MyRankingTextScript() : AutoUiUpdater(nameof(PlayerData.my_ranking_data))
{
    public required string target_ranking_board;

    public override void ReflectionUpdate(List<object> values)
    {
        if (KrelClient.playerData.my_ranking_data.TryGetValue(target_ranking_board, out var mine))
        {
            // Places count from 0, so my_rank 0 reads "1등".
            Object.Get<Label>().Text = ToStringWithUnit.GetValueForIndicator((mine.my_rank + 1).Text()) + "등";
        }
    }

    /// <summary>
    /// The loading text replaces any earlier place before the request goes out, and stays if no
    /// data for this board arrives.
    /// </summary>
    protected override void OnEnable()
    {
        (Object.Tag, Object.Get<Label>().Text) = (DataBinding.Tag, RankStyle.Loading);
        KrelClient.GetInstance.LoadMyRanking(target_ranking_board);
    }
}
