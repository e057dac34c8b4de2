/*
 * Plays the tutorial against a test server and checks what it hands out: the ending pays once, a
 * top-up is not repeated by logging in again, and an account with nothing can still get through
 * the steps. Each test starts its own server, sets the account's step and balances in the
 * LoginAsync callback, sends requests by name and reads the outcome from player.Account.
 */
using Krel.Rules;

namespace Krel.Server.Tests.Tutorial;

public sealed class TutorialTests
{
    /// <summary>
    /// Both endings must land on StepCount, one by stepping on from the last step, the other by
    /// jumping there from step 4.
    /// </summary>
    [Theory]
    [InlineData("do_next_tutorial", TutorialRules.StepCount - 1)]
    [InlineData("skip_tutorial", 4)]
    public async Task The_end_pays_once(string ending, int step)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.TutorialFlag, a.Crystal) = (step, 0));
        await player.OkAsync(ending);
        Assert.Equal(TutorialRules.StepCount, player.Account.TutorialFlag);
        Assert.Equal(TutorialRules.RewardCrystals, player.Account.Crystal);
        await player.RefusedAsync("do_next_tutorial");
        await player.RefusedAsync("skip_tutorial");
    }

    // The player spends the top-up on something else than what the step asks for, then comes back again and again.
    [Theory]
    [InlineData(TutorialRules.ShowGold, Goods.Gold)]
    [InlineData(TutorialRules.ConfirmDraw - 1, Goods.Crystal)]
    public async Task A_top_up_comes_once_however_often_the_player_logs_in(int step, string goods)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.TutorialFlag, a.Gold, a.Crystal) = (step, 0, 0));
        // The balances were set to zero, so whatever is here after the login is the top-up. It has
        // to be above zero, or the comparison after the later logins would prove nothing.
        var given = player.Account.Amount(goods);
        Assert.True(given > 0);

        await (goods == Goods.Gold
            ? player.OkAsync("buy_upgrades", new { target = UpgradeTargets.RageChance, upgrade_count = 1 })
            : player.OkAsync("buy_ruin_ticket", new { buy_count = (int)given / RuinRules.TicketPrice }));
        var left = player.Account.Amount(goods);
        Assert.True(left < given);
        for (var login = 0; login < 3; login++)
        {
            await player.SignInAsync(player.Account.Nickname);
            await player.LogInAsync();
        }

        Assert.Equal((step, left), (player.Account.TutorialFlag, player.Account.Amount(goods)));
    }

    [Fact]
    public async Task A_penniless_account_is_given_what_each_step_needs()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.TutorialFlag, a.Gold, a.Crystal) = (0, 0, 0));
        await ReachAsync(TutorialRules.BuyUpgrade);
        Assert.True(player.Account.Gold >= UpgradePrices.Standard.Block(1, 1));
        await ReachAsync(TutorialRules.ConfirmDraw);
        Assert.Equal(GachaRules.Prices[1], player.Account.Crystal);
        await ReachAsync(TutorialRules.LevelCard);
        Assert.Equal(1, player.Account.CardCount.Sum());
        await ReachAsync(TutorialRules.EquipCard);
        // Exactly one card is owned by now, so the first entry at level 1 is taken as its index.
        var card = player.Account.CardLevel.IndexOf(1);
        await player.OkAsync("assign_card", new { card_deck_name = DeckNames.Main, card_slot_index = 0, card_index = card });

        async Task ReachAsync(int step)
        {
            // A step that is already reached sends nothing; otherwise the loop relies on an
            // accepted request raising the flag.
            while (player.Account.TutorialFlag < step)
            {
                await player.OkAsync("do_next_tutorial");
            }
        }
    }
}
