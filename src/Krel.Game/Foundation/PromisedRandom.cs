namespace Krel.Game.Foundation;

/// <summary>A xorshift generator with a fixed seed, so that every launch draws the same sequence.</summary>
public static class PromisedRandom
{
    static (uint, uint) seed = (2352341, 243151);

    /// <summary>A multiple of 0.001 from 0 to 0.999.</summary>
    public static float Random()
    {
        var (s0, s1) = seed;
        s0 ^= s0 << 23;
        var next = s0 ^ (s0 >> 17) ^ s1 ^ (s1 >> 26);
        seed = (s1, next);

        // The factor is just below 2^-32, which keeps the result under 1.
        var fraction = unchecked(next + s1) * 2.3283e-10f;
        return (int)(fraction * 1000) / 1000f;
    }

    public static double Range(double x, double y) => (y - x) * Random() + x;
}
