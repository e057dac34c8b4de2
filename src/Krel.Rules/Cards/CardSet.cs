namespace Krel.Rules;

/// <summary>Cards that grant bonuses together. The name is a localisation term; tier i needs i + 2 members in play.</summary>
public sealed record CardSet(string Name, IReadOnlyList<int> Members, IReadOnlyList<CardBonus> Tiers)
{
    public IEnumerable<CardBonus> ActiveTiers(Func<int, bool> isInPlay) => Tiers.Take(Members.Count(isInPlay) - 1);
}
