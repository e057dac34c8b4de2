/*
 * Checks the tower, where each won floor leads to the next and reached floors give rewards to
 * claim. The first test goes the player's way: tab, entry popup, replay, reward popup, then the
 * tab again with the new floor. Two others feed server answers as JSON into the response handlers,
 * to reach high floors, the top and answers without fighters. The last starts from a reached floor
 * and follows one claim through popup, account and red dot.
 */
using Krel.Game.Data;
using Krel.Game.Session;
using Krel.Game.SideContent;
using Krel.Game.Ui;
using Krel.Rules;

namespace Krel.Game.Tests.SideContent;

public class TowerTests
{
    static TowerIngameDirectionManager Replay => TowerIngameDirectionManager.instance;

    [Fact]
    public async Task AWonFloorShowsThePromisedRewardAndTheNextFloor()
    {
        await using var game = await TestGame.StartAsync();
        game.Open(MenuTab.Tower);
        Assert.Equal(DeckNames.Tower, KrelClient.targetDeckName);
        Assert.Equal("무효화의 탑 1층", game.Text("TowerFloor"));
        // Noted before the fight, because afterwards the tab already shows the second floor and
        // its rewards.
        var (crystals, tickets) = (game.Text("TowerCrystals"), game.Text("TowerTickets"));
        var debuffs = game.Text("TowerDebuffs");

        game.Tap("ChallengeTower");
        Assert.Equal(("무효화의 탑 1층", debuffs), (game.Text("EntryFloor"), game.Text("EntryDebuffs1")));
        Assert.False(game.IsShown("EntryNoDebuff"));
        game.Tap("TowerEntryPopup/Confirm");
        Assert.True(Replay.IsPlaying);

        game.RunUntil(() => game.IsShown("Victory"));
        Assert.Equal("1층", game.Text("ReplayTitle"));
        Assert.StartsWith("0 / ", game.Text("BossHealth"));
        game.RunUntil(() => !Replay.IsPlaying).Settle();
        Assert.True(game.IsOpen(InGameIndex.item_earn_popup));
        Assert.Contains(crystals, game.TextOf(InGameIndex.item_earn_popup));
        Assert.Contains(tickets, game.TextOf(InGameIndex.item_earn_popup));
        Assert.Equal("무효화의 탑 2층", game.Text("TowerFloor"));
        Assert.Equal(1, game.Account.HighestTowerLevel);
    }

    [Fact]
    public async Task TheFloorIsReadAsTheTabAndTheEntryShowIt()
    {
        await using var game = await TestGame.StartAsync();
        game.Open(MenuTab.Tower).Settle();
        var tab = TowerTabScript.instance!;
        tab.OnResponseGetTowerData(new JSONObject("""
            {"status":"true","tower_data":{"floor":1234,"hp":12345678,"boss_costume_id":105,"use_guild_buff":"false",
             "target_effects":{"dmgBuff":0.25,"manaBuff":0,"multishotBuff":0.1,"critMultiplierBuff":0.5,"weaponFinalDmg":0.3,"expBuff":0.05},
             "reward":{"crystal":4002,"ruin_ticket":128}}}
            """));
        // Health is cut and not rounded: 12.345678 million reads 12.34, where rounding would give
        // 12.35.
        Assert.Equal(("무효화의 탑 1,234층", "HP : 12.34 m", "4,002", "128"),
            (game.Text("TowerFloor"), game.Text("TowerHp"), game.Text("TowerCrystals"), game.Text("TowerTickets")));
        // The effect of 0 is left out. The five others and the guild buff line make six, three in
        // each column.
        Assert.Equal(6, game.Text("TowerDebuffs").Split('\n').Length);
        Assert.Equal(3, tab.debuff1.Split('\n').Length);
        Assert.EndsWith("<color=#FD204C>길드 버프 무효화</color>", tab.debuff2);
        Assert.Equal(2, tab.debuff2.Split('\n').Length - 1);
        // There are fewer sprites than costume ids, so an id past the end of the list starts again
        // from its beginning.
        Assert.Same(Replay.bossSprites[105 - Replay.bossSprites.Count], tab.bossImage.Sprite);

        // With the guild buff as the only restriction the first column is hidden, but the notice
        // of no debuffs must stay hidden too.
        tab.OnResponseGetTowerData(new JSONObject("""
            {"status":"true","tower_data":{"floor":10,"hp":1,"boss_costume_id":0,"use_guild_buff":"false","target_effects":{},"reward":{"crystal":1,"ruin_ticket":1}}}
            """));
        game.Tap("ChallengeTower");
        Assert.Equal((false, false, "길드 버프 무효화"), (game.IsShown("EntryDebuffs1"), game.IsShown("EntryNoDebuff"), game.Text("EntryDebuffs2")));

        game.Back();
        // At the top there is no tower data at all, so the tab must manage with the reason alone
        // and lock its button.
        tab.OnResponseGetTowerData(new JSONObject("""{"status":"false","due":"top_floor"}"""));
        Assert.Equal(("MAX", "최상층에 도달하셨습니다!", false),
            (game.Text("TowerFloor"), game.Text("TowerDebuffs"), tab.challengeButton.Interactable));
    }

