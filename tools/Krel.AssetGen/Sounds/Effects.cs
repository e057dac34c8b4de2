/*
 * Builds the game's sounds as chains on Track, each layering tones, noise, crackle and phrases of
 * notes. All pairs every finished track with its name and loudness, and three helpers hold the
 * recipes that recur. Impact drops a drum to a third of its pitch while noise falls from seven
 * times that pitch down to it: at 170 Hz the drum ends near 57 and the noise starts at 1190. Its
 * noise lasts for the seconds left after the start time, so that start must lie inside the track.
 * Echo and Reverb stand last in the chains, after the sounds they act on.
 */
using static Krel.AssetGen.Sounds.Instrument;

namespace Krel.AssetGen.Sounds;

/// <summary>Every sound effect, with its loudness in dB: the more often one is heard, the softer it is.</summary>
static class Effects
{
    /// <summary>
    /// Levels are negative decibels, so a number nearer to zero is louder. Faint is kept for the
    /// button click and the enemy hit; a step of 4 dB leads from here to Soft and another to
    /// Normal.
    /// </summary>
    const double Faint = -26;
    const double Soft = -22;
    const double Normal = -18;
    /// <summary>
    /// The highest of the named levels, though not the ceiling: the gacha ranks carry their own
    /// figures, which climb from -21 for crude to -13 for myth so that a rarer card sounds louder
    /// than the one below it.
    /// </summary>
    const double Loud = -15;

