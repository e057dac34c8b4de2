namespace Krel.Engine;

/// <summary>The engine's random generator; with a seed, a run repeats exactly.</summary>
public static class Rng
{
    static Random source = new();

    public static float Range(float min, float max) => min + (max - min) * source.NextSingle();

    public static int Range(int min, int maxExclusive) => source.Next(min, maxExclusive);

    internal static void Reset(int? seed) => source = seed is { } value ? new Random(value) : new Random();
}
