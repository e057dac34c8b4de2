/*
 * Writes a badge and a row frame for each of ten ranks, then a gold chat frame and three chat
 * corners. Generate walks Badges and Frames with one index, so entry 0 of both is first place.
 * Badges are drawn around the origin and moved to the middle of their picture, while Frame works
 * in picture coordinates and picks its ornaments by tier.
 */
using Krel.AssetGen.SideContent;
using static Krel.AssetGen.Picture;
using static Krel.AssetGen.SideContent.Brushes;

namespace Krel.AssetGen.Social;

/// <summary>The ten rank badges and row frames from first place down, and the chat frames of the top ranks.</summary>
sealed class RankGenerator : IAssetGenerator
{
    const string Bronze = "#E08E52", Amethyst = "#C15CF2", Emerald = "#4FD37A";

    /// <summary>
    /// Podium returns the picture, so a badge can add to it; Chevrons returns nothing and has to
    /// wrap the rest of its badge.
    /// </summary>
    static readonly Action<Picture>[] Badges =
    [
        p => Podium(p, Gold, Red, "M-7-9L3-16V16").At(0, -38, 0.56, Emblems.Crown),
        p => Podium(p, Steel, "#3C78E8", "M-10-8C-8-22 18-18 8-2L-10 15H11").Shape(Star(0, -36, 21, 11), Steel),
        p => Podium(p, Bronze, "#1E9A5C", "M-9-13C12-24 16-2-1-1C20 0 12 24-10 13"),
        p => p.Pair(s => s.Shape("M20-8L56-36L52-4L44 2L52 10L24 34Z", Gold))
            .Solid("M0-56L16-36L36-32V20L0 56L-36 20V-32L-16-36Z", Amethyst, 6).Gem(0, 0, 27, "#FFD6FF"),
        p => p.Solid(Star(0, 0, 58, 40, 8), Gold, 5).Shape(Circle(0, 0, 33), "#8A1C44").Shape("M-14-16H14L25-3L0 24L-25-3Z", Red)
            .Highlight("M-12-13H0L-7-3H-20Z"),
        p => p.Solid("M0-56L49-28V28L0 56L-49 28V-28Z", Steel, 6).Shape("M0-40L35-20V20L0 40L-35 20V-20Z", "#2C62D8").Gem(0, 0, 27, Cyan),
        p => p.Solid("M0-54Q22-42 46-44C50 16 34 40 0 56C-34 40-50 16-46-44Q-22-42 0-54Z", "#2CC4D0", 8).Shape(Star(0, -1, 31, 15), White),
        p => Chevrons(p.Solid("M-40-48H40V26L0 54L-40 26Z", Emerald, 8), [-30, -8, 14], Gold),
        p => Chevrons(p.Solid("M0-54L54 0L0 54L-54 0Z", "#9AA5BD", 8), [-18, 4], White),
        p => Chevrons(p.Solid(Circle(0, 0, 44), Wood, 7, boards => boards.Line("M-16-44v88M16-44v88", Darker(Wood, 0.45), 4)), [-6], Bone),
    ];

    // The first three carry dark text and are tinted on the boards, which turns the yellow of the third into bronze.
    static readonly (string Face, string Rim)[] Frames =
    [
        ("#FFF07A", "#FFC928"), ("#DFE7F7", "#A9B8D8"), ("#FFF030", "#E8B020"), ("#5E2C9C", "#D98CFF"), ("#8A2448", "#FF7C94"),
        ("#24489C", "#6CA8FF"), ("#1C6C88", "#5AD4E6"), ("#22664C", "#5CCB84"), ("#3E486C", "#8E9ABC"), ("#463C48", "#8A6E58"),
    ];

