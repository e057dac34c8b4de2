using System.Globalization;
using Krel.Game.Data;
using Krel.Game.Foundation;
using Krel.Game.Session;

namespace Krel.Game.Battle;

/// <summary>The card manager of the game and ruin scenes. This half holds the catalog and answers the card screens' queries.</summary>
public sealed partial class InGameCardManager : Component
{
    /// <summary>Never in the catalog: the rank of any card that has been trans-upgraded.</summary>
    public const int MythicRank = 5;

    static readonly string[] RankWords = ["일반", "고급", "희귀", "전설", "리미티드", "신화"];

    static readonly string[] PvpOnlyEffects =
    [
        "debuff_enemy_player_dmg", "debuff_enemy_player_multishot", "debuff_enemy_player_crit_multiplier",
        "debuff_enemy_player_final_dmg", "debuff_enemy_player_card_effect",
    ];

    public static InGameCardManager instance = null!;

    /// <summary>Empty until login has loaded the game data.</summary>
    public static CardCatalog catalog = new();

    /// <summary>The buffs of each complete-card level, by effect key.</summary>
    public static Dictionary<int, Dictionary<string, float>> cardCompleteLevelBuffData = [];

    static PlayerData Data => KRELNetworkingBone.playerData;

    public static int GetCardMaxLevel(int rank) => rank switch
    {
        0 => 20,
        1 => 50,
        2 => 100,
        _ => 300,
    };

    public int GetCardRank(int cardId) => IsMythic(cardId) ? MythicRank : catalog[cardId.Text()].rank;

    public string GetCardRankStringByCardId(int cardId) => RankWords.ElementAtOrDefault(GetCardRank(cardId)) ?? "";

    public string GetCardPack(int cardId) => catalog[cardId.Text()].pack;

    public CardSetEffect? GetCardSetEffectData(int cardId) => catalog.catalog.card_set_effect.Find(set => set.sets.Contains(cardId));

    /// <summary>How many members are in play of the set to which the card in this slot of the edited deck belongs.</summary>
    public int GetCardSetEquippedCount(int slotIndex) =>
        GetCardSetEffectData(KrelClient.TargetDeck?[slotIndex] ?? 0) is { } set ? CountInPlay(set) : 0;

    /// <summary>The set's name and a line per tier, grey for the tiers that too few members are in play for.</summary>
    public string GetSetEffectText(CardSetEffect? set)
    {
        if (set is null)
        {
            return "";
        }

        var inPlay = CountInPlay(set);
        var tiers = set.effects.Select((effect, tier) =>
        {
            var members = tier + 2;
            var line = $"{members} 세트 : {MakeSetEffectText(effect)}\n";
            return inPlay < members ? $"<color=#5E5E5E>{line}</color>" : line;
        });
        return $"[ {Terms.Get(set.name)} ]\n{string.Concat(tiers)}";
    }

    public string MakeSetEffectText(Dictionary<string, float> setEffect)
    {
        var (key, amount) = setEffect.First();
        var percent = (amount * 100).ToString("N1", CultureInfo.InvariantCulture);
        return $"{SetEffectLabel(key)} {percent}%{(PvpOnlyEffects.Contains(key) ? "(pvp 전용)" : "")}";
    }

    protected override void OnCreate() => instance = this;

    static bool IsMythic(int cardId) => Data.card_trans_level[cardId] > 0;

    // Always the main deck, whichever one is being edited.
    static int CountInPlay(CardSetEffect set) => set.sets.Count(cardId => Data.next_round_deck.Contains(cardId) || IsMythic(cardId));

    static string SetEffectLabel(string key) => key switch
    {
        "dmgBuffX" => "공격력 증폭",
        "multishotBuffX" => "멀티샷 증폭",
        "critMultiplierBuffX" => "각성 피해 증폭",
        "critPercentBuff" => "각성 단계 증폭",
        "levelDmg" => "레벨 당 데미지 증가",
        "magicDmgBuff" => "마력 전환 증가",
        "magicDmgBuffX" => "마력 전환 증폭",
        "manaBuff" => "마력 출력 증가",
        "manaBuffX" => "마력 출력 증폭",
        "manaCritBuff" => "마력 각성 증가",
        "manaCritBuffX" => "마력 각성 증폭",
        "magicMultishotBuff" => "마력 멀티샷 증가",
        "magicMultishotBuffX" => "마력 멀티샷 증폭",
        "cardEffectBuff" => "카드 효과 증폭",
        "moneyBuff" => "골드 획득량 버프",
        "expBuff" => "경험치 추가 획득",
        "ruinTicketBuff" => "유적 입장권 획득 확률",
        "debuffEnemyDmg" => "적 공격력 감폭",
        "debuffEnemyMultishot" => "적 멀티샷 감폭",
        "debuffEnemyCritMultiplier" => "적 각성 피해 감폭",
        "debuffEnemyFinalDmg" => "적 스킬 데미지 감폭",
        "debuffEnemyCardEffect" => "적 카드 효과 감폭",
        "debuffOvercomeDmg" => "공격력 디버프 극복",
        "debuffOvercomeMultishot" => "멀티샷 디버프 극복",
        "debuffOvercomeCritMultiplier" => "각성 피해 디버프 극복",
        "debuffOvercomeFinalDmg" => "스킬 데미지 디버프 극복",
        "debuffOvercomeCardEffect" => "카드 효과 디버프 극복",
        _ => "",
    };
}
