namespace Krel.Game.Social;

/// <summary>A list of <see cref="RankingListItemScript"/> rows.</summary>
public sealed class RankingListManagerScript : ListItemManagerScript
{
    public required string targetRankingBoard;

    /// <summary>Follows each score.</summary>
    public string rankingPointUnit = "";
}