    public void Generate(AssetWriter output)
    {
        // The loop is bounded by Badges but also reads Frames, which therefore needs at least as
        // many entries. File names count from 1, tiers from 0.
        for (var i = 0; i < Badges.Length; i++)
        {
            output.Picture($"RankIcons/frame{i + 1}", new Picture(128, 128, 5.5).At(64, 64, 1, Badges[i]));
            output.Picture($"RankBackgrounds/frame{i + 1}", Frame(Frames[i].Face, Frames[i].Rim, i));
        }

        output.Picture("chat/GoldContextFrame", Frame("#FFE68A", "#FFB81E", 0));
        // Unlike the rank files, these corners are numbered from 0.
        foreach (var (place, (metal, gem)) in new[] { (Gold, Red), (Steel, Cyan), (Bronze, Emerald) }.Index())
            output.Picture($"chat/corner/{place}", new Picture(48, 48, 3.5).Shape("M4 4H44Q40 16 26 16L16 26Q16 40 4 44Z", metal)
                .Gem(16, 16, 11, gem));
    }

    /// <summary>
    /// Ribbons and wings go first so that the disc covers their inner ends. The numeral is stroked
    /// twice, 13 wide in ink and 6 in white, which leaves a dark edge of 3.5 before scaling.
    /// </summary>
    static Picture Podium(Picture p, string metal, string ribbon, string numeral) => p
        .Pair(s => s.Shape("M6 30L16 59L26 49L39 52L28 22Z", ribbon)
            .Shape("M24-8Q44-12 58-30Q62-6 50 2L57 5Q52 20 40 20L43 26Q32 34 22 28Z", Lighter(metal, 0.4)))
        .Solid(Circle(0, 10, 35), metal, 5).Line(Circle(0, 10, 27), Darker(metal, 0.3), 3)
        .At(0, 10, 0.95, face => face.Line(numeral, Ink, 13).Line(numeral, White, 6));

    /// <summary>
    /// Each value is a height for one chevron, whose arms are 13 thick. Tops of -30, -8 and 14 are
    /// 22 apart and so leave 9 between neighbours.
    /// </summary>
    static void Chevrons(Picture p, int[] tops, string color) => p.Each(tops, y => p.Outlined($"M-23 {y - 5}L0 {y + 7}L23 {y - 5}v13L0 {y + 20}L-23 {y + 8}Z", color, 4));

    /// <summary>Ornaments stay within 36 of the corners, so that the frame can be nine-sliced.</summary>
    static Picture Frame(string face, string rim, int tier)
    {
        var p = new Picture(192, 112, 4);
        // The face is inset by 7 and its corner radius is 6 smaller, 8 or 14, so the rim keeps a
        // nearly even width around the bends.
        var radius = tier < 6 ? 14 : 20;
        p.Shape(Box(2, 2, 188, 108, radius), rim)
            .Outlined(Box(9, 9, 174, 94, radius - 6), p.Gradient(Lighter(face, tier < 3 ? 0.4 : 0.08), face), 2)
            .Line("M38 15H154", White, 3, 0.25);

        // Draws the top left corner only, in less detail as the tier grows: gemmed brackets for 0
        // to 2, one plain figure each for 3 to 5, and studs of radius 5.6 and 4.7 for 6 and 7.
        // Tiers 8 and 9 match no branch and stay bare. The gem array has three entries, which the
        // first test guards.
        void Corner(Picture corner)
        {
            if (tier < 3)
                corner.Outlined("M3 3H33Q30 14 20 14L14 20Q14 30 3 33Z", Lighter(rim), 3).Gem(13, 13, 8, new[] { Red, Cyan, Emerald }[tier]);
            else if (tier < 6)
                corner.Outlined(tier switch { 3 => Star(15, 15, 13, 6, 4), 4 => "M3 3H27L3 27Z", _ => Box(4, 4, 16, 16, 4) }, tier < 5 ? Gold : Steel, 3);
            else if (tier < 8)
                corner.Outlined(Circle(13, 13, 11 - tier * 0.9), Lighter(rim), 2);
        }

        // The matrix turns y into 112 - y, so a gem at 13 appears again at 99; Mirrored repeats
        // both on the other side. The 112 must stay equal to the picture's height.
        return p.Mirrored(side => side.Group("scale(1)", Corner).Group("matrix(1 0 0 -1 0 112)", Corner));
    }
}
