/*
 * Drives the weapon forge by taps and by letting time run, and compares each stage of the display
 * with the account. An attempt is charged to the account while its outcome is still being played
 * out on screen, so the moment at which a text is read matters as much as its value. StartAsync
 * prepares the account and opens the tab for the tests that need a usable forge; the veil test
 * starts its own game, one level too low.
 */
using Krel.Game.Session;
using Krel.Game.Ui;

namespace Krel.Game.Tests.Growth;

public class WeaponTests
{
    [Fact]
    public async Task ASuccessIsRevealedInStagesAndIgnoresTapsMeanwhile()
    {
        await using var game = await StartAsync(level: 10, failures: 10, crystal: 5000);
        game.Tap("UpgradeWeapon");
        // The old rank is still shown straight after the tap; the new one comes at a later stage
        // of the reveal.
        Assert.Equal("일반 10단계", game.Text("WeaponRank"));

        // This tap falls into the reveal and buys nothing: at the end the weapon is one level up
        // and 900 crystal poorer, where a second attempt at 950 would have left 3150.
        game.Tap("UpgradeWeapon");
        Assert.Equal(("고급 1단계", "일반 10단계 >>> 고급 1단계"), (game.Text("WeaponRank"), game.Text("NextRank")));
        Assert.Contains("114.8%", game.Text("FinalDamage"));

        game.Run(1.2);
        Assert.DoesNotContain("114.8%", game.Text("FinalDamage"));
        Assert.Equal(("45% +0%", "강화 950"), (game.Text("Chance"), game.Text("UpgradeWeapon")));
        Assert.Equal((11, 4100), (game.Account.WeaponLevel, game.Account.Crystal));
    }

    [Fact]
    public async Task TenFailuresRaiseTheChanceAndTheForgeComesToRest()
    {
        // A hundred attempts cost 240,000, so one costs 2,400 and this crystal pays for exactly
        // ten, which leaves 0 and keeps Try100 disabled.
        await using var game = await StartAsync(level: 50, failures: 0, crystal: 24_000);
        game.Tap("TryMany").Tap("UpgradeWeapon");
        Assert.Equal("100회 강화 240,000", game.Text("Try100"));
        Assert.False(game.Find("Try100").Get<Button>().Interactable);

        game.Tap("Try10").Run(0.8);
        Assert.True(game.IsShown("Failure"));
        Assert.Equal(("0.004% +0.004%", 0), (game.Text("Chance"), game.Account.Crystal));
        Assert.False(game.Run(1.2).IsShown("Failure"));

        game.Tap("TryMany").Tap("UpgradeWeapon");
        Assert.Equal("크리스탈이 부족합니다.", game.Toast);
        // Waits as long as the real failure took to be seen above, so a refused attempt that
        // played the animation would be caught.
        Assert.False(game.Run(0.8).IsShown("Failure"));
    }

    [Fact]
    public async Task LeavingTheTabMissesOnlyTheAnimation()
    {
        await using var game = await StartAsync(level: 58, failures: 250_000, crystal: 30_000);
        game.Tap("UpgradeWeapon");
        UITabManagerForMainMenu.instance.OpenTab((int)MenuTab.Relics);
        // Asked of the client directly because the forge is off screen; the answer arrives while
        // another tab is open.
        KrelClient.GetInstance.UpgradeWeapon("crystal", 1);
        game.Settle();
        // Sets the failure count back to 250,000 and the crystal to 12,000, so that the last
        // attempt doesn't depend on what the two before it left.
        game.Edit(a => (a.WeaponUpgradeFailCount, a.Crystal) = (250_000, 12_000));
        game.Open(MenuTab.Weapon).Tap("UpgradeWeapon").Run(2);

        Assert.Equal(("최고 레벨 입니다!", "MAX"), (game.Text("NextRank"), game.Text("Chance")));
        Assert.False(game.Find("UpgradeWeapon").Get<Button>().Interactable);
    }

    [Fact]
    public async Task TheVeilCoversTheForgeBelowLevel150()
    {
        await using var game = await TestGame.StartAsync(a => a.PlayerLevel = 149);
        Assert.Contains("레벨 150", game.Open(MenuTab.Weapon).Text("Veil"));
        Assert.False(game.CanReach("UpgradeWeapon"));
    }

    /// <summary>
    /// Opens the forge at player level 150, the lowest at which the veil is gone. The caller owns
    /// the game and has to dispose it.
    /// </summary>
    static async Task<TestGame> StartAsync(int level, int failures, double crystal)
    {
        var game = await TestGame.StartAsync(a =>
            (a.PlayerLevel, a.WeaponLevel, a.WeaponUpgradeFailCount, a.Crystal) = (150, level, failures, crystal));
        game.Open(MenuTab.Weapon);
        return game;
    }
}
