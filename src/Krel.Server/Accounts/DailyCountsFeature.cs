namespace Krel.Server.Accounts;

/// <summary>Starts the daily quests afresh each UTC day.</summary>
sealed class DailyCountsFeature : Feature
{
    public override int Order => -100;

    public override void OnNewDay(World world, Account account)
    {
        account.DailyQuest = Deeds.All.ToDictionary(deed => deed, _ => 0);
        account.DailyQuestCompleteFlag = Deeds.All.ToDictionary(deed => deed, _ => false);
    }
}
