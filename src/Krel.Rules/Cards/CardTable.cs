using static Krel.Rules.CardEffect;
using static Krel.Rules.CardRank;

namespace Krel.Rules;

/// <summary>Every card and every set of the game.</summary>
public static class CardTable
{
    public const string Basic = "basic";
    public const string Magic = "magic";

    /// <summary>The card whose level raises the pets' offline gold by 1% each.</summary>
    public const int PetOfflineCard = 24;

    public static IReadOnlyList<string> Packs { get; } = [Basic, Magic];

    /// <summary>
    /// Indexed by id, which saves rely on: append only. A run shows an aura for the deck cards 0 to 15, 19 and 20 and for the
    /// limited cards up to 23, so none of those may be a skill.
    /// </summary>
    public static IReadOnlyList<CardDefinition> Cards { get; } =
    [
        new(0, Basic, Crude, [new(Damage, 0.05f, 0.005f)]), // wooden sword
        new(1, Basic, Crude, [new(Money, 0.03f, 0.003f)]), // treasure hunt
        new(2, Basic, Crude, [new(Exp, 0.03f, 0.003f)]), // old book
        new(3, Basic, Crude, [new(Multishot, 0.04f, 0.004f)]), // slingshot
        new(4, Basic, Crude, [new(CritMultiplier, 0.06f, 0.006f)]), // hot pepper
        new(5, Basic, Crude, [new(Damage, 0.03f, 0.003f), new(CritMultiplier, 0.03f, 0.003f)]), // stone hammer
        new(6, Basic, Normal, [new(Damage, 0.1f, 0.007f)]), // keen blade
        new(7, Basic, Normal, [new(Money, 0.06f, 0.004f)]), // golden hand
        new(8, Basic, Normal, [new(Exp, 0.06f, 0.004f)]), // quill of wisdom
        new(9, Basic, Normal, [new(Multishot, 0.08f, 0.006f)]), // wind bow
        new(10, Basic, Normal, [new(CritMultiplier, 0.12f, 0.008f)]), // battle axe
        new(11, Basic, Normal, [new(LevelDamage, 0.01f, 0.001f)]), // knight's shield
        new(12, Basic, Rare, [new(Damage, 0.12f, 0.006f), new(Multishot, 0.1f, 0.005f)]), // twin blades
        new(13, Basic, Rare, [new(LevelDamage, 0.02f, 0.001f), new(Damage, 0.08f, 0.004f)]), // hero's helmet
        new(14, Basic, Rare, [new(Money, 0.08f, 0.004f), new(Exp, 0.08f, 0.004f)]), // four-leaf clover
        new(15, Basic, Rare, [new(CritMultiplier, 0.25f, 0.012f)]), // beast's claws
        new(16, Basic, Rare, [new(Skill, 0.2f, 0.008f)]), // shooting star
        new(17, Basic, Rare, [new(Skill, 0.15f, 0.01f)]), // lightning
        new(18, Basic, Legend, [new(Skill, 0.4f, 0.015f)]), // firestorm
        new(19, Basic, Legend, [new(Damage, 0.4f, 0.015f)]), // sun sword
        new(20, Basic, Legend, [new(CritMultiplier, 0.4f, 0.014f), new(Damage, 0.15f, 0.005f)]), // red heart
        new(21, Basic, Limited, [new(Multishot, 1f, 0.8f)]) { PriceCrystal = 500 }, // angel's wings
        new(22, Basic, Limited, [new(Exp, 0.5f, 0.05f)]) { PriceCrystal = 300 }, // hourglass
        new(23, Basic, Limited, [new(Money, 0.5f, 0.05f)]) { PriceCrystal = 300 }, // grail of glory
        new(24, Basic, Limited, [new(PetOfflineMoney, 0f, 0.01f)]) { PriceCrystal = 200 }, // dreaming cat
        new(25, Basic, Legend, [new(Money, 0.2f, 0.007f), new(Exp, 0.2f, 0.007f)]), // golden crown
        new(26, Basic, Legend, [new(Multishot, 0.35f, 0.013f)]), // storm arrows
        new(27, Basic, Legend, [new(LevelDamage, 0.05f, 0.002f)]), // dragon's egg

        new(28, Magic, Crude, [new(Mana, 0.05f, 0.005f)]), // mana potion
        new(29, Magic, Crude, [new(MagicDamage, 0.05f, 0.005f)]), // apprentice's wand
        new(30, Magic, Crude, [new(ManaCrit, 0.06f, 0.006f)]), // magic candle
        new(31, Magic, Crude, [new(MagicMultishot, 0.04f, 0.004f)]), // fairy mushroom
        new(32, Magic, Normal, [new(MagicDamage, 0.1f, 0.007f)]), // witch's hat
        new(33, Magic, Normal, [new(Mana, 0.1f, 0.007f)]), // crystal ball
        new(34, Magic, Normal, [new(ManaCrit, 0.12f, 0.008f)]), // rune stone
        new(35, Magic, Normal, [new(MagicMultishot, 0.08f, 0.006f)]), // flying broom
        new(36, Magic, Rare, [new(Mana, 0.16f, 0.008f), new(Money, 0.05f, 0.002f)]), // cauldron
        new(37, Magic, Rare, [new(MagicDamage, 0.16f, 0.008f), new(Exp, 0.05f, 0.002f)]), // ancient scroll
        new(38, Magic, Rare, [new(ManaCrit, 0.25f, 0.012f)]), // moonlight ring
        new(39, Magic, Rare, [new(MagicMultishot, 0.16f, 0.009f)]), // phantom butterfly
        new(40, Magic, Rare, [new(Skill, 0.15f, 0.008f), new(Mana, 0.05f, 0.003f)]), // blizzard
        new(41, Magic, Legend, [new(MagicDamage, 0.35f, 0.012f), new(Damage, 0.15f, 0.005f)]), // grimoire
        new(42, Magic, Legend, [new(Mana, 0.4f, 0.015f)]), // world tree
        new(43, Magic, Legend, [new(ManaCrit, 0.4f, 0.014f), new(CritMultiplier, 0.15f, 0.005f)]), // phoenix
        new(44, Magic, Legend, [new(MagicMultishot, 0.3f, 0.011f), new(Multishot, 0.12f, 0.004f)]), // star harp
        new(45, Magic, Legend, [new(Skill, 0.35f, 0.012f), new(MagicDamage, 0.15f, 0.005f)]), // black hole
        new(46, Magic, Limited, [new(Mana, 1f, 0.8f)]) { PriceCrystal = 500 }, // eternal crystal
        new(47, Magic, Limited, [new(MagicDamage, 1f, 0.8f)]) { PriceCrystal = 500 }, // dimension key
    ];

