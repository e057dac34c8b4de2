namespace Krel.Rules;

/// <summary>What card pieces buy and are worth.</summary>
public static class CardPieceRules
{
    /// <summary>Pieces for one legend card; as many are worth the crystals of one ordinary draw.</summary>
    public const int LegendPrice = 180;

    public static IReadOnlyList<int> DrawCounts { get; } = [1, 10, 100];

    /// <summary>The goods key, and field name, of a pack's pieces.</summary>
    public static string GoodsOf(string pack) => pack == CardTable.Basic ? "card_piece" : "card_piece_" + pack;

    /// <summary>Dissolving everything at once also takes copies of limited cards, which count as legends.</summary>
    public static int PiecesPerCopyInBulk(int rank) => CardRules.PiecesPerCopy(Math.Min(rank, CardRank.Legend));

    public static double Crystals(double pieces, double drawPrice) => Math.Ceiling(pieces * drawPrice / LegendPrice);
}
