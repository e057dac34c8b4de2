namespace Krel.Rules;

/// <summary>The buffs of the complete level, which counts every level-up given to any card.</summary>
public static class CompleteLevelTable
{
    /// <summary>Ascending; each step adds to the ones before it. The last one needs every card at its maximum.</summary>
    public static IReadOnlyList<(int Level, CardBonus[] Bonuses)> Steps { get; } =
    [
        (10, [new("dmgBuffX", 0.05f)]),
        (25, [new("moneyBuff", 0.1f)]),
        (50, [new("expBuff", 0.1f)]),
        (100, [new("dmgBuffX", 0.1f), new("multishotBuffX", 0.05f)]),
        (150, [new("critMultiplierBuffX", 0.1f)]),
        (200, [new("moneyBuff", 0.15f), new("expBuff", 0.15f)]),
        (300, [new("magicDmgBuffX", 0.1f)]),
        (450, [new("dmgBuffX", 0.15f), new("manaBuffX", 0.1f)]),
        (600, [new("multishotBuffX", 0.15f)]),
        (800, [new("cardEffectBuff", 0.05f)]),
        (1000, [new("dmgBuffX", 0.2f), new("moneyBuff", 0.25f)]),
        (1300, [new("critMultiplierBuffX", 0.2f), new("expBuff", 0.25f)]),
        (1700, [new("magicDmgBuffX", 0.2f), new("manaBuffX", 0.2f)]),
        (2200, [new("multishotBuffX", 0.3f)]),
        (2800, [new("cardEffectBuff", 0.1f)]),
        (3500, [new("dmgBuffX", 0.5f), new("moneyBuff", 0.5f)]),
        (4300, [new("critMultiplierBuffX", 0.45f), new("expBuff", 0.5f)]),
        (5100, [new("magicDmgBuffX", 0.45f), new("manaBuffX", 0.45f)]),
        (6000, [new("multishotBuffX", 0.5f)]),
        (6900, [new("dmgBuffX", 1f), new("cardEffectBuff", 0.1f)]),
    ];

    public static IEnumerable<CardBonus> Reached(int completeLevel) =>
        Steps.TakeWhile(step => step.Level <= completeLevel).SelectMany(step => step.Bonuses);
}
