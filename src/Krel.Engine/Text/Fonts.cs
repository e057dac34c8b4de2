using SkiaSharp;

namespace Krel.Engine;

/// <summary>A character in the font that has it; the advance is for a font size of 1.</summary>
readonly record struct Glyph(SKFont Font, ushort Id, float Advance);

/// <summary>The system's Korean font, and others for the characters it lacks.</summary>
static class Fonts
{
    const string Preferred = "NanumSquareRound";
    const float MeasuringSize = 100;

    static readonly Dictionary<int, Glyph> glyphs = [];
    static readonly Dictionary<string, SKFont> fallbacks = [];
    static SKFont? main;

    public static void EnsureLoaded()
    {
        if (main != null)
        {
            return;
        }

        // The family's bold face is listed under a name of its own on some systems.
        var face = new[] { Preferred + " Bold", Preferred }
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(match => match?.FamilyName.StartsWith(Preferred, StringComparison.Ordinal) == true);
        main = FontOf(face ?? SKFontManager.Default.MatchCharacter('가')
            ?? throw new StartupException("No Korean font is installed; on Debian, install fonts-nanum."));
    }

    public static Glyph Find(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            var font = main!;
            if (font.GetGlyph(codePoint) == 0 && SKFontManager.Default.MatchCharacter(codePoint) is { } face)
            {
                font = fallbacks.GetValueOrDefault(face.FamilyName) ?? (fallbacks[face.FamilyName] = FontOf(face));
            }

            var id = font.GetGlyph(codePoint);
            glyphs[codePoint] = glyph = new Glyph(font, id, Styled(font, MeasuringSize, false, false).MeasureText([id]) / MeasuringSize);
        }

        return glyph;
    }

    public static SKFont Styled(SKFont font, float size, bool bold, bool italic)
    {
        (font.Size, font.Embolden, font.SkewX) = (size, bold, italic ? -0.22f : 0);
        return font;
    }

    static SKFont FontOf(SKTypeface face) =>
        new(face) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias, BaselineSnap = false };
}
