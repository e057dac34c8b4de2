namespace Krel.Game.Data;

/// <summary>The rows around the player on a score board.</summary>
public sealed class NearRankingClass
{
    public List<TopRankingClass> ranking_list = [];
    public int start_rank;
    public int user_count;
}
