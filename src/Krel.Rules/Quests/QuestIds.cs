namespace Krel.Rules;

/// <summary>The staged quests that pay something other than crystals.</summary>
public static class QuestIds
{
    public const string LimitedCard = "level_limited_card_quest";
    public const string CardDraws = "newbie_support_quest";
    public const string Rubies = "newbie_support_quest_2";

    /// <summary>Cards are presented on a screen of their own, so these quests are claimed one stage at a time.</summary>
    public static bool PaysCards(string questId) => questId is LimitedCard or CardDraws;
}
