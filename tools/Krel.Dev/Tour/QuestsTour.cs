/*
 * Photographs the menu, quests and mail of a new account, then the gifts and claimed quests of one
 * prepared by Busy. Claims change the account as the leg goes on, so the pictures depend on their
 * order.
 */
using Krel.Server;

namespace Krel.Dev.Tour;

sealed class QuestsTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync())
        {
            album.Shot(game.Tap("MenuBtn"), "menu");
            album.Shot(game.Tap("QuestBtn"), "new");
            album.Shot(game.Back().Tap("MailBtn"), "mail");
            album.Shot(game.Tap("Mail/Claim").Run(0.5), "mail-earned");
            album.Shot(game.Run(3), "mail-empty");
        }

        await using (var game = await TestGame.StartAsync(Busy))
        {
            album.Shot(game.Tap("MenuBtn").Tap("EventBtn"), "gifts");
            album.Shot(game.Back().Tap("QuestBtn"), "late");
            album.Shot(game.Tap("DailyQuests").Tap("DailyQuest/Claim").Run(3), "daily");
            album.Shot(game.Tap("StagedQuests").Tap("ClaimAll").Run(3).Scroll("Quest/Claim", -60).Run(1), "finished");
            // Scrolls back by the 60 of the step before, to bring the claim button within reach
            // again.
            album.Shot(game.Scroll("Quest/Claim", 60).Run(1).Tap("Quest/Claim").Run(2), "cards");
            album.Shot(game.Tap("SkipGacha").Run(2), "cards-received");
        }
    }

    /// <summary>
    /// Late fills the account first, and the deeds are counted on top of it, so that there are
    /// quests to claim.
    /// </summary>
    static void Busy(Account account)
    {
        Accounts.Late(account);
        account.CountDeed(Deeds.CompleteRuin, 30);
        account.CountDeed(Deeds.CompletePvp, 4);
        account.CountDeed(Deeds.DoGacha);
    }
}
