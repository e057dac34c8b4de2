/*
 * Checks the relic, stat point and bonus pages, mostly for what survives a refresh: the selected
 * relic, the spent points and the list rows. Some tests change KrelClient.playerData or call a
 * response handler directly, to put the page in front of data that a normal start does not give.
 * The pages have to cope with missing entries and show zero or do nothing.
 */
using Krel.Game.Data;
using Krel.Game.Growth;
using Krel.Game.Session;
using Krel.Game.Ui;

namespace Krel.Game.Tests.Growth;

public class RelicAndStatTests
{
    [Fact]
    public async Task TheSelectedRelicIsUpgradedAndStaysSelected()
    {
        // Relic 0 is selected on opening and stands one level below 300; relic 6 starts at 2, so
        // its upgrade is easy to tell apart.
        await using var game = await TestGame.StartAsync(a => (a.Relics, a.Crystal, a.SealedStone) = ([299, 0, 0, 0, 0, 0, 2], 10, 20));
        Assert.Equal("강화 9.38 k 306", game.Open(MenuTab.Relics).Text("UpgradeRelic"));

        game.Tap("Relic6").Tap("UpgradeRelic");
        Assert.Equal(("Lv. 3", "7"), (game.Text("Relic6"), game.Text("RelicsPage/Owned")));

        // Leaving the page and coming back must keep relic 6 selected instead of returning to
        // relic 0.
        game.Open(MenuTab.Weapon);
        Assert.Equal("레벨 : 3 / 300\n모든 카드 효과 증진 1.5%", game.Open(MenuTab.Relics).Text("RelicEffect"));
        game.Tap("UpgradeRelic");
        Assert.Equal("봉인석이 부족합니다.", game.Toast);
    }

    [Fact]
    public async Task WithoutRelicsTheRefreshAndTheButtonDoNothing()
    {
        await using var game = await TestGame.StartAsync();
        // Empties the client's list, so neither the button nor the refresh has a relic to work on;
        // both must pass without a message.
        KrelClient.playerData.relics.Clear();
        game.Open(MenuTab.Relics).Tap("UpgradeRelic");
        DataBinding.Refresh("crystal");
        Assert.Null(game.Toast);
    }

    [Fact]
    public async Task StatPointsAreSpentAndBoughtBack()
    {
        await using var game = await TestGame.StartAsync(a => (a.PlayerLevel, a.Crystal) = (250, 5000));
        // Takes one stat out of the client's data, so the page has to open and reset without it.
        KrelClient.playerData.player_level_stat.Remove("moneyBuff");
        game.Open(MenuTab.StatPoints).Tap("ResetStats").Tap("Confirm");
        Assert.Equal("돌려받을 포인트가 없습니다.", game.Toast);

        game.Run(3).Tap("expBuff/Spend").Tap("expBuff/Spend");
        Assert.StartsWith("경험치 획득량 증가 Lv.2 600%", game.Text("expBuff"));
        // Two points were spent on expBuff and none is left, so the other stats can no longer be
        // raised.
        Assert.False(game.Find("dmgBuffX/Spend").Get<Button>().Interactable);

        game.Tap("ResetStats").Tap("Confirm");
        // The reset returns both points and uses up the 5000 crystals. With nothing left to
        // return, the button goes dead.
        Assert.Equal(("2", 0), (game.Text("FreePoints"), game.Account.Crystal));
        Assert.False(game.Find("ResetStats").Get<Button>().Interactable);
    }

    [Fact]
    public async Task TheBonusListShowsTheServersTotalsAndKeepsItsRows()
    {
        await using var game = await TestGame.StartAsync(a => a.WeaponLevel = 50);
        Assert.Equal("112", game.Tap("Nickname").Text("BaseDamage"));
        Assert.Contains("최종 공격력 증가 (무기) : 5000%", game.Text("Bonuses"));
        Assert.Equal(Rules.Buffs.All.Count, game.FindAll("Bonus").Count());

        // Hands the page a partial reply. Bonuses absent from it drop to 0%, 0.125 becomes 12.5%,
        // and the extra key novel adds no row.
        game.Find("MyStatsPage").Get<MyStatTabScript>().OnResponseGetDamageStat(new JSONObject("""{"dmg":3,"novel":1,"dmgBuff":0.125}"""));
        Assert.Equal("0", game.Text("BaseDamage"));
        Assert.StartsWith("공격력 증가 : 12.5% 공격력 증폭 : 0%", game.Text("Bonuses"));
        // The second reply must fill the existing rows; adding new ones would double the count.
        Assert.Equal(Rules.Buffs.All.Count, game.FindAll("Bonus").Count());
    }
}
