/*
 * Photographs the guild tab for a player who founds a guild and for one who joins one. The first
 * game browses the list, applies and withdraws, searches, tries out names, founds the guild and
 * changes its flag; the second enters a guild, attends, and looks at leaving. Join finds a guild's
 * row by scrolling, wherever the list stood before.
 */
using Krel.Game.Social;
using Krel.Game.Ui;
using Krel.Server;

namespace Krel.Dev.Tour;

sealed class GuildTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync(Founder))
        {
            album.Shot(game.Open(MenuTab.Guild), "list");
            album.Shot(game.Scroll("GuildList", -20).Settle(), "list-end");
            album.Shot(Join(game, "꿈나래"), "entry-two-lines");
            game.Back();
            album.Shot(Join(game, "새벽별"), "entry-application");
            album.Shot(game.Tap("GuildEntryPopup/Confirm"), "pending");
            // Withdrawn before another guild is tried, so no application is left pending.
            album.Shot(game.Tap("CancelApplication"), "withdrawn");
            album.Shot(Join(game, "무지개다리"), "entry-auto-join");
            album.Shot(game.Back().Type("GuildSearch", "빛").Tap("SearchGuild"), "search");
            album.Shot(game.Type("GuildSearch", "없는길드").Tap("SearchGuild"), "search-empty");
            album.Shot(game.Tap("MakeGuild"), "create");
            // The free name comes last because it stays in the field, and the founding below uses
            // it.
            foreach (var (name, shot) in new[] { ("가", "name-length"), ("길드 하나", "name-letters"), ("달빛기사단", "name-taken"), ("구르는별길드", "name-free") })
            {
                album.Shot(game.Type("GuildNameInput", name).Tap("CheckName"), $"create-{shot}");
            }

            album.Shot(game.Tap("AgreedJoin").Tap("FoundGuild"), "master-attendance");
            album.Shot(game.Tap("GuildAttend").Run(1.5), "attended");
            album.Shot(game.Back(), "master-home");
            // Passes 7 once the account's guild has a name and 0 while it has none; after the
            // founding above it is 7.
            SelectGuildFlagPopupScript.Open(game.Account.Group["guild"].GroupName == "" ? 0 : 7);
            album.Shot(game.Settle(), "flag");
            album.Shot(game.Tap("Flag_0").Scroll("GuildFlagPopup", -6).Settle(), "flag-scrolled");
            album.Shot(game.Tap("GuildFlagPopup/Confirm"), "flag-changed");
            album.Shot(game.Tap("DisbandGuild"), "disband");
        }

        await using (var game = await TestGame.StartAsync(Accounts.Returning))
        {
            game.Open(MenuTab.Guild);
            Join(game, "무지개다리").Tap("GuildEntryPopup/Confirm");
            album.Shot(game.Tap("GuildAttend").Run(1.5).Back(), "member-home");
            album.Shot(game.Tap("LeaveGuild"), "leave");
            album.Shot(game.Back().Tap("GuildInfo"), "info");
        }
    }

    /// <summary>Scrolls the list from its start to the guild's row and taps its join button.</summary>
    static Headless Join(TestGame game, string guild)
    {
        var button = $"{GuildInitTabListItemScript.RowName(guild)}/JoinGuild";
        // The search below goes one way only, so a list left further down, as after the "list-end"
        // picture, must first return to its start.
        game.Scroll("GuildList", 30).Settle();
        // Looks before each step, so a row already in reach costs no scrolling. After 12 steps the
        // search ends, and the tap is tried regardless.
        for (var step = 0; step < 12 && !game.CanReach(button); step++)
        {
            game.Scroll("GuildList", -1).Settle();
        }

        return game.Tap(button);
    }

    static void Founder(Account account)
    {
        // Runs first, so that the 12,000 crystals stand whatever it gives.
        Accounts.Returning(account);
        account.Crystal = 12_000;
    }
}