    /// <summary>
    /// This is a property with a body, so each read builds all the tracks again; read it once and
    /// keep the result. In the phrases a space parts the notes, + joins them into a chord, a dash
    /// rests, and :n holds for n steps. Voices in a Fanfare must add up alike: the legendary horns
    /// take 1 + 1 + 6 steps and the bass 8. Its bells run at two thirds of the horn step, so three
    /// of their notes last 0.2 s and the high C7 lands together with the horns' long chord.
    /// </summary>
    public static (string Name, double Loudness, Track Track)[] All =>
    [
        // Controls
        ("button_click", Faint, new Track(0.07).Tone(Bubble, 0.03, 950, 700).Noise(0.015, 2500, 2000, 0.3)),
        ("pop_click", Soft, new Track(0.1).Tone(Bubble, 0.06, 380, 950)),
        ("change_tab", Soft, new Track(0.2).Play(Marimba, "G5 D6", 0.04).Noise(0.06, 1500, 3000, 0.25, attack: 0.02)),
        ("shop_tab_open", Soft, new Track(0.6).Play(Bell, "B5 G6 D6+G6:2", 0.07).Crackle(0.15, 4500, 4, 0.25)),
        ("alert", Normal, new Track(0.4).Play(Marimba, "A5 E5:2", 0.1)),
        ("get_reward", Normal, new Track(0.7).Play(Bell, "G5 B5 D6 G6:3", 0.06).Play(Metal, "D7 - G7", 0.04, 0.12, at: 0.15)),

        // Cards; the flip is played from 0.04 s on, so it starts with that much silence.
        ("card_flip", Soft, new Track(0.18).Noise(0.09, 1200, 3800, at: 0.04, attack: 0.025).Tone(Bubble, 0.02, 700, 900, 0.3, at: 0.1)),
        ("card_drop", Soft, new Track(0.18).Noise(0.04, 2200, 900, 0.7).Tone(Drum, 0.06, 320, 190).Tone(Bubble, 0.03, 620, 620, 0.4, 0.06)),
        ("card_detail_info", Soft, new Track(0.45).Noise(0.14, 900, 3500, 0.5, attack: 0.06).Play(Harp, "D5 A5 D6", 0.05, at: 0.04)),

        // The run; the hit and the upgrade are restarted after 0.075 s, so they must have died away by then.
        ("enemy_hit", Faint, new Track(0.075).Tone(Drum, 0.04, 340, 150).Noise(0.055, 1700, 600, 0.8)),
        ("upgrade_buff", Soft, new Track(0.075).Play(Bubble, "G5 D6", 0.025)),
        ("level_up", Normal, new Track(1).Play(Harp, "G4 B4 D5 G5 B5 D6", 0.055).Play(Bell, "G5+B5+G6:6", 0.06, 0.6, 0.33).Reverb(0.5, 0.3)),
        ("hero_death_thud", Normal, Impact(0.45, 170)),
        ("hero_death_tune", Soft, new Track(1).Play(Flute, "- D5 Bb4 A4 G4+D4:3", 0.12).Reverb(0.4, 0.2)),

        // Buffs overlap each other and the main tune, so they all keep to its pentatonic scale.
        ("skill_buff_1", Soft, Buff(Harp, "G4 D5 G5 B5:2")),
        ("skill_buff_2", Soft, Buff(Bell, "D5 E5 A5 D6:2")),
        ("skill_buff_3", Soft, Buff(Marimba, "B4 E5 G5 B5 E6")),
        ("skill_buff_4", Soft, Buff(Flute, "A4 D5 A5:3")),
        ("skill_buff_5", Soft, Buff(Bell, "B5 G5 D6 G6:2")),
        ("skill_buff_6", Soft, Buff(Horn, "D4+G4:2 G4+D5:3")),
        ("skill_buff_7", Soft, Buff(Harp, "E5 D5 G5 A5 E6")),

        // Skills
        ("skill_fire", Soft, new Track(0.7).Noise(0.7, 900, 250, attack: 0.1).Crackle(0.5, 2600, 14, 0.45, at: 0.08)),
        ("skill_lightning", Soft, Impact(0.65, 120).Crackle(0.22, 3200, 16, 1.2).Tone(Motor, 0.08, 1400, 160, 0.35)),
        ("skill_ice", Soft, new Track(0.65).Play(Metal, "E6 B6 G6 D7 A6", 0.04, 0.5).Noise(0.4, 5000, 2800, 0.45).Echo(0.09, 0.3)),
        ("skill_meteor", Soft, Impact(0.9, 130, at: 0.22).Noise(0.28, 2800, 500, 0.6, attack: 0.18).Crackle(0.45, 900, 9, 0.5, at: 0.3)),
        ("skill_slash", Soft, new Track(0.35).Noise(0.15, 900, 4200, attack: 0.05).Noise(0.17, 3800, 900, at: 0.12, attack: 0.04)),
        ("skill_magic", Soft, new Track(0.65).Tone(Flute, 0.2, 392, 1175, 0.5).Play(Bell, "D6 G6 E6 B6", 0.05, 0.5, 0.12).Echo(0.1, 0.3)),

        // Side-content replays
        ("replay_hit", Soft, Impact(0.14, 260).Noise(0.05, 2800, 1400, 0.7)),
        ("replay_defeat", Normal, Impact(1.1, 160).Tone(Flute, 0.5, 1100, 300, 0.35, at: 0.45)),
        ("replay_victory", Loud, new Track(1.8)
            .Play(Horn, "E4+G4 G4+C5 C5+E5:2 A4+F5 B4+D5:2 C5+E5+G5:6", 0.1).Play(Bass, "C3:4 G2:3 C3:6", 0.1, 1.2)
            .Play(Bell, "C6 E6 G6 C7:4", 0.07, 0.5, at: 0.7).Reverb(0.6, 0.3)),
        ("start_sword", Loud, Impact(0.8, 180, at: 0.1).Noise(0.14, 1200, 4500, attack: 0.09).Play(Metal, "E6:4", 0.1, 0.7, at: 0.1)),
        ("road_roller", Normal, Impact(1.45, 120, at: 1).Tone(Motor, 0.45, 55, 110, 0.4).Noise(0.5, 1800, 400, 0.5, 0.55, attack: 0.38)),
        ("sports_car", Normal, new Track(1.1)
            .Tone(Motor, 0.22, 120, 300).Tone(Motor, 0.25, 270, 150, 0.6, at: 0.22).Tone(Motor, 0.42, 130, 340, 0.8, at: 0.52)
            .Noise(0.45, 2400, 600, 0.8, attack: 0.18)),
        ("witch_cast", Normal, new Track(1.3)
            .Play(Bell, "A4 C5 E5 B5 C5 E5 A5 C6 E5 A5 B5 E6", 0.07).Tone(Pad, 0.8, 220, 440, 0.7).Reverb(0.5, 0.4)),
        ("witch_blast", Loud, Impact(1, 150).Tone(Motor, 0.25, 1200, 110, 0.3).Play(Bell, "E7 B6 A6 E6 C6", 0.06, 0.25).Reverb(0.5, 0.3)),

        // The card draw
        ("gacha_entrance", Normal, Impact(0.9, 170, at: 0.25)
            .Noise(0.3, 3000, 600, 0.5, attack: 0.2).Play(Bell, "G5 D6:3", 0.08, 0.4, 0.3)),
        ("gacha_open_latch", Normal, new Track(0.45).Crackle(0.22, 900, 5).Play(Metal, "A4 - E5", 0.05, 0.4).Tone(Drum, 0.1, 240, 130)),
        ("gacha_open_shine", Normal, new Track(1.1)
            .Play(Harp, "C4 G4 C5 D5 E5 G5 A5 C6 D6 G6", 0.06).Noise(0.9, 800, 5000, 0.4, attack: 0.55).Reverb(0.5, 0.35)),
        ("gacha_card_open", Soft, new Track(0.3).Noise(0.26, 600, 3800, attack: 0.12).Tone(Bubble, 0.1, 400, 1050, 0.6, at: 0.1)),
        ("gacha_rank_crude", -21, new Track(0.3).Play(Marimba, "G4 C5", 0.08)),
        ("gacha_rank_normal", -19.5, new Track(0.5).Play(Harp, "C5 E5 G5:3", 0.07)),
        ("gacha_rank_rare", -18, new Track(0.9).Play(Bell, "C5 G5 C6 E6+G5:4", 0.07).Reverb(0.5, 0.3)),
        ("gacha_rank_legendary", -16, Fanfare(1.3, "G4+C5 - C5+E5+G5:6", "C3:8", "C6 E6 G6 C7:3")),
        ("gacha_rank_limited", -14.5, Fanfare(1.7, "F4+A4+C5:2 G4+B4+D5:2 G4+C5+E5+G5:7", "F2:2 G2:2 C3:7",
            "F5 A5 C6 G5 B5 D6 E6 G6 C7:4")),
        ("gacha_rank_myth", -13, Fanfare(2.3, "Ab4+C5+Eb5:3 Bb4+D5+F5:3 G4+C5+E5+G5+C6:10", "Ab2:3 Bb2:3 C2+C3:10",
            "Ab5 C6 Eb6 Ab6:2 Bb5 D6 F6 Bb6 C6 E6 G6 C7 G6 E6 G6 C7:4")),

        // Upgrades
        ("weapon_upgrade_start", Normal, new Track(1)
            .Play(Metal, "A5:3 A5:3 B5:3", 0.09).Play(Drum, "A3 -:2 A3 -:2 A3", 0.09).Noise(0.95, 500, 3000, 0.3, attack: 0.7)),
        ("weapon_success_first", Normal, Impact(0.7, 200).Play(Metal, "C6+G6:4", 0.1, 0.6)),
        ("weapon_success_background", Soft, new Track(1.6).Play(Pad, "C4+G4+C5+E5:10", 0.1).Play(Harp, "C5 E5 G5 C6 E6 G6", 0.09)),
        ("weapon_success_second", Normal, new Track(0.8).Play(Bell, "G5 C6 E6+C7:4", 0.08).Reverb(0.4, 0.3)),
        ("weapon_failed", Normal, new Track(1).Crackle(0.2, 2400, 7).Play(Metal, "F#4", 0.1, 0.6).Play(Horn, "- Eb4 D4 G3:2", 0.16, 0.6)),
        ("god_upgrade", Loud, Fanfare(2.1, "D4+A4:2 G4+B4+D5:2 A4+C#5+E5:2 A4+D5+F#5+A5:8", "D3:2 G2:2 A2:2 D3:8",
            "D5 F#5 A5 G5 B5 D6 A5 C#6 E6 F#6 A6 D7:4")),
    ];

