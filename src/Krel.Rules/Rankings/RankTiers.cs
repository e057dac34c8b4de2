namespace Krel.Rules;

/// <summary>The ten tiers of a board, 1 being the best: six by place, then four by share of the board. Ranks count from 0.</summary>
public static class RankTiers
{
    /// <summary>From this rank on, the share decides.</summary>
    public const int FirstRankByShare = 100;

    public static int Of(int rank, int boardSize) => rank < FirstRankByShare ? ByPlace(rank) : ByShare((float)rank / boardSize);

    public static int ByPlace(float rank) => rank switch { < 1 => 1, < 2 => 2, < 3 => 3, < 10 => 4, < 50 => 5, _ => 6 };

    public static int ByShare(float share) => share switch { <= 0.1f => 7, <= 0.3f => 8, <= 0.6f => 9, _ => 10 };
}
