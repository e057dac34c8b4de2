namespace Krel.Game.Data;

/// <summary>A slice of a score board.</summary>
public sealed class PartialRankingClass
{
    public List<TopRankingClass> ranking_list = [];
    public int start;
    public int end;
}
