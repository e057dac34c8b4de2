/*
 * Holds the songs as text that Song.Render plays: each Section has a lead, one chord per bar, a
 * melody, and harmony, bass and drum patterns repeated in each bar. The length of the drum string
 * sets the steps in a bar, so Harmony and Bass must add up to the same number. A melody must fill
 * that length times the number of chords, or Song throws while rendering. In the waltz, "k...h."
 * gives 6 steps and eight chords make 48, of which "A5:3 G5 F5 C5" fills the first 6. Lead and
 * accompaniment names come from Instrument through the static using.
 */
using static Krel.AssetGen.Sounds.Instrument;

namespace Krel.AssetGen.Sounds;

/// <summary>The game's music. Every song ends on a chord that leads back to its first bar.</summary>
static class Songs
{
    // A music-box waltz in F major.
    static readonly Song Login = new("music_login", Tempo: 108, Harp, DrumGain: 0.3,
    [
        new(Bell, "F Am Bb F Gm Dm Bb C",
            """
            A5:3 G5 F5 C5 | E5:4 C5:2 | D5:2 F5 G5 Bb5:2 | A5:6
            Bb5:3 A5 G5 D5 | F5:4 A5:2 | G5:2 F5 D5 F5:2 | G5:6
            """,
            Harmony: "0:2 1+2:2 1+2:2", Bass: "0:6", Drums: "k...h."),
        new(Flute, "Bb C Am Dm Gm F Bb C",
            """
            F5:2 Bb5:3 A5 | G5:4 E5 G5 | A5:2 C6:3 A5 | F5:4 D5:2
            G5:3 A5 Bb5:2 | A5:2 F5:2 C5:2 | D5:3 F5 G5 F5 | E5:4 -:2
            """,
            Harmony: "0 2 3 2 1 2", Bass: "0:4 2:2", Drums: "k.h.hh"),
    ]);

    // An easy walking tune in G major; it is heard the longest, so it leaves room to breathe.
    static readonly Song Main = new("music_main", Tempo: 112, Harp, DrumGain: 0.5,
    [
        new(Marimba, "G D Em C G Am D G",
            """
            B4 D5 G5:2 - D5 E5 G5 | F#5:3 E5 D5:2 A4:2 | B4 E5 G5:2 - E5 G5 A5 | G5:3 E5 C5:4
            B4 D5 G5:2 - D5 G5 B5 | A5:3 G5 E5:2 C5:2 | D5:2 F#5 A5:2 G5 F#5:2 | G5:4 -:4
            """,
            Harmony: "- 1+2 - 1+2 - 1+2 0 2", Bass: "0:3 0 2:2 0:2", Drums: "k.h.k.hh"),
        new(Flute, "C D Bm Em Am G C D",
            """
            E5:3 D5 E5:2 G5:2 | A5:3 F#5 D5:4 | D5:3 B4 D5:2 F#5:2 | G5:2 F#5 E5:4 -
            C5:2 E5:2 A5:3 G5 | G5:2 D5:2 B4:3 D5 | E5:3 G5 E5:2 C5:2 | D5:2 A4:4 -:2
            """,
            Harmony: "0 2 3 2 1 2 3 2", Bass: "0:3 0 0:2 2:2", Drums: "khshkksh"),
    ]);

    // Sparse and echoing, in D minor.
    static readonly Song Ruin = new("music_ruin", Tempo: 100, Marimba, DrumGain: 0.45,
    [
        new(Bell, "Dm G Dm Am Bb C",
            "D5:3 A5 F5:2 E5 F5 | D5:3 B4 G4:4 | D5:3 A5 F5:2 G5 A5 | E5:6 -:2 | F5:3 D5 Bb4:2 D5:2 | E5:3 G5 E5:4",
            Harmony: "0 2 3:2 0 2 1:2", Bass: "0:6 0:2", Drums: "k..h..k."),
        new(Flute, "Gm Dm Bb F Gm A",
            "G4:2 Bb4:2 D5:3 E5 | F5:3 E5 D5:4 | D5:2 F5:2 Bb5:3 A5 | A5:3 G5 F5:2 C5:2 | D5:3 G5 F5:2 D5:2 | E5:3 C#5 A4:3 -",
            Harmony: "0 2 3 0 2 3 1 2", Bass: "0:3 0:3 2:2", Drums: "k.hk.hsh"),
    ]);

    // A driving fight in A minor.
    static readonly Song Boss = new("music_boss", Tempo: 150, Harp, DrumGain: 0.8,
    [
        new(Horn, "Am Am F G Am Dm F E",
            """
            A4 - A4 E5:2 D5 C5 D5 | E5:3 C5 A4:3 - | A4 - A4 F5:2 E5 C5 A4 | D5:3 B4 G4:3 -
            A4 - A4 E5:2 D5 E5 G5 | F5:3 E5 D5:2 A4:2 | C5:2 F5 E5:2 C5 A4:2 | B4:3 G#4 E4:3 -
            """,
            Harmony: "0+2 - - 0+2 - - 1+3 -", Bass: "0 0 3 0 0 3 0 2", Drums: "khshkksh"),
        new(Horn, "F G Em Am Dm F E E",
            """
            C5:3 F5:3 A5:2 | G5:3 D5:3 B4:2 | B4:3 E5:3 G5:2 | E5:6 C5 E5
            F5:3 D5:3 F5:2 | A5:3 G5 F5:2 C5:2 | E5:3 F5 E5:2 D5:2 | B4:2 G#4:2 B4:2 -:2
            """,
            Harmony: "0 1 2 3 2 1 2 3", Bass: "0 0 0 0 0 0 2 3", Drums: "khskkhss"),
    ]);

    /// <summary>
    /// Only songs listed here reach SoundGenerator, which renders them in this order. Each call
    /// makes a new array around the same Song objects. At 30 / Tempo seconds per step, the 96 steps
    /// of Login last about 26.7 s and the 128 of Main about 34.3 s.
    /// </summary>
    public static Song[] All => [Login, Main, Ruin, Boss];
}