    /// <summary>A card belongs to one set at most, and a set has at most four members: the detail view shows no more.</summary>
    public static IReadOnlyList<CardSet> Sets { get; } =
    [
        new("card_set_novice", [0, 3, 5], [new("dmgBuffX", 0.1f), new("multishotBuffX", 0.1f)]),
        new("card_set_treasure", [1, 7, 14, 25], [new("moneyBuff", 0.2f), new("expBuff", 0.3f), new("moneyBuff", 1f)]),
        new("card_set_scholar", [2, 8], [new("expBuff", 0.2f)]),
        new("card_set_knight", [6, 10, 11, 13], [new("dmgBuffX", 0.15f), new("critMultiplierBuffX", 0.2f), new("dmgBuffX", 0.35f)]),
        new("card_set_wild", [4, 15], [new("critMultiplierBuffX", 0.2f)]),
        new("card_set_gale", [9, 12, 26], [new("multishotBuffX", 0.2f), new("multishotBuffX", 0.4f)]),
        new("card_set_sky", [16, 17, 18], [new("dmgBuffX", 0.25f), new("cardEffectBuff", 0.15f)]),
        new("card_set_dragon", [19, 20, 27], [new("critMultiplierBuffX", 0.5f), new("dmgBuffX", 1f)]),
        new("card_set_apprentice", [28, 29, 30], [new("manaBuffX", 0.1f), new("magicDmgBuffX", 0.1f)]),
        new("card_set_witch", [32, 33, 35, 36], [new("magicDmgBuffX", 0.15f), new("magicMultishotBuffX", 0.2f), new("manaBuffX", 0.35f)]),
        new("card_set_fairy", [31, 39], [new("magicMultishotBuffX", 0.2f)]),
        new("card_set_ancient", [34, 37, 41], [new("manaCritBuffX", 0.2f), new("magicDmgBuffX", 0.4f)]),
        new("card_set_winter", [38, 40], [new("manaCritBuffX", 0.3f)]),
        new("card_set_genesis", [42, 43, 44, 45], [new("manaBuffX", 0.5f), new("magicDmgBuffX", 1f), new("cardEffectBuff", 0.25f)]),
    ];
}
