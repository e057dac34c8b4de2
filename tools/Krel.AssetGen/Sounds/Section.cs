namespace Krel.AssetGen.Sounds;

/// <summary>A stretch of a song: a melody over one chord per bar ("C", "F#m"), with an accompaniment that repeats every bar.</summary>
/// <param name="Harmony">One bar in <see cref="Notation"/>, with chord tones for pitches: 0 root, 1 third, 2 fifth, 3 octave, ...</param>
/// <param name="Bass">Like the harmony, an octave lower.</param>
/// <param name="Drums">One character per step: k kick, s snare, h shaker, anything else a rest.</param>
sealed record Section(Instrument Lead, string Chords, string Melody, string Harmony, string Bass, string Drums)
{
    public string[] Bars => Notation.Words(Chords);

    public int Steps => Bars.Length * Drums.Length;
}
