/*
 * Photographs the guild popups in three games: as the master of a guild with applicants, as a
 * member of somebody else's guild, and as the master of a guild with no room left. LedGuilds
 * changes guilds on the server, and Refresh then has the client fetch the result before a popup is
 * opened. Open and CloseAll go straight to the popup manager, and each group of pictures is closed
 * before the next. Changes within a game last, so later pictures depend on earlier taps.
 */
using Krel.Game.Session;
using Krel.Game.Ui;

namespace Krel.Dev.Tour;

sealed class GuildManageTour : ITourLeg
{
    const string Name = "별빛기사단";

    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync(account => (account.Ruby, account.Crystal) = (3456, 20_000)))
        {
            LedGuilds.Found(game.Server, TestGame.Uid, Name, members: 7, applicants: 3, edit: guild => (guild.Level, guild.Points) = (4, 12_345));
            Refresh(game);

            album.Shot(Open(game, InGameIndex.guild_manager_popup), "manage");
            // The trailing space makes the typed name differ from the guild's; the exact name,
            // typed further down, brings up the question.
            album.Shot(game.Type("DisbandInput", Name + " ").Tap("Disband"), "disband-wrong-name");
            album.Shot(game.Run(3).Type("NoticeInput", new string('길', 160)).Tap("SaveNotice"), "notice-too-long");
            // The tags show how the notice treats markup that a player types.
            album.Shot(game.Type("NoticeInput", "<color=red>빨간</color> 공지").Run(2).Tap("SaveNotice"), "notice-saved");
            album.Shot(game.Run(2).Tap("MembersTab").Run(1), "members");
            album.Shot(game.Tap("Member/Kick"), "kick-confirm");
            album.Shot(game.Tap("ConfirmPopup/Confirm").Run(1), "kicked");
            album.Shot(game.Tap("ApplicantsTab").Run(1), "applicants");
            // Three applicants were set up: one is accepted and one declined here, and the last is
            // declined for the picture, which leaves the list empty.
            game.Tap("Applicant/Accept").Run(1).Tap("Applicant/Decline").Run(1);
            album.Shot(game.Tap("Applicant/Decline").Run(1), "applicants-empty");
            // Goes only as far as the question, which CloseAll then dismisses; the rest of this
            // game still needs the guild.
            album.Shot(game.Tap("ManageTab").Type("DisbandInput", Name).Tap("Disband"), "disband-confirm");
            CloseAll(game);

            album.Shot(Open(game, InGameIndex.guild_buff_popup), "buffs");
            album.Shot(game.Tap("Buff/Upgrade").Run(1), "buff-upgraded");
            // No Refresh follows, so the client is not asked to fetch the new points before the
            // upgrade is tapped.
            LedGuilds.Edit(game.Server, Name, (_, guild) => guild.Points = 0);
            album.Shot(game.Tap("Buff/Upgrade"), "buff-refused");
            CloseAll(game);

            album.Shot(Open(game, InGameIndex.guild_ruby_donation_popup).Type("RubyAmount", "12a3"), "ruby");
            // Twenty nines are more than a long can hold, about 9.2e18, so this tries overflow as
            // well as an amount above the balance.
            album.Shot(game.Type("RubyAmount", "99999999999999999999"), "ruby-cut-to-balance");
            album.Shot(game.Tap("CrystalTab").Run(0.5), "crystal");
            game.Tap("DonateCrystal").Run(2);
            CloseAll(game);
            // Opened afresh, so the picture shows the tab as it is built after the donation.
            album.Shot(Open(game, InGameIndex.guild_ruby_donation_popup).Tap("CrystalTab").Run(0.5), "crystal-donated");
            CloseAll(game);

            game.Edit(account => (account.Guild.GuildMemberPoint, account.RuinTicketGuildPoint) = (123_456, 195));
            Refresh(game);
            album.Shot(Open(game, InGameIndex.guild_member_point_shop_popup), "shop");
            album.Shot(game.Tap("Crystal1000/Buy"), "shop-confirm");
            album.Shot(game.Tap("ConfirmPopup/Confirm").Run(2), "shop-bought");
        }

        await using (var game = await TestGame.StartAsync())
        {
            LedGuilds.Found(game.Server, "rival000", Name, members: 3, edit: guild => guild.Level = 2);
            // The player joins a guild founded by another, and so sees these popups without being
            // its master.
            LedGuilds.Join(game.Server, Name, TestGame.Uid);
            Refresh(game);
            album.Shot(Open(game, InGameIndex.guild_member_popup), "member-list");
            CloseAll(game);
            album.Shot(Open(game, InGameIndex.guild_buff_popup), "member-buffs");
            CloseAll(game);
            album.Shot(Open(game, InGameIndex.guild_member_point_shop_popup), "shop-empty-handed");
        }

        await using (var game = await TestGame.StartAsync())
        {
            LedGuilds.Found(game.Server, TestGame.Uid, Name, members: 18, applicants: 2);
            Refresh(game);
            // Accepting an applicant brings up an alert here, which the next step confirms to show
            // the list behind it.
            album.Shot(Open(game, InGameIndex.guild_manager_popup).Tap("ApplicantsTab").Run(1).Tap("Applicant/Accept").Run(1), "guild-full");
            album.Shot(game.Tap("RawAlertPopup/Confirm"), "guild-full-applicants");
        }
    }

    /// <summary>
    /// Passes no callback, so nothing tells when the answer has come; the run gives it time to
    /// arrive.
    /// </summary>
    static void Refresh(TestGame game)
    {
        KrelClient.GetInstance.UpdateGroupData("guild", null);
        game.Run(1);
    }

    static void CloseAll(TestGame game)
    {
        PopupManager.instance.HidePopupAll();
        game.Settle();
    }

    static Headless Open(TestGame game, InGameIndex popup)
    {
        PopupManager.instance.PopupWithAutoCancel(popup, null);
        return game.Run(1.5);
    }
}
