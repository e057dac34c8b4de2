/*
 * Pays staged quests, daily quests and gifts for rubies consumed, refusing a claim whose goal is
 * not met. A staged quest guards against double pay by its stage index, which PayStage advances;
 * the other two leave a mark on the account that refuses a second claim. UpdateTotals copies
 * computed totals into Statistics, both when an account is completed and after a request, so that
 * the client sees current numbers.
 */
using Krel.Rules;
using Krel.Server.Shop;

namespace Krel.Server.Quests;

/// <summary>Claiming staged quests, daily quests and the gifts for rubies spent.</summary>
sealed class QuestFeature : Feature
{
    const string NotDue = "not_achieved";
    const string Taken = "already_rewarded";

    // After the features whose lists the totals add up.
    public override int Order => 100;

    public override void Complete(Account account)
    {
        var stored = account.QuestProgress;
        // Only the stage is carried over; goals, names and prizes come fresh from the table. A
        // quest new to the table starts at stage 0, and one no longer in it is dropped.
        account.QuestProgress = QuestTable.All.Values.ToDictionary(
            quest => quest.Id, quest => quest.At(stored.GetValueOrDefault(quest.Id)?.QuestIndex ?? 0));
        UpdateTotals(account);
    }

    public override void AfterRequest(Request request) => UpdateTotals(request.Account);

    [Event("achieve_quest")]
    static void Achieve(Request request)
    {
        var quest = request.Args.Lookup("quest_id", QuestTable.All);
        Refusal.Unless(quest.IsDue(request.Account), NotDue);
        PayStage(request, quest);
    }

    [Event("achieve_quest_all")]
    static void AchieveAll(Request request)
    {
        // Quests that pay cards are left to achieve_quest. The list is fixed before paying, so a
        // quest that only becomes due through these rewards waits for another request.
        var due = QuestTable.All.Values.Where(quest => !QuestIds.PaysCards(quest.Id) && quest.IsDue(request.Account)).ToList();
        Refusal.If(due.Count == 0, NotDue);
        foreach (var quest in due)
        {
            // Several goals may have been passed at once: with goals 3, 10, 30 and 100, a value of
            // 35 at stage 0 pays three stages and stops at 100. PayStage must advance the index,
            // or this would not end.
            while (quest.IsDue(request.Account))
            {
                PayStage(request, quest);
            }
        }
    }

    [Event("achieve_daily_quest")]
    static void AchieveDaily(Request request)
    {
        var account = request.Account;
        var key = request.Args.OneOf("quest_id", DailyQuest.All.Keys);
        var quest = DailyQuest.All[key];
        // Waives the target of the draw quest alone; the check for an earlier claim still applies.
        var isExcused = key == DailyQuest.DrawKey && account.HasMaxed(CardTable.Cards.Where(card => card.Rank != CardRank.Limited));
        Refusal.If(account.DailyQuestCompleteFlag.GetValueOrDefault(key), Taken);
        Refusal.Unless(isExcused || account.DailyQuest.GetValueOrDefault(key) >= quest.Target, NotDue);
        account.DailyQuestCompleteFlag[key] = true;
        request.Reward(quest.Goods, quest.Reward);
    }

    [Event("get_witch_vip_package")]
    static void TakeRubyGift(Request request)
    {
        var account = request.Account;
        var tier = request.Args.Index("witch_ruby_package_index", RubyGift.Tiers.Count);
        var gift = RubyGift.Tiers[tier];
        Refusal.If(account.PreservePurchases.Contains(RubyGift.ClaimKey(tier)), Taken);
        Refusal.Unless(account.Statistic(Goods.Ruby).Consume >= gift.Rubies, NotDue);
        account.PreservePurchases.Add(RubyGift.ClaimKey(tier));
        request.Reward(Goods.Crystal, gift.Crystals);
        request.Reward(Goods.RuinTicket, gift.RuinTickets);
    }

    static void PayStage(Request request, Quest quest)
    {
        // The postfix increment yields the stage being paid: at index 0 the prize is Amount(0),
        // and the index becomes 1.
        var stage = request.Account.QuestProgress[quest.Id].QuestIndex++;
        quest.Prize.Give(request, stage, quest.Prize.Amount(stage));
    }

    static void UpdateTotals(Account account)
    {
        foreach (var (key, total) in QuestTable.Totals)
        {
            account.Statistics[key] = new Statistic(total(account));
        }
    }
}
