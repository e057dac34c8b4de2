/*
 * Photographs the PvP page, its popups and three matches over two accounts. Fight starts a match
 * from the open page and takes pictures at set moments of the replay; Paid then waits for the
 * reward popup. A caller has to close that popup with Back before it goes on, and the points and
 * tickets are edited between matches to set up the next picture.
 */
using Krel.Game.SideContent;
using Krel.Game.Ui;

namespace Krel.Dev.Tour;

sealed class PvpTour : ITourLeg
{
    /// <summary>
    /// Looked up at each use, so it follows the current game's instance and holds none from the
    /// game before.
    /// </summary>
    static PVPDirectionManager Replay => PVPDirectionManager.instance;

    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync())
        {
            album.Shot(game.Open(MenuTab.Pvp), "new");
            album.Shot(game.Tap("PvpNearRanks"), "near");
            album.Shot(game.Tap("PvpSeasonRewards"), "tiers");
            album.Shot(game.Tap("ShowAllTiers"), "all-tiers");
            game.Back();
            album.Shot(game.Tap("PvpRewardTable"), "reward-table");
            game.Back();
            album.Shot(game.Tap("BuyPvpTickets").Type("PvpTicketCount", "12"), "tickets");
            album.Shot(game.Type("PvpTicketCount", "99999999999999"), "tickets-capped");
            game.Tap("PvpTicketPopup/Cancel");
            Fight(album, game, "lost", 0.3, 0.6, 1.0, 2.2, 4.6);
            Paid(game).Back();
            // Takes away the tickets left over, so that the next StartPvp is tapped without one.
            game.Edit(account => account.PvpTicket = 0);
            album.Shot(game.Open(MenuTab.Pvp).Tap("StartPvp"), "no-ticket");
        }

        await using (var game = await TestGame.StartAsync(Accounts.Late))
        {
            game.Edit(account => (account.PvpPoint, account.SeasonWin, account.SeasonLose, account.PvpTicket) = (1590, 41, 12, 3));
            album.Shot(game.Open(MenuTab.Pvp), "late");
            album.Shot(game.Tap("PvpSeasonRewards"), "late-tiers");
            game.Back();
            Fight(album, game, "strong-rival", 0.3, 1.7, 2.4, 4.2);
            album.Shot(Paid(game), "paid");
            album.Shot(game.Back(), "after-loss");
            game.Edit(account => account.PvpPoint = 250);
            Fight(album, game, "won", 0.3, 0.6, 1.7, 2.4, 3.3, 5.2);
            album.Shot(Paid(game).Back(), "after-win");
        }
    }

    /// <param name="moments">Seconds into the replay.</param>
    static void Fight(Album album, TestGame game, string name, params double[] moments)
    {
        game.Tap(game.Reach("StartPvp")).RunUntil(() => Replay.IsPlaying);
        // Taken once the replay is playing, so the wait for it to begin does not count towards the
        // moments.
        var start = Time.Real;
        // The moments have to ascend, for each is measured from the start and not from the picture
        // before: after 0.3, the moment 0.6 waits only 0.3 seconds more. One already past would be
        // photographed at once.
        foreach (var moment in moments)
        {
            album.Shot(game.RunUntil(() => Time.Real - start >= moment), name);
        }

        game.RunUntil(() => !Replay.IsPlaying).Settle();
    }

    /// <summary>The game's next answer after the replay pays the match.</summary>
    static Headless Paid(TestGame game) => game.RunUntil(() => game.IsOpen(InGameIndex.item_earn_popup)).Settle();
}
