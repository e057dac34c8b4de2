namespace Krel.Game.Social;

/// <summary>A top list of <see cref="RankListItemScript"/> rows.</summary>
public sealed class RankListManager : ListItemManagerScript
{
    public required string targetBoardId;
}
