/*
 * Tests the fight against the guild boss: its daily tickets, its points and who may fight. The
 * first test founds a guild, works out the player's damage on the server and expects the answers,
 * the account and the guild to agree with it. GuildBossRules turns damage into points, and the
 * last test checks that step alone, including its limits.
 */
using Krel.Rules;
using Krel.Server.Guilds;

namespace Krel.Server.Tests.Guilds;

public class GuildBossTests
{
    [Fact]
    public async Task AMemberFightsThriceADayAndIsPaidByTheDamageOfTheFightShown()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.Crystal, a.DmgLevel, a.MultishotLevel) = (GuildRules.FoundingPrice, 900, 900));
        await player.OkAsync("create_group", new { group_name = "별빛기사단", group_auto_join = true });
        // Computed from the deck of the next round, before any fight, as the value that each fight
        // must show.
        var damage = test.Server.Transact(world => world.Find(player.Uid) is { } account ? Power.Of(world, account, account.NextRoundDeck).Damage : 0);
        var points = GuildBossRules.GuildPoints(damage);
        // Makes sure that the damage reaches at least one level. With base points alone the checks
        // below would pass even if damage were ignored.
        Assert.True(points > GuildBossRules.BaseGuildPoints);

        for (var fight = 1; fight <= GuildRules.DailyBossTickets; fight++)
        {
            var answer = await player.OkAsync("challenge_guild_boss");
            var hero = answer["battle_info"]!["ally"]![0]!;
            Assert.Equal((player.Account.Nickname, damage), ((string?)hero["name"], (double)hero["damage"]!));
            Assert.Single(answer["battle_info"]!["enemy"]!.AsArray());
            // The answer carries the guild's running total, not the gain of the single fight.
            Assert.Equal(fight * points, (int)answer["group_point"]!);
            Assert.Null(answer["get_materials"]);
        }

        // The member earns twice what the guild gets. The literal 3 also fixes the number of daily
        // tickets.
        Assert.Equal((0, 3 * 2 * points), (player.Account.GuildBossTicket, player.Account.Guild.GuildMemberPoint));
        Assert.Equal([Goods.GuildBossTicket], (await player.RefusedAsync("challenge_guild_boss")).Lacking);
        Assert.Equal(3 * points, test.Server.Transact(world => world.FindGuild("별빛기사단")!.Points));

        // Twelve hours after the last fight the tickets are full again, so they do not wait for 24
        // hours to pass.
        test.Clock.Advance(TimeSpan.FromHours(12));
        await player.OkAsync("challenge_guild_boss");
        Assert.Equal(GuildRules.DailyBossTickets - 1, player.Account.GuildBossTicket);
    }

    [Fact]
    public async Task APlayerWithoutAGuildIsRefusedAndKeepsTheTickets()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();
        var before = player.Account.GuildBossTicket;

        Assert.Equal("not_member", (await player.RefusedAsync("challenge_guild_boss")).Due);
        // A guild name on the account is not enough: the guild itself must exist in the world.
        player.Edit(a => a.Guild.GroupName = "없는길드");
        Assert.Equal("not_member", (await player.RefusedAsync("challenge_guild_boss")).Due);
        Assert.Equal((before, 0), (player.Account.GuildBossTicket, player.Account.Guild.GuildMemberPoint));
    }

    [Theory]
    [InlineData(0, 0, 500)]
    [InlineData(0.5, 0, 500)]
    [InlineData(999, 0, 500)]
    [InlineData(1000, 1, 525)]
    [InlineData(999_999, 1, 525)]
    [InlineData(1e6, 2, 550)]
    [InlineData(1e15, 5, 625)]
    [InlineData(double.MaxValue, 102, 3050)]
    public void TheLevelCountsThePowersOfAThousandReached(double damage, int level, int guildPoints)
    {
        Assert.Equal((level, guildPoints, 2 * guildPoints),
            (GuildBossRules.Level(damage), GuildBossRules.GuildPoints(damage), GuildBossRules.MemberPoints(damage)));
    }
}
