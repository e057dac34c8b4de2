/*
 * Encodes every song and then every effect as a WAV file; songs are rendered lazily, one per turn
 * of the loop.
 */
namespace Krel.AssetGen.Sounds;

/// <summary>Synthesises the music loops and the sound effects.</summary>
sealed class SoundGenerator : IAssetGenerator
{
    const double MusicLoudness = -22;

    public void Generate(AssetWriter output)
    {
        var music = Songs.All.Select(song => (song.Name, MusicLoudness, song.Render()));
        foreach (var (name, loudness, track) in music.Concat(Effects.All))
            output.Bytes($"Sounds/{name}.wav", WaveFile.Encode(track, loudness));
    }
}