    [Fact]
    public async Task AnAnswerWithoutFightersStartsNoReplayAndAWinWithTheTabClosedOnlyShowsTheReward()
    {
        await using var game = await TestGame.StartAsync();
        TowerEntryPopupScript.OnResponseChallengeTower(new JSONObject("""{"status":"false","due":"top_floor"}"""));
        // An empty side is refused like a missing fight, even though the other side has a fighter.
        TowerEntryPopupScript.OnResponseChallengeTower(new JSONObject("""{"battle_info":{"ally":[],"enemy":[{"damage":1}]},"floor":3}"""));
        Assert.False(Replay.IsPlaying);

        // Equal damage is enough to win. The tower tab was not opened in this game, so the handler
        // must work without it.
        TowerEntryPopupScript.OnResponseChallengeTower(new JSONObject("""
            {"battle_info":{"ally":[{"name":"x","damage":5,"costumeId":0}],"enemy":[{"damage":5,"costumeId":7}]},"floor":12,"reward":{"crystal":77}}
            """));
        game.RunUntil(() => game.IsShown("ReplayTitle") && game.Text("ReplayTitle") == "12층");
        Assert.Equal((-100f, SubContentDirectionManagerParent.HeroY),
            (Replay.enemyCharacters[0].obj.LocalPosition.Y, Replay.allyCharacters[0].obj.LocalPosition.Y));
        game.RunUntil(() => !Replay.IsPlaying).Settle();
        Assert.True(game.IsOpen(InGameIndex.item_earn_popup));
        Assert.Contains("77", game.TextOf(InGameIndex.item_earn_popup));
        Assert.Null(TowerTabScript.instance);
    }

    [Fact]
    public async Task ReachedRewardsAreClaimedOnceFromThePopupAndTheDotFollowsThem()
    {
        // Floor 39 has passed the reward of floor 20 but not all the others, which gives one row
        // to claim and some that are refused.
        await using var game = await TestGame.StartAsync(a => a.HighestTowerLevel = 39);
        game.Open(MenuTab.Tower);
        Assert.True(game.IsShown("TowerRewards/RedDot"));

        game.Tap("TowerRewards");
        Assert.Equal("39층", game.Text("ReachedFloor"));
        var rows = game.FindAll("TowerReward").ToList();
        Assert.Equal("20 층 격파 보상 10,000 200 보상 획득", game.Text("TowerReward"));
        Assert.Contains(rows, row => Headless.TextsOf(row).Contains("수령 불가"));

        game.Tap("TowerReward/Claim").Back();
        // The claimed mark is the row's last text. The dot goes out because no other reached
        // reward was waiting.
        Assert.Equal(("수령 완료", false), (Headless.TextsOf(game.Find("TowerReward")).Last(), game.IsShown("TowerRewards/RedDot")));
        Assert.Contains(TowerRules.ClaimKey(0), game.Account.PreservePurchases);
        // The 2000 crystals the account already had, plus the 10,000 the row promised.
        Assert.Equal(2000 + 10000, game.Account.Crystal);
    }
}
