/*
 * Covers claiming rewards for quests, daily quests, ruby gifts and mail. Accounts are prepared by
 * editing their counters directly, and claims then go through client events, where the reason of a
 * refusal or the goods earned is checked. Long-term quests pay by stages reached, while daily ones
 * depend on a count that starts afresh each day.
 */
using Krel.Rules;

namespace Krel.Server.Tests.Quests;

public class QuestTests
{
    [Fact]
    public async Task RewardsThatAreUnknownNotDueOrTakenAreRefused()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(account =>
        {
            // These counts all fall short of what the cases below claim, and gift 0 is entered as
            // taken, so that it is refused as rewarded while gift 1 is not yet due.
            account.PlayerLevel = 9;
            account.CountConsumed(Goods.Ruby, 119);
            account.PreservePurchases.Add(RubyGift.ClaimKey(0));
            account.CountDeed(Deeds.CompletePvp, 9);
        });
        (string Event, object Args, string Due)[] cases =
        [
            ("achieve_quest", new { quest_id = "nothing" }, Arguments.Invalid),
            ("achieve_quest", new { quest_id = QuestIds.CardDraws }, "not_achieved"),
            ("achieve_quest_all", new { }, "not_achieved"),
            ("achieve_daily_quest", new { quest_id = "nothing" }, Arguments.Invalid),
            ("achieve_daily_quest", new { quest_id = Deeds.CompletePvp }, "not_achieved"),
            ("achieve_daily_quest", new { quest_id = Deeds.DoGacha }, "not_achieved"),
            ("get_witch_vip_package", new { witch_ruby_package_index = 0 }, "already_rewarded"),
            ("get_witch_vip_package", new { witch_ruby_package_index = 1 }, "not_achieved"),
            ("get_witch_vip_package", new { witch_ruby_package_index = 31 }, Arguments.Invalid),
            ("check_mail", new { mail_id = "7" }, "unknown_mail"),
        ];

        // The cases share one player, which works because a refusal must leave the account as it
        // was.
        foreach (var (name, args, due) in cases)
        {
            Assert.Equal(due, (await player.RefusedAsync(name, args)).Due);
        }
    }

    [Fact]
    public async Task ClaimingAllPaysEveryReachedStageAndLeavesTheCards()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(account => (account.PlayerLevel, account.TotalWin) = (50, 5000));
        // Read before claiming, so the expected sums come from the stages that were still open.
        var quests = player.Account.QuestProgress;

        var answer = await player.OkAsync("achieve_quest_all");

        Assert.Equal(quests["pvp_quest"].RewardValue.Sum(), answer.Earned(Goods.Crystal));
        // Level 50 reaches only the first two ruby stages, whereas 5000 wins reach all stages of
        // the match quest, which is why claiming that one again is refused.
        Assert.Equal(quests[QuestIds.Rubies].RewardValue.Take(2).Sum(), answer.Earned(Goods.Ruby));
        await player.RefusedAsync("achieve_quest", new { quest_id = "pvp_quest" });
        await player.OkAsync("achieve_quest", new { quest_id = QuestIds.LimitedCard });
        // Single also proves that claiming all gave no card: exactly one card is owned, and it
        // came from the separate claim.
        Assert.Equal(CardRank.Limited, CardTable.Cards.Single(card => player.Account.CardLevel[card.Id] > 0).Rank);
    }

    [Fact]
    public async Task ADailyQuestPaysOnceADay()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();
        var claim = new { quest_id = Deeds.DoGacha };
        await player.OkAsync("gacha", new { card_pack = "basic" });
        Assert.Equal(3000, (await player.OkAsync("achieve_daily_quest", claim)).Earned(Goods.Crystal));
        Assert.Equal("already_rewarded", (await player.RefusedAsync("achieve_daily_quest", claim)).Due);

        test.Clock.Advance(TimeSpan.FromDays(1));
        // The draw was yesterday's, so the new day clears both the claim and the progress behind
        // it.
        Assert.Equal("not_achieved", (await player.RefusedAsync("achieve_daily_quest", claim)).Due);
        // With the cards other than the limited ones at level 300, the claim succeeds without a
        // draw that day.
        player.Edit(account => account.CardLevel = [.. CardTable.Cards.Select(card => card.Rank == CardRank.Limited ? 0 : 300)]);
        await player.OkAsync("achieve_daily_quest", claim);
    }
}
