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
            album.Shot(game.Type("DisbandInput", Name + " ").Tap("Disband"), "disband-wrong-name");
            album.Shot(game.Type("NoticeInput", new string('길', 160)).Tap("SaveNotice").Run(1), "notice-too-long");
            album.Shot(game.Type("NoticeInput", "<color=red>빨간</color> 공지").Tap("SaveNotice").Run(1), "notice-saved");
            album.Shot(game.Run(3).Tap("MembersTab").Run(1), "members");
            album.Shot(game.Tap("Member/Kick"), "kick-confirm");
            album.Shot(game.Tap("ConfirmPopup/Confirm").Run(1), "kicked");
            album.Shot(game.Tap("ApplicantsTab").Run(1), "applicants");
            game.Tap("Applicant/Accept").Run(1).Tap("Applicant/Decline").Run(1);
            album.Shot(game.Tap("Applicant/Decline").Run(1), "applicants-empty");
            album.Shot(game.Tap("ManageTab").Type("DisbandInput", Name).Tap("Disband"), "disband-confirm");
            game.Back().Back();

            album.Shot(Open(game, InGameIndex.guild_buff_popup), "buffs");
            album.Shot(game.Tap("Buff/Upgrade").Run(1), "buff-upgraded");
            LedGuilds.Edit(game.Server, Name, (_, guild) => guild.Points = 0);
            album.Shot(game.Tap("Buff/Upgrade").Run(1), "buff-refused");
            game.Back().Back();

            album.Shot(Open(game, InGameIndex.guild_ruby_donation_popup).Type("RubyAmount", "12a3"), "ruby");
            album.Shot(game.Type("RubyAmount", "99999999999999999999"), "ruby-cut-to-balance");
            album.Shot(game.Tap("CrystalTab").Run(0.5), "crystal");
            game.Tap("DonateCrystal").Run(2).Back();
            album.Shot(Open(game, InGameIndex.guild_ruby_donation_popup).Tap("CrystalTab").Run(0.5), "crystal-donated");
            game.Back();

            game.Edit(account => (account.Guild.GuildMemberPoint, account.RuinTicketGuildPoint) = (123_456, 195));
            Refresh(game);
            album.Shot(Open(game, InGameIndex.guild_member_point_shop_popup), "shop");
            album.Shot(game.Tap("Crystal1000/Buy"), "shop-confirm");
            album.Shot(game.Tap("ConfirmPopup/Confirm").Run(2), "shop-bought");
        }

        await using (var game = await TestGame.StartAsync())
        {
            LedGuilds.Found(game.Server, "rival000", Name, members: 3, edit: guild => guild.Level = 2);
            LedGuilds.Join(game.Server, Name, TestGame.Uid);
            Refresh(game);
            album.Shot(Open(game, InGameIndex.guild_member_popup), "member-list");
            game.Back();
            album.Shot(Open(game, InGameIndex.guild_buff_popup), "member-buffs");
            game.Back();
            album.Shot(Open(game, InGameIndex.guild_member_point_shop_popup), "shop-empty-handed");
        }
    }

    static void Refresh(TestGame game)
    {
        KrelClient.GetInstance.UpdateGroupData("guild", null);
        game.Run(1);
    }

    static Headless Open(TestGame game, InGameIndex popup)
    {
        PopupManager.instance.PopupWithAutoCancel(popup, null);
        return game.Run(1.5);
    }
}
