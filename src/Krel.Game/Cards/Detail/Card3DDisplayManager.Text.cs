/*
 * Turns a card's catalog effects into the text that players read, and answers questions about its
 * maximum level and pieces. DescribeCard joins one worded line per effect, taking the words from
 * EffectWording and the coloured number from EffectValueText, then adds a notice for limited
 * cards. The limits depend on the rank alone, through RankOf and CardRules, while the numbers also
 * depend on the player's level of the card.
 */
using System.Text;
using Krel.Game.Battle;
using Krel.Rules;

namespace Krel.Game.Cards;

/// <summary>The card detail view. This half words a card's effects and states its level rules, for every screen that shows a card.</summary>
public sealed partial class Card3DDisplayManager : AutoUiUpdater
{
    const string LimitedNotice = "<color=#92FBFF>리미티드</color> : 덱에 장착하지 않아도\n<color=#92FBFF>시작 시 한 장</color> 뽑습니다.\n";

    public static Card3DDisplayManager instance = null!;

    public required Label cardContext;

    /// <summary>The card's effects at the player's level of it. Needs no detail view, so it also serves the ruin scene.</summary>
    public static string DescribeCard(int cardId)
    {
        var text = new StringBuilder();
        foreach (var (key, effect) in InGameCardManager.catalog[cardId.Text()].effects)
        {
            // The pattern does not match null, so an effect whose key has no wording is left out
            // of the text.
            if (EffectWording(key) is var (before, after))
            {
                text.Append(before).Append(EffectValueText(cardId, effect)).Append(after);
            }
        }

        if (RankOf(cardId) == CardRank.Limited)
        {
            text.Append(LimitedNotice);
        }

        // Cuts the line break that ends the last entry. Max keeps the length at 0 when nothing was
        // appended, where -1 would throw.
        return text.ToString(0, Math.Max(0, text.Length - 1));
    }

    /// <param name="mine">The text is for this view's own label, which is sized for it.</param>
    public string GetCardContext(int cardIndex, bool mine)
    {
        if (mine)
        {
            // Counts the catalog's effects, including any that DescribeCard leaves out for want of
            // wording.
            cardContext.FontSize = InGameCardManager.catalog[cardIndex.Text()].effects.Count switch
            {
                >= 3 => 25,
                2 => 27,
                _ => 30,
            };
        }

        return DescribeCard(cardIndex);
    }

    public bool IsMaxLevel(int cardId) => HasReachedMaxLevel(cardId);

    public string GetMaxLevelString(int cardId) => CardRules.MaxLevel(RankOf(cardId)).Text();

    public int GetCardPieceCount(int cardId) => CardRules.PiecesPerCopy(RankOf(cardId));

    protected override void OnCreate() => instance = this;

    static int RankOf(int cardId) => InGameCardManager.instance.GetCardRank(cardId);

    static bool HasReachedMaxLevel(int cardId) => KrelClient.playerData.card_level[cardId] >= CardRules.MaxLevel(RankOf(cardId));

    static string EffectValueText(int cardId, CardEffectData effect)
    {
        var level = KrelClient.playerData.card_level[cardId];
        var current = CardRules.EffectValue(effect.value, effect.level, level);
        var shown = $"<color=#FD204C>{(current * 100).Text()}%</color>";
        // A card not yet owned shows the growth per level from the catalog instead of the gain of
        // the next level.
        if (level == 0)
        {
            return $"{shown}\n(+ 레벨당 : {(effect.level * 100).Text()}%)";
        }

        // Rounds the gain to a tenth of a percent, which hides float noise: from 0.1 to 0.125 is
        // 0.025, times 1000 is 25, and a tenth of that reads 2.5%. At the maximum level the gain
        // is worked out but not shown.
        var gain = MathF.Round((CardRules.EffectValue(effect.value, effect.level, level + 1) - current) * 1000) / 10;
        return HasReachedMaxLevel(cardId) ? shown : $"{shown}(+ {gain.Text()}%)";
    }

    /// <summary>
    /// The value goes between the two parts. Each second part must end in a line break, both to
    /// separate the effects and because DescribeCard cuts the last character.
    /// </summary>
    static (string Before, string After)? EffectWording(string key) => key switch
    {
        CardEffect.Damage => ("공격력 +", "\n"),
        CardEffect.LevelDamage => ("최종 데미지 +(플레이어 레벨 * ", ")\n"),
        CardEffect.Money => ("돈 획득 +", "\n"),
        CardEffect.Exp => ("경험치 +", "\n"),
        CardEffect.PetOfflineMoney => ("펫 오프라인 보상 ", "\n"),
        CardEffect.Mana => ("마력 출력 +", "\n"),
        CardEffect.CritMultiplier => ("각성 피해 +", "\n"),
        CardEffect.ManaCrit => ("마력 각성 +", "\n"),
        CardEffect.Multishot => ("멀티샷 +", "\n"),
        CardEffect.Skill => ("전체 적들에게\n최종 계산 데미지의 ", "\n피해를 가함.\n"),
        CardEffect.MagicDamage => ("마력 전환 +", "\n"),
        CardEffect.MagicMultishot => ("마력 멀티샷 +", "\n"),
        _ => null,
    };
}
