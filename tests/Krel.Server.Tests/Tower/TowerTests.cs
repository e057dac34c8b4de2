/*
 * Checks the tower: what a floor shows before the fight, what winning or losing it changes, and
 * the one-time rewards for floors reached. `get_tower_data` describes the floor above the
 * account's highest, and `challenge_tower` fights that floor, so the tests compare the two answers
 * and then the account. Setting `HighestTowerLevel` directly puts a player at any floor without
 * fighting up to it.
 */
using Krel.Rules;

namespace Krel.Server.Tests.Tower;

public class TowerTests
{
    static void Strong(Account account) =>
        (account.PlayerLevel, account.DmgLevel, account.MultishotLevel, account.RagePercentLevel) = (500, 4000, 4000, 4000);

    [Fact]
    public async Task AWonFloorPaysWhatTheTabShowedAndTheReplayShowsTheWin()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(Strong);
        // Read before the fight, because a new account may already own some and only the gain is
        // compared.
        var (crystals, tickets) = (player.Account.Crystal, player.Account.RuinTicket);
        var shown = (await player.OkAsync("get_tower_data"))["tower_data"]!;
        Assert.Equal(1, (int)shown["floor"]!);

        var answer = await player.OkAsync("challenge_tower");
        var (hero, boss) = (answer["battle_info"]!["ally"]![0]!, answer["battle_info"]!["enemy"]![0]!);
        Assert.True((double)hero["damage"]! >= (double)boss["damage"]!);
        // The replay gives the boss's health as its `damage`, so the fight is decided by comparing
        // the two `damage` numbers.
        Assert.Equal((double)shown["hp"]!, (double)boss["damage"]!);
        Assert.Equal((int)shown["boss_costume_id"]!, (int)boss["costumeId"]!);
        Assert.Equal(shown["reward"]!.ToJsonString(), answer["reward"]!.ToJsonString());
        Assert.Null(answer["get_materials"]);

        var account = player.Account;
        Assert.Equal((1, (double)shown["reward"]!["crystal"]!, (double)shown["reward"]!["ruin_ticket"]!),
            (account.HighestTowerLevel, account.Crystal - crystals, account.RuinTicket - tickets));
        Assert.Equal(2, (int)(await player.OkAsync("get_tower_data"))["tower_data"]!["floor"]!);

    }

    [Fact]
    public async Task ALostFloorChangesNothingAndTheFloorWeakensTheTowerDeck()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a =>
        {
            (a.HighestTowerLevel, a.Crystal) = (1234, 50);
            // Gives each buff some value, so that whichever ones the floor weakens, the hero
            // really loses power.
            foreach (var buff in Buffs.All)
            {
                a.PlayerLevelStat[buff] = 1;
            }
        });
        // Asking for the expected power also stores it on the account, where it serves below as
        // the deck's strength without the floor's weakening. It has to come before that
        // comparison.
        await player.OkAsync("get_deck_expected_power", new { card_deck_name = DeckNames.Tower });
        var shown = (await player.OkAsync("get_tower_data"))["tower_data"]!;
        Assert.Equal(1235, (int)shown["floor"]!);
        Assert.Equal(Balance.TowerMostWeakenings, shown["target_effects"]!.AsObject().Count);

        var answer = await player.OkAsync("challenge_tower");
        var hero = (double)answer["battle_info"]!["ally"]![0]!["damage"]!;
        Assert.True(hero < (double)answer["battle_info"]!["enemy"]![0]!["damage"]!);
        Assert.True(hero < player.Account.DeckExpectedPower[DeckNames.Tower]);
        Assert.Empty(answer["reward"]!.AsObject());
        Assert.Equal((1234, 50.0), (player.Account.HighestTowerLevel, player.Account.Crystal));
    }

    [Fact]
    public async Task FloorsGrowHarderAndEveryTenthCancelsTheGuildBuffs()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync();
        var (previous, effects) = (0.0, "");
        // The floors fought are one higher: 1, 9, 10, 11, 500 and 2000. Of these 10, 500 and 2000
        // are tenths and cancel the guild buffs.
        foreach (var highest in new[] { 0, 8, 9, 10, 499, 1999 })
        {
            player.Edit(a => a.HighestTowerLevel = highest);
            var floor = (await player.OkAsync("get_tower_data"))["tower_data"]!;
            Assert.True((double)floor["hp"]! > previous);
            Assert.Equal((highest + 1) % 10 != 0, (bool)floor["use_guild_buff"]!);
            Assert.All(floor["target_effects"]!.AsObject(), effect => Assert.InRange((double)effect.Value!, 0.05, 0.9));
            previous = (double)floor["hp"]!;
            effects = floor["target_effects"]!.ToJsonString();
        }

        // The player still stands before floor 2000, so asking again must name the same
        // weakenings: they belong to the floor and are not drawn anew per request.
        Assert.Equal(effects, (await player.OkAsync("get_tower_data"))["tower_data"]!["target_effects"]!.ToJsonString());
    }

    [Fact]
    public async Task TheTopFloorIsTheEnd()
    {
        await using var test = await TestServer.StartAsync();
        // The hero is made strong so that the refusal comes from the missing floor and not from a
        // lost fight.
        var player = await test.LoginAsync(a => (a.HighestTowerLevel, a.PlayerLevel, a.DmgLevel) = (TowerRules.TopFloor, 900, 9000));
        Assert.Equal("top_floor", (await player.RefusedAsync("get_tower_data")).Due);
        Assert.Equal("top_floor", (await player.RefusedAsync("challenge_tower")).Due);
    }

    [Theory]
    [InlineData(0, "already_rewarded")]
    [InlineData(1, "not_achieved")]
    [InlineData(-1, "invalid_argument")]
    [InlineData(100, "invalid_argument")]
    public async Task AReachedRewardIsPaidOnceAndOnlyWhenItsFloorIsReached(int row, string due)
    {
        await using var test = await TestServer.StartAsync();
        // Floor 39 is past the first reward at 20 and one short of 40, where even steps of 20 put
        // row 1. Rows -1 and 100 lie just outside the valid 0 to 99.
        var player = await test.LoginAsync(a => a.HighestTowerLevel = 39);
        // Row 0 is claimed first in each case, which makes the theory's own row 0 a second claim.
        var paid = await player.OkAsync("get_tower_reached_reward", new { tower_reward_index = 0 });
        Assert.Equal((10000, 200), (paid.Earned(Goods.Crystal), paid.Earned(Goods.RuinTicket)));
        // This entry on the account records the claim, with the row number at its end.
        Assert.Contains("tower_reached_0", player.Account.PreservePurchases);

        Assert.Equal(due, (await player.RefusedAsync("get_tower_reached_reward", new { tower_reward_index = row })).Due);
    }

    [Fact]
    public void EveryFifthReachedRewardIsDouble()
    {
        var rewards = TowerRules.ReachedRewards;
        Assert.Equal((100, 20, 2000), (rewards.Count, rewards[0].Floor, rewards[^1].Floor));
        // Rows count from 0, so the fifth reward is row 4: (4 + 1) % 5 is 0 and it pays 20000 and
        // 400, while row 3 pays 10000 and 200.
        Assert.All(rewards.Index(), row => Assert.Equal(
            (row.Index + 1) % 5 == 0 ? (20000, 400) : (10000, 200), (row.Item.Crystals, row.Item.RuinTickets)));
    }
}
