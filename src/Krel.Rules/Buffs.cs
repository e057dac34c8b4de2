/*
 * Names the buffs by the string keys under which their amounts are looked up, and lists them in
 * display order. CostumeRules uses these constants, but CardTable and CompleteLevelTable spell the
 * same ids out as literals, so a changed value must be changed there too. A new constant reaches
 * the stat list only once it is also added to All.
 */
namespace Krel.Rules;

/// <summary>The buff ids that the server's damage knows and the client has labels for.</summary>
public static class Buffs
{
    public const string Damage = "dmgBuff";
    public const string DamageX = "dmgBuffX";
    /// <summary>
    /// Not the key of the card effect, which is "level_dmg"; the two vocabularies mostly differ.
    /// </summary>
    public const string LevelDamage = "levelDmg";
    public const string Multishot = "multishotBuff";
    public const string MultishotX = "multishotBuffX";
    public const string CritPercent = "critPercentBuff";
    public const string CritMultiplier = "critMultiplierBuff";
    public const string CritMultiplierX = "critMultiplierBuffX";
    /// <summary>
    /// The text says final damage, and the card effect for skills has yet another key,
    /// "final_dmg_skill".
    /// </summary>
    public const string Skill = "finalDmgBuff";
    public const string Weapon = "weaponFinalDmg";
    public const string MagicDamage = "magicDmgBuff";
    public const string MagicDamageX = "magicDmgBuffX";
    public const string Mana = "manaBuff";
    public const string ManaX = "manaBuffX";
    public const string ManaCrit = "manaCritBuff";
    public const string ManaCritX = "manaCritBuffX";
    public const string MagicMultishot = "magicMultishotBuff";
    public const string MagicMultishotX = "magicMultishotBuffX";
    /// <summary>
    /// CostumeRules.Effect divides this one by 10: a legend ability on the first costume gives 0.4
    /// instead of 4.
    /// </summary>
    public const string CardEffect = "cardEffectBuff";
    public const string Money = "moneyBuff";
    public const string Exp = "expBuff";
    public const string RuinTicket = "ruinTicketBuff";
    /// <summary>
    /// Spelled exactly like CardEffect.PetOfflineMoney, unlike the other buffs.
    /// </summary>
    public const string PetOfflineMoney = "pet_offline_money_buff";
    public const string RelicDamage = "relicDmgBuff";
    public const string RelicCritPercent = "relicCritPercentBuff";
    public const string RelicCritMultiplier = "relicCritMultiplierBuff";
    public const string RelicMultishot = "relicMultishotBuff";
    public const string RelicExp = "relicExpBuff";
    public const string RelicMoney = "relicMoneyBuff";
    public const string RelicCardEffect = "relicCardEffectBuff";

    /// <summary>In the order that the player's stat list shows them.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Damage, DamageX, LevelDamage, Multishot, MultishotX, CritPercent, CritMultiplier, CritMultiplierX, Skill, Weapon,
        MagicDamage, MagicDamageX, Mana, ManaX, ManaCrit, ManaCritX, MagicMultishot, MagicMultishotX,
        CardEffect, Money, Exp, RuinTicket, PetOfflineMoney,
        RelicDamage, RelicCritPercent, RelicCritMultiplier, RelicMultishot, RelicExp, RelicMoney, RelicCardEffect,
    ];
}
