/*
 * Checks the growth and pet upgrade buttons as a player meets them: each test starts a game on a
 * prepared account, taps or holds a buy button and compares the texts shown with the account. A
 * hold moves through two states: the client raises the level and lowers the gold at once, and the
 * account's answer then confirms or corrects them. So the tests read the client while the button
 * is down, and the account once the answers are in.
 */
using Krel.Game.Growth;
using Krel.Game.Session;
using Krel.Game.Ui;
using Krel.Harness;

namespace Krel.Game.Tests.Growth;

public class UpgradeTests
{
    [Fact]
    public async Task RowsShowLevelEffectAndPriceForTheChosenCount()
    {
        // Effects follow from these levels: 64 × 0.5 gives the 32 steps below, and 100 + 80 × 0.5
        // gives the 140 %.
        await using var game = await TestGame.StartAsync(a =>
            (a.DmgLevel, a.RagePercentLevel, a.RageMultiplierLevel, a.MagicDmgLevel) = (10, 64, 80, 100));
        Assert.Equal("공격력 Lv.10 400 +52 100", game.Text("upgrade_dmg"));
        Assert.Equal("32 단계 +0.5 단계", game.Text("upgrade_crit_percent/Effect"));
        Assert.Equal("140 % +0.5%", game.Text("upgrade_crit_multiplier/Effect"));
        // The count changes only the gain and the price of the row; level and present value stay,
        // as nothing has been bought yet.
        Assert.Equal("공격력 Lv.10 400 +700 2.18 k", game.Tap("x10").Text("upgrade_dmg"));
        Assert.Equal("1.9% +0.09%", game.Tap("MagicStats").Text("upgrade_magic_dmg/Effect"));
        Assert.Equal("0% +2%", game.Text("upgrade_magic_multishot/Effect"));
    }

    [Theory]
    [InlineData("x1", 10)]
    [InlineData("x1", 13)]
    [InlineData("x10", 30)]
    [InlineData("x10", 100)]
    [InlineData("x100", 200)]
    public async Task AHoldIsChargedWhatItPreviewed(string count, int levels)
    {
        await using var game = await TestGame.StartAsync(a => (a.Gold, a.DmgLevel) = (1e8, 10));
        // Levels rise by the chosen count, so the targets are whole multiples of it: "x10" with 30
        // stops at level 40 after three rises.
        game.Tap(count).Press(game.Reach("upgrade_dmg/Buy")).RunUntil(() => KrelClient.playerData.dmg_level == 10 + levels);
        // Must be read before the release, since the sum is back at 0 once the purchase has
        // settled.
        var previewed = UpgradeButtonScript.sumCost;
        game.Release().Settle();

        Assert.Equal((10 + levels, previewed), (game.Account.DmgLevel, game.Account.Statistics["gold"].Consume));
        Assert.Equal(0, UpgradeButtonScript.sumCost);
    }

    // While a button is held its levels rise at once and the gold shown falls with them, to what the answer then confirms.
    [Theory]
    [InlineData(MenuTab.Growth, "", "upgrade_dmg/Buy")]
    [InlineData(MenuTab.Growth, "MagicStats", "upgrade_magic_dmg/Buy")]
    [InlineData(MenuTab.Pets, "", "Pet0/Buy")]
    public async Task TheGoldShownTakesOffWhatAHeldButtonCommitted(MenuTab tab, string page, string buy)
    {
        await using var game = await TestGame.StartAsync(a => (a.PlayerLevel, a.Gold) = (100, 5000));
        game.Open(tab);
        if (page != "")
        {
            game.Tap(page);
        }

        var before = game.Text("Hud_gold");
        var held = game.Press(game.Reach(buy)).Run(0.5).Text("Hud_gold");
        var answered = game.Release().Settle().Text("Hud_gold");
        // Proves that the hold bought something; otherwise the equality below would hold for a
        // button that did nothing.
        Assert.NotEqual(before, held);
        Assert.Equal(answered, held);
    }

    [Fact]
    public async Task AHoldEndsWhenTheGoldRunsOut()
    {
        await using var game = await TestGame.StartAsync(a => a.Gold = 20);
        // After three steps 1 of the 20 gold is gone; the hold then goes on to level 4, with 14
        // spent in all.
        Assert.Equal("19", game.Press(game.Reach("upgrade_dmg/Buy")).Step(3).Text("Hud_gold"));
        game.Run(1);
        Assert.Equal((4, "6"), (game.Account.DmgLevel, game.Text("Hud_gold")));
        Assert.False(game.Find("upgrade_dmg/Buy").Get<Button>().Interactable);
    }

    [Fact]
    public async Task ARefusalBringsTheTrueLevelBack()
    {
        await using var game = await TestGame.StartAsync(a => a.Gold = 100);
        // Empties the account behind the client's back: the client still counts on 100 gold, so
        // the button can be tapped and the refusal comes from the account.
        game.Edit(a => a.Gold = 0);
        game.Tap("MagicStats").Tap("upgrade_mana_buff/Buy");
        Assert.Equal(("마력 출력 Lv.0", "0"), (game.Text("upgrade_mana_buff/Name"), game.Text("Hud_gold")));
    }
}
