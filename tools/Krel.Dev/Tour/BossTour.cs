using Krel.Game.SideContent;
using Krel.Game.Ui;

namespace Krel.Dev.Tour;

sealed class BossTour : ITourLeg
{
    static PrivateBossDirectionManagerVer2 Replay => PrivateBossDirectionManagerVer2.instance;

    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync())
        {
            album.Shot(game.Open(MenuTab.PrivateBoss), "new");
            Fight(album, game, "lost", 0.3, 0.85, 1.7, 2.7, 4.6, 6.2);
        }

        await using (var game = await TestGame.StartAsync(Accounts.Late))
        {
            album.Shot(game.Open(MenuTab.PrivateBoss).Tap("PreviousBoss"), "late");
            Choose(game, costume: 2, boss: 29);
            Fight(album, game, "roller", 1.7, 2.37);
            Choose(game, costume: 5, boss: 33);
            Fight(album, game, "car", 1.43, 2.9);
            Choose(game, costume: 6, boss: 36);
            Fight(album, game, "witch", 2.9, 3.36);
            Choose(game, costume: 6, boss: 2);
            Fight(album, game, "won", 3.4, 4.9);
        }

        // Levels as the player counts them: the first of a tier, the last of one, the first of the next, and on to the top. Each
        // fight is seen where the boss's step-in halts, its whole picture nearest the screen's edge, and as it closes in.
        foreach (var level in (int[])[1, 10, 11, 45, 90, 100])
        {
            await using var game = await TestGame.StartAsync(account =>
            {
                Accounts.Late(account);
                account.PrivateBossData.TargetLevel = account.PrivateBossData.HighestLevel = level - 1;
            });
            album.Shot(game.Open(MenuTab.PrivateBoss), $"level-{level}");
            Fight(album, game, $"level-{level}", 1.75, 2.05);
        }
    }

    static void Choose(TestGame game, int costume, int boss) => game.Edit(account =>
    {
        account.BoughtCostume[costume] = true;
        account.EquippedCostume = costume;
        account.PrivateBossData.TargetLevel = account.PrivateBossData.HighestLevel = boss;
    });

    /// <param name="moments">Seconds into the replay.</param>
    static void Fight(Album album, TestGame game, string name, params double[] moments)
    {
        game.Tap(game.Reach("ChallengeBoss")).RunUntil(() => Replay.IsPlaying);
        var start = Time.Real;
        foreach (var moment in moments)
        {
            album.Shot(game.RunUntil(() => Time.Real - start >= moment), name);
        }

        game.RunUntil(() => !Replay.IsPlaying).Settle();
    }
}
