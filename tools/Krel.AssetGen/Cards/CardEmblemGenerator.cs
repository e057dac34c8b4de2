/*
 * Pairs each card in CardTable with its drawing method and writes the result under the card's id.
 * The halo is painted before the emblem so that it stays behind it.
 */
using Krel.Rules;
using static Krel.AssetGen.Cards.CardMotifs;

namespace Krel.AssetGen.Cards;

/// <summary>One picture per card; the higher its rank, the richer the halo behind it.</summary>
sealed class CardEmblemGenerator : IAssetGenerator
{
    public void Generate(AssetWriter output)
    {
        // Indexed by card id, so the basic emblems must come first and an id beyond the joined
        // length throws.
        Action<Picture>[] emblems = [.. BasicEmblems.All, .. MagicEmblems.All];
        foreach (var card in CardTable.Cards)
        {
            var picture = new Picture(256, 256, outline: 8);
            Halo(picture, card.Rank);
            emblems[card.Id](picture);
            output.Picture($"SkillImage/{card.Id}", picture);
        }
    }

    static void Halo(Picture p, int rank)
    {
        if (rank < CardRank.Rare)
        {
            return;
        }

        var light = Picture.Lighter(RankColors[rank], 0.45);
        p.Glow(128, 128, 126, light, 0.6).Sparkle(28, 32, 15, light).Sparkle(230, 226, 13, light);
        if (rank >= CardRank.Legend)
        {
            p.Fill(Picture.Star(128, 128, 126, 70, 16), light, 0.35).Sparkle(232, 24, 11).Sparkle(22, 230, 10);
        }

        if (rank == CardRank.Limited)
        {
            // Eight sparkles lie on the circle of radius 114, 45 degrees apart; 22.5 turns them by
            // half a gap.
            p.Line(Picture.Circle(128, 128, 114), light, 3).Around(128, 128, 8, q => q.Sparkle(0, -114, 12), 22.5);
        }
    }
}
