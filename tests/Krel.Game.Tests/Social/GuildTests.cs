/*
 * Checks the guild menu tab for players with and without a guild: which sub page appears, when the
 * attendance panel covers it, and how the guild list, the creation popup, the home page and the
 * flag popup behave. A test first shapes the account or the world on the server, then opens the
 * tab, since the page is built from what the server holds at that moment. Place makes room in
 * existing guilds, and Row gives the object name of a guild's line in the list. Several theories
 * run once as master and once as member to compare what the role allows.
 */
using Krel.Game.Social;
using Krel.Game.Ui;
using Krel.Rules;
using Krel.Server;
using Krel.Server.Guilds;

namespace Krel.Game.Tests.Social;

public sealed class GuildTests
{
    /// <summary>
    /// Has to match the date of the test game's clock, as the attendance panel's date shows. Adding
    /// or subtracting 1 gives the neighbouring days because the 4th is neither the first nor the
    /// last of its month.
    /// </summary>
    const int Today = 20260304;

    /// <summary>
    /// The third case has both a guild and an application: membership wins.
    /// </summary>
    [Theory]
    [InlineData("", "", "GuildInit")]
    [InlineData("", "새벽별", "GuildQueue")]
    [InlineData("무지개다리", "새벽별", "GuildHome")]
    public async Task TheMembershipChoosesTheSubPage(string name, string application, string shown)
    {
        await using var game = await TestGame.StartAsync(account =>
        {
            Accounts.Returning(account);
            (account.Guild.GroupName, account.Guild.GroupApplication) = (name, application);
            // Counts as attended today, which keeps the attendance panel from covering the page
            // under test.
            account.GroupAttendance["guild"] = Today;
        });
        game.Server.Transact(world => Place(world, "무지개다리", "새벽별"));
        game.Open(MenuTab.Guild);

        // Filtering the three page names by visibility also proves that the other two are hidden.
        Assert.Equal([shown], new[] { "GuildInit", "GuildQueue", "GuildHome" }.Where(game.IsShown));
        if (shown == "GuildQueue")
        {
            Assert.Equal("[새벽별]", game.Text("AppliedGuild"));
        }

        if (shown == "GuildInit")
        {
            // This guild takes members without approval, so confirming leads straight to the home
            // page and not to the queue.
            game.Tap($"{Row("무지개다리")}/JoinGuild").Tap("GuildEntryPopup/Confirm");
            Assert.True(game.IsShown("GuildHome"));
        }
        else if (shown == "GuildQueue")
        {
            game.Tap("CancelApplication");
            Assert.True(game.IsShown("GuildInit"));
        }
    }

    /// <summary>
    /// The panel asks when the stored day lies before today. A later day does not ask, while zero
    /// and negative values count as long ago.
    /// </summary>
    [Theory]
    [InlineData(Today, false)]
    [InlineData(Today + 1, false)]
    [InlineData(Today - 1, true)]
    [InlineData(0, true)]
    [InlineData(-77, true)]
    public async Task TheAttendancePanelStaysUntilTheMemberAttendsToday(int lastAttendance, bool isAsked)
    {
        await using var game = await TestGame.StartAsync(account =>
        {
            Accounts.Returning(account);
            (account.Guild.GroupName, account.Guild.GroupPosition) = ("무지개다리", "member");
            account.GroupAttendance["guild"] = lastAttendance;
        });
        game.Server.Transact(world => Place(world, "무지개다리"));
        game.Open(MenuTab.Guild);

        Assert.Equal(isAsked, game.IsShown("GuildAttendance"));
        Assert.True(game.IsShown("GuildHome"));
        if (isAsked)
        {
            Assert.Equal("2026.03.04", game.Text("GuildAttendanceDate"));
            // Attending has to write today's date to the server account as well as remove the
            // panel.
            game.Tap("GuildAttend").Back();
            Assert.False(game.IsShown("GuildAttendance"));
            Assert.Equal(Today, game.Account.GroupAttendance["guild"]);
        }
    }

