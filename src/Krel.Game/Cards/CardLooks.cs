using Krel.Game.Battle;

namespace Krel.Game.Cards;

/// <summary>The texts and pictures by which every screen shows a card.</summary>
public static class CardLooks
{
    public static string Name(int cardId) => Terms.Get("cardName" + cardId.Text());

    /// <summary>The rank word in square brackets, then the name.</summary>
    public static string Title(int cardId) => $"[{InGameCardManager.instance.GetCardRankStringByCardId(cardId)}] {Name(cardId)}";

    public static string Level(int cardId) => "Lv. " + KrelClient.playerData.card_level[cardId].Text();

    public static Sprite Emblem(int cardId) => ResourceLoadManager.instance.cardEffectSprites[cardId];

    public static Sprite Frame(int cardId) => ResourceLoadManager.instance.cardBackgroundSprites[InGameCardManager.instance.GetCardRank(cardId)];

    public static Color RankColor(int cardId) => Theme.Ranks[InGameCardManager.instance.GetCardRank(cardId)];
}
