/*
 * Drives the guild boss replay inside a running TestGame in two ways. Challenge opens the popup
 * and taps its button, so the server decides the fight and the account can be checked for tickets
 * and points. Fight, or a direct StartDirection, hands over made-up fighters, which makes the
 * numbers on the bar predictable. Both end in the same static replay instance, so each test starts
 * its game first and then steps it with RunUntil until the state it wants to read is reached.
 */
using Krel.Game.Foundation;
using Krel.Game.SideContent;
using Krel.Game.Ui;
using Krel.Rules;

namespace Krel.Game.Tests.SideContent;

public class GuildBossTests
{
    static GuildBossDirectionManager Replay => GuildBossDirectionManager.instance;

    [Fact]
    public async Task AFightAlwaysEndsInDefeatAndShowsThePayThatTheServerGave()
    {
        await using var game = await TestGame.StartAsync();
        GuildMember.Join(game.Server);
        Challenge(game);
        Assert.True(Replay.IsPlaying);
        Assert.False(game.IsOpen(InGameIndex.guild_boss_popup));
        // Read while the replay runs: the rule turns this sum into points, and the label, the
        // popup and the account must all agree with them.
        var damage = Replay.allySumDamage;
        var points = GuildBossRules.GuildPoints(damage);
        Assert.Equal(Terms.Get($"private_boss_name_{Replay.targetBossIndex}"), Replay.enemyCharacters[0].name);

        game.RunUntil(() => game.IsShown("Defeat"));
        Assert.False(Replay.isVictory);
        Assert.Equal(ToStringWithUnit.GetValueForIndicator($"{points}"), game.Text("GuildBossGroupPoint"));
        game.RunUntil(() => !Replay.IsPlaying).Step();

        Assert.True(game.IsOpen(InGameIndex.item_earn_popup));
        // In a raw string with two dollar signs only double braces interpolate, so the single ones
        // are the JSON's own. The member earns twice the group's points.
        Assert.Equal($$"""{"group_point":{{points}},"guild_member_point":{{2 * points}}}""", EarnedArgument);
        var account = game.Account;
        Assert.Equal((GuildRules.DailyBossTickets - 1, 2 * points), (account.GuildBossTicket, account.Guild.GuildMemberPoint));
        game.RunUntil(() => !game.IsOpen(InGameIndex.item_earn_popup));
        PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_boss_popup, null);
        Assert.Equal("2/3", game.Settle().Text("GuildBossTickets"));
    }

    [Fact]
    public async Task TheBarCountsLayersOfAThousandfoldAndStartsEmptyInEveryFight()
    {
        await using var game = await TestGame.StartAsync();
        Time.Scale = 2;
        var colors = Replay.bossDealtGraphColors;

        // 1500 fills one layer of 1000 and starts the next, which reaches to 1,000,000: hence x1
        // and a bar of 1500 / 1,000,000 = 0.0015.
        Fight(game, 1500);
        Assert.Equal(("x1", 0.0015f), (game.Text("GuildBossLayers"), Replay.bossDealtBarFront.Object.LocalScale.X));
        Assert.Equal((GuildBossView.Layer(colors[1]), GuildBossView.Layer(colors[2])), (Replay.bossDealtBarBack.Sprite, Replay.bossDealtBarFront.Sprite));
        Assert.Equal("1.5 k / 1.00 m", game.Text("GuildBossDealt"));
        game.RunUntil(() => game.IsShown("Defeat"));
        Assert.False(Replay.isVictory);
        game.RunUntil(() => !Replay.IsPlaying).Step();
        Assert.Equal("""{"group_point":525,"guild_member_point":1050}""", EarnedArgument);

        // Starts on the same instance, so a layer, label or sprite left from the 1500 fight would
        // show here. A blow of exactly 1000 fills layer 0 to 1 but doesn't open layer 1.
        Replay.StartDirection([Hero(1000)], [Hero(0)]);
        Assert.Equal(("x0", "0 / 1.00 k", 0f), (game.Text("GuildBossLayers"), game.Text("GuildBossDealt"), Replay.bossDealtBarFront.Object.LocalScale.X));
        Assert.Equal(GuildBossView.EmptyLayer(Replay.emptyDealtGraphColor), Replay.bossDealtBarBack.Sprite);
        game.RunUntil(() => Replay.allyDamage > 0).Run(0.5);
        Assert.Equal(("x0", "1.00 k / 1.00 k", 1f), (game.Text("GuildBossLayers"), game.Text("GuildBossDealt"), Replay.bossDealtBarFront.Object.LocalScale.X));
    }

    /// <summary>
    /// A member without tickets is told why, while a player outside a guild gets no toast even with
    /// three tickets.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "길드 보스 입장권이 부족합니다.")]
    [InlineData(false, 3, null)]
    public async Task ARefusedChallengeStartsNothingAndTakesNothing(bool isMember, int tickets, string? toast)
    {
        await using var game = await TestGame.StartAsync(account => account.GuildBossTicket = tickets);
        if (isMember)
        {
            GuildMember.Join(game.Server);
        }

        Challenge(game);
        Assert.Equal(toast, game.Toast);
        Assert.False(Replay.IsPlaying);
        Assert.Equal((tickets, 0), (game.Account.GuildBossTicket, game.Account.Guild.GuildMemberPoint));
    }

    /// <summary>
    /// Holds what the popup was last opened with. The slot must already be filled, or this throws.
    /// </summary>
    static string EarnedArgument => PopupManager.instance.popupObjects[(int)InGameIndex.item_earn_popup]!.Get<ItemEarnPopupScript>().myArgs[0];

    static CharacterDataClass Hero(double damage) => new() { name = TestGame.Nickname, damage = damage, costumeId = 6 };

    /// <summary>Plays a fight of one witch's blow up to just after it landed.</summary>
    static void Fight(TestGame game, double damage)
    {
        Replay.StartDirection([Hero(damage)], [Hero(0)]);
        // Waits for the damage to rise above 0, so a blow of 0 would never get past this.
        game.RunUntil(() => Replay.allyDamage > 0).Run(0.5);
    }

    static void Challenge(TestGame game)
    {
        PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_boss_popup, null);
        game.Settle().Tap("ChallengeGuildBoss");
    }
}