    /// <summary>A thump with a burst of dust, which fills the rest of the track.</summary>
    static Track Impact(double seconds, double hz, double at = 0) =>
        new Track(seconds).Tone(Drum, Math.Min(0.3, seconds / 2), hz, hz / 3, at: at).Noise(seconds - at, hz * 7, hz, 0.7, at);

    /// <summary>
    /// Gives the skill buffs one shape, so that they differ only in voice and phrase. Each phrase
    /// passed in adds up to 5 steps of 0.05 s: "G4 D5 G5 B5:2" is 1 + 1 + 1 + 2. The notes thus end
    /// their steps at 0.25 s, and the other 0.3 s of the track is left for ringing and echo; a
    /// longer phrase eats into that tail. The notes in use are G, A, B, D and E, and a new buff
    /// should stay with them. The quiet rising noise lies under the phrase and ends shortly after
    /// it.
    /// </summary>
    static Track Buff(Instrument voice, string phrase) =>
        new Track(0.55).Play(voice, phrase, 0.05).Noise(0.3, 900, 4000, 0.15, attack: 0.15).Echo(0.08, 0.25);

    /// <summary>Horns and bass over a drum and a cymbal; the bells play three notes to their two.</summary>
    static Track Fanfare(double seconds, string horns, string bass, string bells) =>
        new Track(seconds)
            .Play(Horn, horns, 0.1, 0.5).Play(Bass, bass, 0.1, 0.8).Play(Bell, bells, 0.1 * 2 / 3, 0.55)
            .Tone(Drum, 0.2, 140, 55, 1.2).Noise(seconds * 0.7, 5000, 3500, 0.25).Reverb(0.7, 0.35);
}
