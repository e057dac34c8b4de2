/*
 * Turns the text of the sections into one looping Track. Render places sections with Timeline and
 * bars with Bars, both in seconds, and Voice turns a chord-tone pattern into notes for the chord
 * of that bar. Notes may ring past the end, since a looping track wraps them round to its start.
 */
namespace Krel.AssetGen.Sounds;

/// <summary>A music loop. The tempo is in beats per minute, and a beat has two steps.</summary>
sealed record Song(string Name, double Tempo, Instrument Accompaniment, double DrumGain, Section[] Sections)
{
    const int Octave = 12;
    static readonly int LowestRoot = Notation.Key("F3");

    /// <summary>
    /// Half a beat in seconds, 60 / Tempo / 2: at 150 beats per minute a step lasts 0.2.
    /// </summary>
    double Step => 30 / Tempo;

    public Track Render()
    {
        var track = new Track(Sections.Sum(section => section.Steps) * Step, loops: true);

        // The order matters: the melody alone gets the echo, and bass and drums stay out of the reverb.
        foreach (var (section, at) in Timeline())
            PlayMelody(track, section, at);
        track.Echo(3 * Step, 0.16);

        foreach (var (section, chord, at) in Bars())
        {
            track.Play(Accompaniment, Voice(section.Harmony, chord), Step, 0.36, at);
            track.Play(Instrument.Pad, Voice($"0+1+2:{section.Drums.Length}", chord), Step, 0.15, at);
        }

        track.Reverb(1.1, 0.3);

        foreach (var (section, chord, at) in Bars())
        {
            track.Play(Instrument.Bass, Voice(section.Bass, chord, -Octave), Step, 0.6, at);
            for (var i = 0; i < section.Drums.Length; i++)
                PlayDrum(track, section.Drums[i], at + i * Step);
        }

        return track;
    }

    void PlayMelody(Track track, Section section, double at)
    {
        // Sections are placed by the length of their bars, so a melody of another length would
        // leave a gap or run into the next section.
        if (Notation.Steps(section.Melody) != section.Steps)
            throw new InvalidDataException($"The melody of {Name} does not fit the bars \"{section.Chords}\".");

        // A struck voice dies away, and needs more level than a held one to stand out as much.
        track.Play(section.Lead, section.Melody, Step, 0.55 + 0.08 * section.Lead.Envelope.Damping, at);
    }

    void PlayDrum(Track track, char drum, double at)
    {
        switch (drum)
        {
            case 'k':
                track.Tone(Instrument.Drum, 0.12, 130, 50, DrumGain, at);
                break;
            case 's':
                track.Noise(0.13, 1800, 1200, 0.5 * DrumGain, at).Tone(Instrument.Drum, 0.04, 220, 170, 0.35 * DrumGain, at);
                break;
            case 'h':
                track.Noise(0.06, 5000, 5000, 0.2 * DrumGain, at, attack: 0.008);
                break;
        }
    }

    IEnumerable<(Section Section, double At)> Timeline() =>
        Sections.Select((section, index) => (section, Sections.Take(index).Sum(earlier => earlier.Steps) * Step));

    IEnumerable<(Section Section, string Chord, double At)> Bars() =>
        from entry in Timeline()
        from bar in entry.Section.Bars.Index()
        select (entry.Section, bar.Item, entry.At + bar.Index * entry.Section.Drums.Length * Step);

    static IEnumerable<Notation.Note> Voice(string pattern, string chord, int transpose = 0)
    {
        // Folds the root into the octave from F3 (53) to E4 (64), so that chords stay close
        // together. For "G", G4 is 67, (67 - 53) % 12 is 2, and the root becomes 55. Looking it up
        // in octave 4 keeps the difference positive.
        var root = LowestRoot + (Notation.Key(chord.TrimEnd('m') + "4") - LowestRoot) % Octave + transpose;
        int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return Notation.Parse(pattern, name =>
        {
            // Tone 4 is one octave and tone 1, the third: over C major that gives 60 + 4 + 12 =
            // 76.
            var (octaves, tone) = Math.DivRem(int.Parse(name), triad.Length);
            return root + triad[tone] + octaves * Octave;
        });
    }
}