    // The master, on another client, puts the player out of the guild while its attendance panel was last seen.
    [Theory]
    [InlineData("kick_group_member")]
    [InlineData("disband_group")]
    public async Task APlayerPutOutOfTheGuildFindsTheNoGuildPageFree(string masterDoes)
    {
        await using var game = await TestGame.StartAsync();
        // A second connection to the same server plays the master, so the player's client hears
        // nothing of what it does.
        using var master = new WireClient(game.Server, "master");
        GuildMember.Join(game.Server, master.Uid);
        GuildMember.Join(game.Server);
        game.Open(MenuTab.Guild);
        Assert.True(game.IsShown("GuildAttendance"));

        // Leaving the tab matters: the page has to find out about the lost membership when it is
        // entered again, with the panel still showing from last time.
        game.Open(MenuTab.Growth);
        // One payload serves both events; the target uid is there for the kick.
        Assert.Equal("true", (string?)master.Send(masterDoes, new { group_class = "guild", target_uid = game.Account.Uid })["status"]);
        game.Open(MenuTab.Guild);
        Assert.Equal((false, true), (game.IsShown("GuildAttendance"), game.IsShown("GuildInit")));
        // Being shown is not enough, as a leftover panel could still lie over the buttons and
        // swallow the taps.
        Assert.True(game.CanReach("MakeGuild") && game.CanReach("SearchGuild"));
    }

    [Fact]
    public async Task TheListShowsWhoMayJoinAndTheEntryPopupTheNotice()
    {
        await using var game = await TestGame.StartAsync(Accounts.Returning);
        game.Server.Transact(world =>
        {
            // One guild per rule: 20 members is full, 20 applications is a full queue, 19 of each
            // is one below both limits and still open, and the last admits at once.
            foreach (var (name, members, applications, autoJoin, notice) in new[]
                     {
                         ("가득찬길드", 20, 0, true, null), ("줄선길드", 2, 20, false, "<color=red>어서 와</color>\\n둘째 줄"),
                         ("여유길드", 19, 19, false, null), ("열린길드", 3, 0, true, "환영"),
                     })
            {
                var guild = new Guild { Name = name, Master = "rival000", AutoJoin = autoJoin, Notice = notice };
                // Starts at rival000, the guild's master, so the master is among the members.
                guild.Members.AddRange(Enumerable.Range(0, members).Select(index => $"rival{index:000}"));
                // Applicants begin at rival100, clear of the members, who reach rival019 at most.
                foreach (var index in Enumerable.Range(100, applications))
                    guild.Applications[$"rival{index:000}"] = world.Now;
                world.SaveGuild(guild);
            }
        });

        game.Open(MenuTab.Guild).Type("GuildSearch", "길드").Tap("SearchGuild");
        bool CanJoin(string name) => game.Find($"{Row(name)}/JoinGuild").Get<Button>().Interactable;
        Assert.False(CanJoin("가득찬길드"));
        Assert.False(CanJoin("줄선길드"));
        Assert.True(CanJoin("여유길드"));
        Assert.Equal("19 / 20", game.Find(Row("여유길드")).FindAll<Label>().Select(label => label.Text).First(text => text.Contains(" / 20")));

        // A search result carries no notice.
        game.Tap($"{Row("여유길드")}/JoinGuild");
        Assert.Equal("", game.Find("EntryNotice").Get<Label>().Text);
        // A guild without automatic joining announces that the master has to agree.
        Assert.True(game.IsShown("AgreeRequired"));

        game.Back();
        // The detour through another tab makes the guild tab load its regular list, which does
        // carry notices. The same guild, whose notice is null, now shows the placeholder instead
        // of an empty text.
        game.Open(MenuTab.Rankings);
        game.Open(MenuTab.Guild).Tap($"{Row("여유길드")}/JoinGuild");
        Assert.Equal("미설정", game.Find("EntryNotice").Get<Label>().Text);
        game.Back().Tap($"{Row("열린길드")}/JoinGuild");
        Assert.False(game.IsShown("AgreeRequired"));
        Assert.Equal("환영", game.Find("EntryNotice").Get<Label>().Text);
    }

