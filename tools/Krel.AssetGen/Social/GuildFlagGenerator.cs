/*
 * Writes one flag to SealImage for each entry of Emblems.All, using the entry's index as file name
 * and as the key to its style. Flag paints the cloth clipped to its cut, then the outline, the
 * pole with its knobs, and at last the emblem, which is not clipped.
 */
using Krel.AssetGen.SideContent;
using static Krel.AssetGen.Picture;
using static Krel.AssetGen.SideContent.Brushes;

namespace Krel.AssetGen.Social;

/// <summary>One guild flag for each emblem, on a banner whose cut, pattern and colour cycle at different lengths.</summary>
sealed class GuildFlagGenerator : IAssetGenerator
{
    static readonly string[] Cuts =
    [
        "M18 20H142V184L80 154L18 184Z",
        "M18 20H142V144L80 186L18 144Z",
        "M18 20H142V116C142 160 112 178 80 186C48 178 18 160 18 116Z",
        "M18 20H142V180L112 158L80 186L48 158L18 180Z",
        "M18 20H142V164a20 20 0 0 1-41 0a21 21 0 0 1-42 0a20 20 0 0 1-41 0Z",
        "M14 20H146Q132 80 148 146Q100 154 80 186Q60 154 12 146Q28 80 14 20Z",
        "M18 20H142V184H108V160H96V184H64V160H52V184H18Z",
    ];

    static readonly string[] Patterns =
    [
        "M80 0H160V192H80Z",
        "M0 110L80 50L160 110V156L80 96L0 156Z",
        "M0 0H80V90H160V192H80V90H0Z",
        "M0 10L30 0L160 150V192H140L0 44Z",
        "M36 0h20v192h-20ZM70 0h20v192h-20ZM104 0h20v192h-20Z",
        Star(80, 90, 150, 30, 10),
        "M62 0H98V72H160V108H98V192H62V108H0V72H62Z",
        "M0 96q20-20 40 0t40 0t40 0t40 0V192H0Z",
        "M80 16L150 90L80 164L10 90Z",
    ];

    static readonly string[] Fields = ["#D82C50", "#2C62D8", "#473C80", "#7A3CD0", "#1E9A5C", "#23408E", "#149CB4", "#E07020", "#3E4A68", "#C83C94", "#8A2C44"];

    public void Generate(AssetWriter output)
    {
        for (var id = 0; id < Emblems.All.Length; id++)
            output.Picture($"SealImage/{id}", Flag(id));
    }

    static Picture Flag(int id)
    {
        // The 7 cuts, 9 patterns and 11 colours have no common factor, so a banner returns only
        // after 693 ids. Id 11 gets cut 4, pattern 2, colour 0 and steel trim. As 9 is a multiple
        // of 3, patterns 2, 5 and 8 always come with steel; changing a list's length restyles
        // existing flags.
        var (cut, field, trim) = (Cuts[id % Cuts.Length], Fields[id % Fields.Length], id % 3 == 2 ? Steel : Gold);
        return new Picture(160, 192, 5)
            .Clipped(cut, cloth => cloth.Fill(cut, cloth.Gradient(Lighter(field, 0.1), Darker(field, 0.15)))
                .Fill(Patterns[id % Patterns.Length], Lighter(field, 0.5), 0.5).Line(cut, Ink, 19, 0.35).Line(cut, trim, 15)
                .Fill(Box(0, 20, 160, 12), Ink, 0.25))
            .Line(cut, Ink, 6).Tube("M14 17H146", Wood, 8).Mirrored(side => side.Shape(Circle(12, 17, 8), trim))
            .At(80, 89, 1, Emblems.All[id]);
    }
}
