/*
 * Builds the display text of a buff from its id and its strength. GetBuffString joins the label
 * and the percent text, and both halves can also be had alone. Nothing is stored, so a result
 * depends on the arguments only.
 */
namespace Krel.Game.Foundation;

/// <summary>The labels and percent texts of buffs.</summary>
public static class BuffStringManager
{
    /// <summary>
    /// For "dmg" and 0.25 this gives "공격력 증가 25%". The percent is cut, not rounded, to one decimal,
    /// and isDebuff changes only the label.
    /// </summary>
    public static string GetBuffString(string id, float effectPercent, bool isDebuff = false) =>
        $"{GetBuffEffectTypeString(id, isDebuff)} {GetBuffEffectString(effectPercent)}";

    /// <param name="effectPercent">A fraction: 0.123 gives "12.3%".</param>
    public static string GetBuffEffectString(float effectPercent) => (MathF.Floor(effectPercent * 1000) / 10).Text() + "%";

    public static string GetBuffEffectTypeString(string id, bool isDebuff = false)
    {
        // Ids match exactly, case included. Those ending in X say 증폭 where their plain form says
        // 증가, so the two must not be merged.
        var label = id switch
        {
            "dmg" or "dmgBuff" => "공격력 증가",
            "dmgBuffX" => "공격력 증폭",
            "finalDmgBuff" or "final_dmg_skill" => "스킬 데미지 합계",
            "weaponFinalDmg" => "최종 공격력 증가 (무기)",
            "levelDmg" => "레벨 당 데미지 증가",
            "multi" or "multishotBuff" => "멀티샷 증가",
            "multishotBuffX" => "멀티샷 증폭",
            "critPercentBuff" => "각성 단계 증폭",
            "cm" or "critMultiplierBuff" => "각성 피해 증가",
            "critMultiplierBuffX" => "각성 피해 증폭",
            "moneyBuff" => "돈 획득량 증가",
            "expBuff" => "경험치 획득량 증가",
            "cardEffectBuff" => "카드 효과 증폭",
            "ruinTicketBuff" => "유적 입장권 획득 확률 증가",
            "pet_offline_money_buff" => "펫 오프라인 보상 증가",
            "manaBuff" => "마력 출력 증가",
            "manaBuffX" => "마력 출력 증폭",
            "magicDmgBuff" => "마력 전환 증가",
            "magicDmgBuffX" => "마력 전환 증폭",
            "magicMultishotBuff" => "마력 멀티샷 증가",
            "magicMultishotBuffX" => "마력 멀티샷 증폭",
            "manaCritBuff" => "마력 각성 증가",
            "manaCritBuffX" => "마력 각성 증폭",
            "relicDmgBuff" => "[유물] 공격력 증진",
            "relicMultishotBuff" => "[유물] 멀티샷 증진",
            "relicCritPercentBuff" => "[유물] 각성 단계 증진",
            "relicCritMultiplierBuff" => "[유물] 각성 피해 증진",
            "relicMoneyBuff" => "[유물] 돈 획득량 증진",
            "relicExpBuff" => "[유물] 경험치 증진",
            "relicCardEffectBuff" => "[유물] 카드 효과 증진",
            _ => "",
        };
        // The suffix follows whatever label was found, so an unknown id gives an empty text
        // normally but " 효과 감소" for a debuff.
        return isDebuff ? label + " 효과 감소" : label;
    }
}
