namespace Krel.Game.Social;

/// <summary>A row of the PVP board's lists.</summary>
public sealed class PVPRankingListItem(RankPlate plate, SceneObject outline) : RankingListItemScript(plate, outline)
{
    public const string PointUnit = "pt";
}
