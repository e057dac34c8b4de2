using Krel.Game.Session;
using Krel.Game.Social;
using Krel.Game.Ui;

namespace Krel.Game.Tests.Social;

public sealed class GuildManageTests
{
    const string Name = "별빛기사단";

    [Fact]
    public async Task Debug()
    {
        await using var game = await TestGame.StartAsync();
        LedGuilds.Found(game.Server, TestGame.Uid, Name, members: 7, applicants: 3);
        KrelClient.GetInstance.UpdateGroupData("guild", null);
        game.Run(1);
        Assert.Equal(Name, GuildStanding.GuildName);
        Assert.True(GuildStanding.IsMaster);
        PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_manager_popup, null);
        game.Run(2);
        Assert.Empty(game.Errors);
        Assert.Equal("", game.Text("NoticeInput"));
    }
}
