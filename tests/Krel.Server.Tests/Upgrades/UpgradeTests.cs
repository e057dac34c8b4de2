/*
 * Pins the upgrade price curves to known values and checks that the server refuses malformed or
 * unaffordable purchases. The price test calls UpgradePrices directly, while the refusals go
 * through a running test server.
 */
using Krel.Rules;

namespace Krel.Server.Tests.Upgrades;

public class UpgradeTests
{
    [Fact]
    public void PricesFollowTheirCurves()
    {
        Assert.Equal(2180, UpgradePrices.Standard.Block(10, 10));
        Assert.Equal(15_100, UpgradePrices.Standard.Block(123, 1));
        Assert.Equal(1_000_000, UpgradePrices.Standard.Block(1000, 1));
        // One step past 1000 the price jumps from 1,000,000 to 18,600,000, so both sides of that
        // edge are pinned.
        Assert.Equal(18_600_000, UpgradePrices.Standard.Block(1001, 1));
        Assert.Equal(1_000_000, UpgradePrices.Multishot.Block(10, 1));
        Assert.Equal(1, UpgradePrices.Magic.Block(0, 1));
        Assert.Equal(247, UpgradePrices.Magic.Block(10, 10));
        Assert.Equal(111_000, UpgradePrices.Magic.Block(100, 1));
    }

    /// <summary>
    /// Covers zero and negative counts, a zero block, a count smaller than its block (5 against 10)
    /// and an unknown target.
    /// </summary>
    [Theory]
    [InlineData("upgrade_dmg", 100, 100)]
    [InlineData("upgrade_dmg", 1_000_000, 100)]
    [InlineData("upgrade_dmg", 0, 1)]
    [InlineData("upgrade_dmg", -1, 1)]
    [InlineData("upgrade_dmg", 1, 0)]
    [InlineData("upgrade_dmg", 5, 10)]
    [InlineData("upgrade_luck", 1, 1)]
    public async Task ABadPurchaseIsRefused(string target, int count, int block)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => a.Gold = 1000);
        await player.RefusedAsync("buy_upgrades", new { target, upgrade_count = count, upgrade_block = block });
    }
}
