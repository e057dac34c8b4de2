/*
 * Holds a sound as 16-bit samples with their rate. FromWave walks the file's chunks, takes the
 * rate from the fmt chunk and returns at the first usable data chunk after it; if it finds none,
 * it throws.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Krel.Engine;

/// <summary>A sound in memory.</summary>
public sealed class AudioClip
{
    AudioClip(short[] samples, int sampleRate) => (Samples, SampleRate) = (samples, sampleRate);

    public float Length => (float)Samples.Length / SampleRate;

    internal short[] Samples { get; }

    internal int SampleRate { get; }

    /// <summary>Reads a WAV file of 16-bit mono PCM at any rate.</summary>
    public static AudioClip FromWave(ReadOnlySpan<byte> file)
    {
        const int riffHeader = 12;
        const int chunkHeader = 8;
        ReadOnlySpan<byte> monoPcm = [1, 0, 1, 0];
        var rate = 0;
        var rest = file.StartsWith("RIFF"u8) && file.Length > riffHeader ? file[riffHeader..] : [];
        while (rest.Length >= chunkHeader)
        {
            // A length that claims more than is left is cut down, so a truncated file still gives
            // the samples it has.
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - chunkHeader);
            var chunk = rest.Slice(chunkHeader, length);
            if (rest.StartsWith("fmt "u8) && length >= 16 && chunk.StartsWith(monoPcm) && chunk[14] == 16)
            {
                rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
            }
            else if (rest.StartsWith("data"u8) && rate > 0 && length >= sizeof(short))
            {
                return new AudioClip(MemoryMarshal.Cast<byte, short>(chunk).ToArray(), rate);
            }

            // Chunks are padded to an even size: a length of 5 moves on by 8 + 5 + 1 = 14 bytes.
            rest = rest[Math.Min(chunkHeader + length + length % 2, rest.Length)..];
        }

        throw new InvalidDataException("It is not a 16-bit mono PCM WAV file.");
    }
}
