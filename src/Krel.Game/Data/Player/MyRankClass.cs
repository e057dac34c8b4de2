namespace Krel.Game.Data;

/// <summary>The player's place on a score board.</summary>
public sealed class MyRankClass
{
    /// <summary>Counts from 0.</summary>
    public int my_rank;
    public int ranking_users;
}
