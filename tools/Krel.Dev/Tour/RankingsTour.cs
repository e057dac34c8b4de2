/*
 * Photographs the ranking boards, from the top and near the player's own rank, for a new account
 * and for one prepared by Champion.
 */
using Krel.Game.Ui;
using Krel.Server;

namespace Krel.Dev.Tour;

sealed class RankingsTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync())
        {
            album.Shot(game.Open(MenuTab.Rankings), "new-top");
            album.Shot(game.Tap("NearRanks"), "new-near");
            album.Shot(game.Tap("PvpBoard"), "new-pvp");
        }

        await using (var game = await TestGame.StartAsync(Champion))
        {
            album.Shot(game.Open(MenuTab.Rankings), "late-top");
            album.Shot(game.Tap("NearRanks"), "late-near");
            // NearRanks is tapped again after each change of board.
            album.Shot(game.Tap("PvpBoard").Tap("NearRanks"), "late-pvp-near");
            album.Shot(game.Tap("TowerBoard").Tap("NearRanks"), "late-tower-near");
            album.Shot(game.Tap("Nickname"), "badge");
        }
    }

    static void Champion(Account account)
    {
        // Runs first, so that the score, points and tower level set below replace its own.
        Accounts.Late(account);
        (account.Highscore, account.PvpPoint, account.HighestTowerLevel) = (Pace.TypicalScore(875), 1080, 468);
    }
}
