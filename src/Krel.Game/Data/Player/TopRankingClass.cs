namespace Krel.Game.Data;

/// <summary>One row of a score board.</summary>
public sealed class TopRankingClass
{
    public string nickname = "";
    public double score;
}
