/*
 * Draws a 460 by 700 card front for each entry in RankColors, plus one shared back. Both start
 * from Blank, which lays the border and the dark inner field. A front then gets its picture window
 * with clipped scenery, two text panels and finally the ornaments, which may overlap the edges of
 * what lies below. Rank comparisons add decoration step by step, so they depend on the numeric
 * order of the CardRank values.
 */
using Krel.Rules;
using static Krel.AssetGen.Cards.CardMotifs;
using static Krel.AssetGen.Picture;

namespace Krel.AssetGen.Cards;

/// <summary>The card fronts by rank, and the back they share.</summary>
sealed class CardFrameGenerator : IAssetGenerator
{
    static readonly string Window = Box(30, 30, 400, 370, 22);

    public void Generate(AssetWriter output)
    {
        for (var rank = 0; rank < RankColors.Length; rank++)
        {
            output.Picture($"Card/{rank}", Front(rank));
        }

        output.Picture("Gacha/card_back", Back());
    }

    /// <summary>
    /// The metallic gradient alternates light and dark stops to suggest reflections, while the
    /// plain one only fades. The border box is inset by 3 units on each side, which leaves room for
    /// its outline within the canvas.
    /// </summary>
    static Picture Blank(string border, bool metallic)
    {
        var p = new Picture(460, 700);
        var fill = metallic
            ? p.Gradient(Lighter(border, 0.65), border, Darker(border, 0.3), Lighter(border, 0.5), border, Darker(border))
            : p.Gradient(Lighter(border, 0.2), Darker(border, 0.15));
        return p.Outlined(Box(3, 3, 454, 694, 40), fill).Outlined(Box(20, 20, 420, 660, 26), Night, 4);
    }

    static Picture Front(int rank)
    {
        var color = RankColors[rank];
        var p = Blank(color, metallic: rank >= CardRank.Legend);

        // Yellow turns olive on the dark blue, so a legend's panels are tinted with orange.
        var tint = rank == CardRank.Legend ? Orange : color;
        p.Fill(Window, p.Gradient(Mix(Night, tint, 0.42), Mix(Night, tint, 0.18))).Clipped(Window, q => Scenery(q, rank))
            .Line(Window, color, 3, 0.6)
            .Fill(Box(30, 410, 400, 64, 16), Mix(Night, tint, 0.22)).Fill(Box(30, 482, 400, 188, 18), Ink, 0.55);
        Ornaments(p, rank);
        return p;
    }

    /// <summary>
    /// Everything is centred on 230, 215, the middle of the window, and cut off at its edge by the
    /// caller's clip. The glow strengthens with rank, from 0.15 at rank 0 to 0.39 at rank 3.
    /// </summary>
    static void Scenery(Picture p, int rank)
    {
        var color = RankColors[rank];
        if (rank >= CardRank.Legend)
        {
            p.Rays(230, 215, 300, rank == CardRank.Limited ? 24 : 14, color, 0.17);
        }

        p.Glow(230, 215, 220, color, 0.15 + 0.08 * rank).Fill(Circle(230, 215, 148), color, 0.26);
        if (rank >= CardRank.Normal)
        {
            p.Line(Circle(230, 215, 162), color, 3, 0.45);
        }

        if (rank >= CardRank.Rare)
        {
            // The sparkles lie 200 from the centre, but the window reaches only 185 up and down.
            // Turned by 52 degrees they land about 158 by 123 away, and so stay inside.
            p.Around(230, 215, 4, q => q.Sparkle(0, -200, 13, Lighter(color, 0.5), 0.8), 52);
        }

        if (rank == CardRank.Myth)
        {
            p.Mirrored(q => q.Fill("M30 400V250Q56 280 52 316Q72 304 74 284Q104 326 92 362Q116 356 122 338Q150 372 140 400Z",
                q.Gradient(Gold, Red), 0.8));
        }
    }

    static void Ornaments(Picture p, int rank)
    {
        var trim = rank == CardRank.Myth ? Gold : RankColors[rank];
        var jewel = rank switch { CardRank.Rare => Pink, CardRank.Limited => Blue, _ => Red };

        void Corner(Picture q)
        {
            // The switch is used for its drawing calls, and the discard only makes it a valid
            // statement. Legend and Myth share the last arm.
            _ = rank switch
            {
                CardRank.Crude => q.Bead(26, 26, 8, trim),
                CardRank.Normal => q.Detail("M18 18Q58 10 70 34Q44 42 34 34Q42 44 34 70Q10 58 18 18Z", trim),
                CardRank.Limited => q.Detail("M6 6L96 16L56 32L60 60L32 56L16 96Z", trim).Gem(32, 32, 15, jewel),
                CardRank.Rare => q.Detail("M12 40Q12 12 40 12H76Q66 34 46 46Q34 66 12 76Z", trim).Bead(31, 31, 8, jewel),
                _ => q.Detail("M8 40Q8 8 40 8H104Q94 34 68 30Q70 54 50 50Q54 70 30 68Q34 94 8 104Z", trim).Bead(32, 32, 11, jewel),
            };
        }

        // The lower corners are smaller so that they stay clear of the text.
        p.Mirrored(q =>
        {
            Corner(q);
            // Shrinks the corner to 0.7 and flips it to the bottom: y becomes 697 - 0.7y, so the
            // point 8, 8 lands at 8.6, 691.4.
            q.Group("matrix(.7 0 0 -.7 3 697)", Corner);
            if (rank >= CardRank.Rare)
            {
                // 442 is the middle of the upper text panel, which runs from 410 to 474.
                q.Gem(19, 442, 18, trim);
            }
        });

        if (rank >= CardRank.Limited)
        {
            p.Mirrored(q => q.At(212, 40, -38, 0.62, r => r.Wing(White, trim)));
        }
        else if (rank == CardRank.Legend)
        {
            p.Detail("M150 10H310Q296 40 266 38L230 62L194 38Q164 40 150 10Z", trim);
        }

        if (rank >= CardRank.Rare)
        {
            p.Gem(230, 32, rank == CardRank.Rare ? 22 : 27, jewel).Gem(230, 684, 13, jewel);
        }
    }

    static Picture Back()
    {
        var field = Box(30, 30, 400, 640, 20);
        // Two sets of diagonals, 70 apart, mirror each other about x = 230. With i from -10 to 7
        // the first set starts between -680 and 510, far enough out to cover the field down to the
        // bottom; the clip removes the rest.
        var lattice = string.Concat(Enumerable.Range(-10, 18).Select(i => $"M{20 + i * 70} 0l700 700M{440 - i * 70} 0l-700 700"));
        var p = Blank(Gold, metallic: true);
        return p.Fill(field, p.Gradient("#2B2670", Indigo, "#2B2670")).Clipped(field, q => q.Line(lattice, Ice, 2, 0.13))
            .Line(Box(46, 46, 368, 608, 12), Gold, 3).Glow(230, 350, 200, Cyan, 0.55)
            .Around(230, 350, 2, q => q.Gem(0, -228, 28, Cyan).Sparkle(-130, -250, 22, Gold).Sparkle(130, -250, 22, Gold))
            .Outlined(Circle(230, 350, 122), "#2B2670").Line(Circle(230, 350, 112), Gold, 9)
            .At(230, 350, 45, 1, q => q.Shape(Star(0, 0, 108, 36, 4), Ice))
            .Shape(Star(230, 350, 168, 48, 4), Gold).Around(230, 350, 4, q => q.Shade("M0 0V-160L32 -33Z")).Bead(230, 350, 30, Cyan);
    }
}
