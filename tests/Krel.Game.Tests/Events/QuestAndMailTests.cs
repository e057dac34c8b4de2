/*
 * Drives the quest, mail and event popups by taps and compares what they show with the player's
 * data. Each test starts a game on a prepared account, taps in from the menu and, where a claim
 * needs time, runs the game on before reading the result. The menu's red dot has several sources,
 * so a test that expects it to go out must deal with mail, quests and gifts alike.
 */
using Krel.Game.Session;
using Krel.Game.Ui;
using Krel.Server;

namespace Krel.Game.Tests.Events;

public class QuestAndMailTests
{
    [Fact]
    public async Task AQuestPastItsLastStageShowsAsFinishedAndLightsNoDot()
    {
        await using var game = await TestGame.StartAsync(account =>
        {
            // Emptying the mail keeps a waiting letter from holding the menu's dot lit after the
            // quest is claimed.
            account.MailList.Clear();
            (account.TotalWin, account.QuestProgress["pvp_quest"].QuestIndex) = (1000, 10);
        });
        Assert.True(game.IsShown("MenuBtn/RedDot"));
        var crystals = game.Account.Crystal;

        game.Tap("MenuBtn").Tap("QuestBtn").Tap("Quest/Claim").Run(3).Scroll("Quest/Claim", -60).Run(1);

        Assert.Equal(crystals + 2000, KrelClient.playerData.crystal);
        Assert.Contains("모든 단계를 달성했습니다!", game.TextOf(InGameIndex.quest));
        Assert.False(game.IsShown("MenuBtn/RedDot"));
    }

    [Theory]
    [InlineData(Rules.QuestIds.CardDraws)]
    [InlineData(Rules.QuestIds.LimitedCard)]
    public async Task ACardRewardClosesThePopupAndIsPresented(string questId)
    {
        await using var game = await TestGame.StartAsync(account =>
        {
            account.PlayerLevel = 50;
            foreach (var (id, quest) in account.QuestProgress)
            {
                // An index equal to Goal.Count lies past the last stage, so the quests not under
                // test offer nothing and Quest/Claim reaches the tested one.
                quest.QuestIndex = id == questId ? 0 : quest.Goal.Count;
            }
        });
        game.Tap("MenuBtn").Tap("QuestBtn").Tap("Quest/Claim").Run(1);
        Assert.False(game.IsOpen(InGameIndex.quest));
        Assert.True(game.Tap("SkipGacha").Run(2).CanReach("CloseGacha"));
    }

    [Fact]
    public async Task ADailyQuestIsCappedAtItsTargetAndMarkedOnceClaimed()
    {
        // Two deeds more than the target of 30, so an uncapped counter would read 32 / 30.
        await using var game = await TestGame.StartAsync(account => account.CountDeed(Deeds.CompleteRuin, 32));
        game.Tap("MenuBtn").Tap("QuestBtn").Tap("DailyQuests");
        Assert.Contains("30 / 30", game.TextOf(InGameIndex.quest));
        Assert.False(game.IsShown("ClaimAll"));

        game.Tap("DailyQuest/Claim").Run(3);
        Assert.True(game.Account.DailyQuestCompleteFlag[Deeds.CompleteRuin]);
        Assert.True(game.IsShown("DailyQuest/Done"));
    }

    [Fact]
    public async Task TheMenuDotStaysUntilTheMailAndTheGiftAreBothSeenTo()
    {
        await using var game = await TestGame.StartAsync(account =>
        {
            account.CountConsumed(Goods.Ruby, 3000);
            // Claims 0 to 4 are marked as taken, which leaves gift 5 as the one to collect.
            account.PreservePurchases.AddRange(Enumerable.Range(0, 5).Select(Rules.RubyGift.ClaimKey));
        });
        game.Tap("MenuBtn").RunUntil(() => game.IsShown("MailBtn/RedDot")).Tap("MailBtn").Back();
        Assert.False(game.IsShown("MailBtn/RedDot"));
        // Opening the mail puts out its own dot, while the unclaimed gift keeps the menu's lit.
        Assert.True(game.IsShown("MenuBtn/RedDot"));

        game.Tap("EventBtn");
        Assert.Equal(1000, game.Find("Gift").Parent!.LocalPosition.Y);
        // Gift/Claim can match several buttons, so the one to tap is picked by its label; Single
        // fails unless exactly one gift offers its reward.
        game.Tap(game.FindAll("Gift/Claim").Single(button => Headless.TextsOf(button).Contains("보상 획득")).Position.AsVector2()).Settle();
        Assert.Contains(Rules.RubyGift.ClaimKey(5), game.Account.PreservePurchases);
        Assert.False(game.IsShown("MenuBtn/RedDot"));
    }

    [Fact]
    public async Task ACollectedMailLeavesTheListAndBadBase64ShowsAsItIs()
    {
        await using var game = await TestGame.StartAsync(account =>
        {
            account.MailList.RemoveAll(letter => letter.Title == Base64Text.Encode(Mailbox.DailyGiftTitle));
            // The ! rules out base64, so decoding fails and the title has to appear as it was
            // stored.
            account.MailList.Add(new Letter { MailId = "x", EndDate = "29990101", Title = "not base64!", Content = "%" });
        });
        var rubies = game.Account.Ruby;
        game.Tap("MenuBtn").Tap("MailBtn");
        Assert.Contains("환영합니다", game.TextOf(InGameIndex.mail));

        game.Tap("Mail/Claim").Run(3);
        Assert.Equal(rubies + Balance.WelcomeRubies, KrelClient.playerData.ruby);
        Assert.Equal("x", Assert.Single(KrelClient.playerData.mail_list).mail_id);
        Assert.Contains("not base64!", game.TextOf(InGameIndex.mail));

        game.Tap("Mail/Claim");
        Assert.Contains("도착한 우편이 없습니다.", game.TextOf(InGameIndex.mail));
    }
}
