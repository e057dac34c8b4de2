namespace Krel.Rules;

/// <summary>One card of the catalog. Its name is the term "cardName" + id and its picture "SkillImage/" + id.</summary>
public sealed record CardDefinition(int Id, string Pack, int Rank, IReadOnlyList<CardEffect> Effects)
{
    /// <summary>Crystals per level. Only limited cards are levelled with crystals; the others have -1.</summary>
    public int PriceCrystal { get; init; } = -1;

    public bool IsSkill => Effects.Any(effect => effect.Key == CardEffect.Skill);
}
