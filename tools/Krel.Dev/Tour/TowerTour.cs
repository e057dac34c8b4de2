/*
 * Photographs the tower for a new account and for one prepared by Climber: entry, fights, rewards,
 * ranking and deck. Fight confirms the entry popup, so ChallengeTower has to be tapped before it,
 * and then takes pictures at set moments of the replay. Midway the late account's level and
 * costume are edited to set up a fight that is lost.
 */
using Krel.Game.SideContent;
using Krel.Game.Ui;
using Krel.Server;

namespace Krel.Dev.Tour;

sealed class TowerTour : ITourLeg
{
    /// <summary>
    /// Read anew at each use, since the two games come one after the other.
    /// </summary>
    static TowerIngameDirectionManager Replay => TowerIngameDirectionManager.instance;

    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync())
        {
            album.Shot(game.Tap("MoreTab"), "new-menu");
            album.Shot(game.Tap("TowerTab"), "new");
            album.Shot(game.Tap("ChallengeTower"), "new-entry");
            Fight(album, game, "new-fight", 0.3, 0.9, 2.3, 3.5, 4.8);
            album.Shot(game.Tap("TowerRewards"), "new-rewards");
        }

        await using (var game = await TestGame.StartAsync(Climber))
        {
            album.Shot(game.Open(MenuTab.Tower), "late");
            album.Shot(game.Tap("ChallengeTower"), "late-entry");
            Fight(album, game, "late-won", 1.7, 2.4, 3.3, 4.4, 5.6);
            album.Shot(game.Settle(), "late-paid");
            album.Shot(game.Back().Settle(), "late-next");
            album.Shot(game.Tap("TowerRewards"), "late-rewards");
            album.Shot(game.Tap(game.Reach("TowerReward/Claim")).Settle(), "late-claimed");
            album.Shot(game.Back().Settle(), "late-claimed-row");
            album.Shot(game.Back().Tap("TowerRanking").Run(1), "late-ranking");
            game.Back();
            game.Edit(account => (account.HighestTowerLevel, account.EquippedCostume) = (899, 2));
            // Goes to another tab and back, so that the tower page is opened again after the edit.
            game.Open(MenuTab.Growth);
            album.Shot(game.Open(MenuTab.Tower), "late-hard");
            album.Shot(game.Tap("ChallengeTower"), "late-hard-entry");
            Fight(album, game, "late-lost", 1.7, 2.3, 4.2, 5.3);
            album.Shot(game.Tap("TowerDeck"), "late-deck");
        }
    }

    static void Climber(Account account)
    {
        // Has to come first, so that the level, costume and claims below are laid over the late
        // account.
        Accounts.Late(account);
        (account.HighestTowerLevel, account.EquippedCostume) = (250, 6);
        // The costume equipped above is also marked as bought.
        account.BoughtCostume[6] = true;
        // Adds the claim keys of 0 to 9, so that these rewards count as taken and the list has
        // claimed rows above the open one.
        account.PreservePurchases.AddRange(Enumerable.Range(0, 10).Select(Rules.TowerRules.ClaimKey));
    }

    /// <param name="moments">Seconds into the replay.</param>
    static void Fight(Album album, TestGame game, string name, params double[] moments)
    {
        game.Tap(game.Reach("TowerEntryPopup/Confirm")).RunUntil(() => Replay.IsPlaying);
        // The moments count from here, when the replay is already playing.
        var start = Time.Real;
        // Each wait runs to a moment since the start, so they have to be given in ascending order:
        // 1.7 then 2.4 leaves 0.7 seconds between the pictures.
        foreach (var moment in moments)
        {
            album.Shot(game.RunUntil(() => Time.Real - start >= moment), name);
        }

        // Takes one step past the replay's end; a caller that wants the screen at rest settles it
        // itself, as late-paid does.
        game.RunUntil(() => !Replay.IsPlaying).Step();
    }
}
