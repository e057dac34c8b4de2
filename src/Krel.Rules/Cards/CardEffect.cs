namespace Krel.Rules;

/// <summary>One effect of a card, as fractions (0.05 is 5%): its amount at level 0 and its increase per card level.</summary>
public readonly record struct CardEffect(string Key, float Value, float PerLevel)
{
    public const string Damage = "dmg";
    public const string LevelDamage = "level_dmg";
    public const string Money = "money";
    public const string Exp = "exp";
    public const string PetOfflineMoney = "pet_offline_money_buff";
    public const string CritMultiplier = "cm";
    public const string Multishot = "multi";
    public const string Skill = "final_dmg_skill";
    public const string Mana = "mana_buff";
    public const string ManaCrit = "mana_crit_buff";
    public const string MagicDamage = "magic_dmg_buff";
    public const string MagicMultishot = "magic_multishot_buff";

    public float At(int level) => CardRules.EffectValue(Value, PerLevel, level);
}
