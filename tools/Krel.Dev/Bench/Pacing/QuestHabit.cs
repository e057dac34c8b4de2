/*
 * Claims rewards by one copy of the account taken on entry, so whatever a claim itself unlocks
 * waits for the next visit. The source is set before the events are sent, since each event's pay
 * is credited to it.
 */
using Krel.Rules;

namespace Krel.Dev.Bench;

/// <summary>Collects the mail, the quests and the gifts for rubies spent.</summary>
sealed class QuestHabit : IHabit
{
    public int Order => -2;

    public void Act(ScriptedPlayer player)
    {
        var account = player.Account;
        foreach (var letter in account.MailList)
        {
            // A title that does not decode counts as ordinary mail.
            player.Source = Server.Base64Text.TryDecode(letter.Title, out var title) && title.Contains("PVP", StringComparison.Ordinal) ? "pvp" : "mail";
            player.Send("check_mail", new { mail_id = letter.MailId });
        }

        player.Source = "quest";
        player.Send("achieve_quest_all");
        foreach (var (id, quest) in account.QuestProgress.Where(pair => QuestIds.PaysCards(pair.Key)))
        {
            // Goals already passed are skipped: with goals 10 and 20, index 1 and level 25, only
            // 20 is compared, and one claim is sent.
            if (quest.Goal.Skip(quest.QuestIndex).Any(level => account.PlayerLevel >= level))
            {
                player.Send("achieve_quest", new { quest_id = id });
            }
        }

        foreach (var (key, quest) in DailyQuest.All)
        {
            if (account.DailyQuest[key] >= quest.Target && !account.DailyQuestCompleteFlag[key])
            {
                player.Send("achieve_daily_quest", new { quest_id = key });
            }
        }

        var spent = account.Statistics[Server.Goods.Ruby].Consume;
        foreach (var (tier, gift) in RubyGift.Tiers.Index())
        {
            // The claim key among the purchases marks a tier as taken, so each tier is asked for
            // once it is reached and not after.
            if (spent >= gift.Rubies && !account.PreservePurchases.Contains(RubyGift.ClaimKey(tier)))
            {
                player.Send("get_witch_vip_package", new { witch_ruby_package_index = tier });
            }
        }
    }
}