    [Fact]
    public async Task TheCreationPopupLetsOnlyACheckedNameThrough()
    {
        await using var game = await TestGame.StartAsync(account =>
        {
            Accounts.Returning(account);
            // Exactly the price, so founding must work with nothing to spare.
            account.Crystal = GuildRules.FoundingPrice;
        });
        game.Open(MenuTab.Guild).Tap("MakeGuild");
        // Button and message are looked up once and used to the end, which holds because closing
        // and reopening the popup keeps the same objects.
        var create = game.Find("FoundGuild").Get<Button>();
        var message = game.Find("NameMessage").Get<Label>();
        Assert.False(create.Interactable);

        // One name per refusal: a single character, a space inside, and a name that another guild
        // has.
        foreach (var (name, text) in new[]
                 {
                     ("가", "이름은 2자 ~ 20자로 설정해야 합니다."), ("길드 하나", "한국어 / 영어 / 숫자만 가능합니다."), ("달빛기사단", "이미 존재하는 이름입니다."),
                 })
        {
            game.Type("GuildNameInput", name).Tap("CheckName");
            Assert.Equal((text, new Color(1, 0, 0, 1), false), (message.Text, message.Color, create.Interactable));
        }

        game.Type("GuildNameInput", "구르는길드").Tap("CheckName");
        Assert.Equal(("사용 가능한 이름입니다!", new Color(0, 1, 1, 1), true), (message.Text, message.Color, create.Interactable));
        // An edit after the check leaves the message standing but turns it red and locks the
        // button: the approval covers the checked name, not whatever is typed later.
        game.Type("GuildNameInput", "구르는길드2");
        Assert.Equal(("사용 가능한 이름입니다!", new Color(1, 0, 0, 1), false), (message.Text, message.Color, create.Interactable));

        // Reopening forgets the approval but keeps the typed name, so it can be checked again
        // without typing.
        game.Tap("CheckName").Back().Tap("MakeGuild");
        Assert.False(create.Interactable);
        // The AgreedJoin tap makes joining subject to approval, which the server stores as
        // AutoJoin false.
        game.Tap("CheckName").Tap("AgreedJoin").Tap("FoundGuild");
        Assert.False(game.IsOpen(InGameIndex.make_guild_popup));
        Assert.Equal(("구르는길드2", GuildRules.Master), (game.Account.Guild.GroupName, game.Account.Guild.GroupPosition));
        Assert.False(game.Server.Transact(world => world.FindGuild("구르는길드2")!).AutoJoin);
        Assert.True(game.IsShown("GuildHome"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task TheHomeShowsTheGuildAsWrittenAndTheButtonsByRole(bool isMaster)
    {
        await using var game = await TestGame.StartAsync(account =>
        {
            Accounts.Returning(account);
            (account.Nickname, account.GuildBossTicket) = ("<b>별</b>", 0);
            (account.Guild.GroupName, account.Guild.GroupPosition) = ("무지개다리", isMaster ? GuildRules.Master : "member");
            account.GroupAttendance["guild"] = Today;
        });
        var uid = game.Account.Uid;
        game.Server.Transact(world =>
        {
            // Edits the stored guild directly, so joining rules do not apply. The notice holds a
            // backslash followed by n, two characters that the page must turn into a line break
            // while leaving the tags visible.
            var guild = world.FindGuild("무지개다리")!;
            (guild.Master, guild.Level, guild.Exp, guild.Notice) = (isMaster ? uid : guild.Master, 3, 1234, isMaster ? "<i>공지</i>\\n둘째" : null);
            guild.Members.Add(uid);
            world.SaveGuild(guild);
        });
        game.Open(MenuTab.Guild);

        Assert.Equal("1234/9000", game.Text("GuildExp"));
        Assert.Equal(isMaster ? "<i>공지</i>\n둘째" : "[공지 미설정]", game.Text("GuildNotice"));
        // A master sees their own nickname with its tags intact; a member sees the rival whose uid
        // the server names as master.
        Assert.Equal(isMaster ? "길드 마스터 : <b>별</b>" : "길드 마스터 : " + Rivals.All.Single(r => r.Uid == game.Server.Transact(w => w.FindGuild("무지개다리")!.Master)).Nickname,
            game.Text("GuildMaster"));
        Assert.Equal((isMaster, isMaster, !isMaster), (game.IsShown("ManageGuild"), game.IsShown("DisbandGuild"), game.IsShown("LeaveGuild")));
        // With no boss tickets left there is nothing to point at, and the tap below answers with a
        // toast.
        Assert.False(game.IsShown("GuildBoss/RedDot"));

        game.Tap("GuildBoss");
        Assert.Equal("오늘은 길드 보스 입장권을 모두 썼습니다.", game.Toast);
        // Calls the handler directly because a master has no such button. Even then it must not
        // bring up the question, which a member does get.
        game.Find("GuildHome").Get<GuildHomeTabScript>().LeaveGuild();
        game.Settle();
        Assert.Equal(!isMaster, game.IsOpen(InGameIndex.select_popup));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task TheFlagPopupMarksOneFlagAndARefusalChangesNoPicture(bool isMaster)
    {
        await using var game = await TestGame.StartAsync(account =>
        {
            Accounts.Returning(account);
            (account.Guild.GroupName, account.Guild.GroupPosition) = ("무지개다리", isMaster ? GuildRules.Master : "member");
            account.GroupAttendance["guild"] = Today;
        });
        var uid = game.Account.Uid;
        game.Server.Transact(world =>
        {
            var guild = world.FindGuild("무지개다리")!;
            (guild.Master, guild.Flag) = (isMaster ? uid : guild.Master, 7);
            guild.Members.Add(uid);
            world.SaveGuild(guild);
        });
        game.Open(MenuTab.Guild);
        var home = game.Find("GuildFlag").Get<Image>();
        Assert.Same(GuildFlags.Sprite(7), home.Sprite);

        // Opens the popup in code, so that a member can reach it too and run into the server's
        // refusal.
        SelectGuildFlagPopupScript.Open(7);
        game.Settle();
        // Counts the visible rows and leaves out hidden ones, which could carry an old outline.
        var rows = game.Find("GuildFlagPopup").FindAll<GuildFlagSelectionListItemScript>().Where(row => row.Object.IsShown).ToList();
        var red = new Color(1, 0, 0, 1);
        Assert.Equal([7], rows.Where(row => row.outline.Color == red).Select(row => row.myId));

        game.Tap("Flag_2");
        Assert.Equal([2], rows.Where(row => row.outline.Color == red).Select(row => row.myId));
        game.Tap("GuildFlagPopup/Confirm");
        Assert.False(game.IsOpen(InGameIndex.guild_seal_selection_popup));
        // The popup closes either way. For a member the picture must remain flag 7, so the client
        // may not show the choice before the server accepts it.
        Assert.Same(GuildFlags.Sprite(isMaster ? 2 : 7), home.Sprite);
        Assert.Equal(isMaster ? 2 : 7, game.Server.Transact(world => world.FindGuild("무지개다리")!.Flag));
    }

    static string Row(string guild) => GuildInitTabListItemScript.RowName(guild);

    /// <summary>Gives the rivals' guilds room, so that the player may join them.</summary>
    static void Place(World world, params string[] names)
    {
        foreach (var name in names)
        {
            var guild = world.FindGuild(name)!;
            // Keeps the first entry and the last four: of 20 members the 15 from index 1 on go,
            // leaving 5. With five or fewer nothing is removed, but the list needs at least one
            // entry.
            guild.Members.RemoveRange(1, Math.Max(0, guild.Members.Count - 5));
            world.SaveGuild(guild);
        }
    }
}
