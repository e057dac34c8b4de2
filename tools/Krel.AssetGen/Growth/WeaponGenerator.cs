/*
 * Paints every weapon over light chosen by its rank and writes one picture per level, then the
 * names in the same order. The position in the joined mortal and fabled lists is the level, so
 * inserting a weapon shifts all later ones. Generate works out the rank, and Present uses it to
 * pick the glow, the star and the number of sparks.
 */
using static Krel.AssetGen.Growth.Palette;

namespace Krel.AssetGen.Growth;

/// <summary>One weapon for each level, laid on the diagonal, with more light around it the higher its rank.</summary>
sealed class WeaponGenerator : IAssetGenerator
{
    const int LevelsPerRank = 10;

    /// <summary>
    /// Indexed by rank, where null means no light at all. Six entries serve levels up to 60; level
    /// 61 would have rank 6 and fail on the lookup, so a longer list of weapons needs another
    /// entry.
    /// </summary>
    static readonly string?[] RankGlows = [null, null, Violet, Gold, Cyan, Magenta];

    static readonly (int X, int Y, int Size)[] Sparks =
        [(-104, -118, 13), (124, 72, 11), (-28, -134, 8), (66, 126, 14), (-134, -40, 9), (136, 14, 7), (-70, -92, 6), (104, 112, 7)];

    public void Generate(AssetWriter output)
    {
        Exhibit[] weapons = [.. MortalWeapons.All, .. FabledWeapons.All];
        foreach (var (level, weapon) in weapons.Index())
        {
            // Levels 1 to 10 give rank 0 and 11 to 20 give rank 1. Index starts at 0, and -1 / 10
            // rounds towards zero, so level 0 has rank 0 too.
            var rank = (level - 1) / LevelsPerRank;
            output.Picture($"Weapons/{level}", new Picture(320, 320, 7).Placed(160, 160, 1, 0, p => Present(p, weapon, rank)));
        }

        Exhibit.WriteNames(output, "weapon_names", "weapon_name_", weapons);
    }

    static void Present(Picture p, Exhibit weapon, int rank)
    {
        if (RankGlows[rank] is { } glow)
        {
            p.Glow(0, 0, 158, glow, 0.16 * rank - 0.05);
            if (rank >= 4)
            {
                p.Fill(Picture.Star(0, 0, 154, 52, 4 * rank - 8), Picture.Lighter(glow, 0.5), 0.16);
            }

            // Rank 2 takes the first two sparks, rank 3 four and rank 5 all eight, so the order of
            // Sparks decides which appear first.
            foreach (var (x, y, size) in Sparks.Take(2 * (rank - 1)))
            {
                p.Twinkle(x, y, size, Picture.Lighter(glow, 0.65));
            }
        }

        // Comes last so that the weapon covers its light. After the scale and the turn, a tip 210
        // from the centre lies about 128 away on each axis, inside the half width of 160.
        p.Placed(0, 0, 0.86, 45, weapon.Draw);
    }
}
