/*
 * Photographs the guild boss popup and its fights, for a new account that is later made stronger
 * and then left without tickets, and for a late one in a costume. Each game joins a guild before
 * the popup is opened. Fight does the main work: it starts a challenge, takes pictures at given
 * moments of the replay, and waits until the earnings are gone, so that another fight can follow.
 */
using Krel.Game.SideContent;
using Krel.Game.Ui;

namespace Krel.Dev.Tour;

sealed class GuildBossTour : ITourLeg
{
    static GuildBossDirectionManager Replay => GuildBossDirectionManager.instance;

    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync())
        {
            GuildMember.Join(game.Server);
            album.Shot(OpenPopup(game), "popup");
            Fight(album, game, "new", 0.3, 0.85, 1.7, 2.3, 2.75, 3.2, 4.9, 6.6);

            // Strong enough to fill the first layer halfway through the attack.
            game.Edit(account => account.DmgLevel = 40);
            Fight(album, game, "layer", 2.2, 2.6, 3.0, 3.4);

            game.Edit(account => account.GuildBossTicket = 0);
            album.Shot(OpenPopup(game).Tap("ChallengeGuildBoss"), "no_tickets");
        }

        await using (var game = await TestGame.StartAsync(Accounts.Late))
        {
            GuildMember.Join(game.Server);
            game.Edit(account => (account.BoughtCostume[5], account.EquippedCostume) = (true, 5));
            OpenPopup(game);
            Fight(album, game, "late", 1.5, 1.75, 2.15, 3.1, 6.8);
        }
    }

    static Headless OpenPopup(TestGame game)
    {
        PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_boss_popup, null);
        return game.Settle();
    }

    /// <param name="moments">Seconds into the replay.</param>
    static void Fight(Album album, TestGame game, string name, params double[] moments)
    {
        // A caller may come with the popup open or closed.
        if (!game.IsOpen(InGameIndex.guild_boss_popup))
        {
            OpenPopup(game);
        }

        game.Tap(game.Reach("ChallengeGuildBoss")).RunUntil(() => Replay.IsPlaying);
        // Moments count from when the replay is seen playing, not from the tap. They must rise:
        // after 2.6, a moment of 2.2 would be met already and show the wrong instant.
        var start = Time.Real;
        foreach (var moment in moments)
        {
            album.Shot(game.RunUntil(() => Time.Real - start >= moment, withinSeconds: 30), name);
        }

        // The extra 1.2 lets the earnings popup come up for the picture. Without it, the wait
        // below could find no popup yet and end at once.
        album.Shot(game.RunUntil(() => !Replay.IsPlaying).Run(1.2), $"{name}_earned");
        game.RunUntil(() => !game.IsOpen(InGameIndex.item_earn_popup)).Settle();
    }
}
