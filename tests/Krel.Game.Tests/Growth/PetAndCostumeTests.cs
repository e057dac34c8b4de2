/*
 * Plays through the pet and costume pages: buying by holding a button, collecting the gold pets
 * earn, and buying, wearing and rerolling costumes. Accounts are set just below or at a limit, so
 * one action shows both the last success and the refusal. The screen shows a level at once during
 * a hold, and the tests compare the account after the hold has ended.
 */
using Krel.Game.Battle;
using Krel.Game.Foundation;
using Krel.Game.Growth;
using Krel.Game.Ui;
using Krel.Rules;

namespace Krel.Game.Tests.Growth;

public class PetAndCostumeTests
{
    [Fact]
    public async Task AHoldEndsWhenTheGoldRunsOutOrAtTheLastLevel()
    {
        // Level 149 is one short of the third pet's requirement, and pet 0 stands two levels below
        // its last.
        await using var game = await TestGame.StartAsync(a => (a.PlayerLevel, a.Gold, a.Pets[0]) = (149, 8500, 98));
        Assert.Equal("150레벨 달성시 해금", game.Open(MenuTab.Pets).Text("Pet2/Requirement"));

        // The first hold stops at level 100, the second when the remaining gold no longer pays for
        // a level.
        game.Hold("Pet0/Buy", 1.2).Hold("Pet1/Buy", 1.2);
        Assert.Equal([100, 3], game.Account.Pets[..2]);
        Assert.Equal(("MAX", 0), (game.Text("Pet0/Buy"), PetListItemScript.sumCost));
        Assert.False(game.Find("Pet1/Buy").Get<Button>().Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AHoldBelongsToThePressedPetWhenItsRowGoesAway(bool isScrolled)
    {
        await using var game = await TestGame.StartAsync(a => (a.PlayerLevel, a.Gold) = (2000, 1e9));
        game.Open(MenuTab.Pets).Press(game.Reach("Pet0/Buy")).Run(0.4);
        Assert.EndsWith("Lv.2", game.Text("Pet0/Name"));
        Assert.EndsWith("Lv.0", game.Text("Pet1/Name"));

        // Either way the pressed row disappears while the pointer is still down, and another row
        // or page may come to lie under it.
        if (isScrolled)
        {
            game.Find("PetList").Get<PetListManagerScript>().FocusScrollYById(30);
        }
        else
        {
            MainMenuView.Open(MenuTab.Growth);
        }

        game.Settle().Release().Settle();
        // A sum equal to the first pet's level proves that no other pet was bought.
        Assert.Equal((2, 2), (game.Account.Pets[0], game.Account.Pets.Sum()));
    }

    [Theory]
    [InlineData("EarnNormal", 1)]
    [InlineData("EarnVideo", 2)]
    public async Task AClaimPaysWhatThePopupShows(string button, int factor)
    {
        // Moves the last claim back by 205 minutes, which the page shows as 3 hours 25 minutes.
        await using var game = await TestGame.StartAsync(a =>
            (a.PlayerLevel, a.Highscore, a.Pets[0], a.Relics[5], a.PetPrevDate) = (50, 1e12, 10, 100, a.PetPrevDate - 205 * 60_000));
        Assert.Equal("3시간 25분 / 최대 12 시간", game.Open(MenuTab.Pets).Text("Duration"));
        var shown = game.Tap("Claim").Text(button);

        game.Tap(button).RunUntil(() => game.IsOpen(InGameIndex.item_earn_popup));
        // Works in units of 1e12 gold: the normal claim pays about 14.809 and the video twice
        // that, 29.618.
        Assert.Equal(factor * 205 * 2 * 0.03612, game.Account.Gold / 1e12, 3);
        Assert.EndsWith(ToStringWithUnit.GetValueWithUnit2(game.Account.Gold), shown);
        Assert.False(game.Find("Claim").Get<Button>().Interactable);
    }

    [Fact]
    public async Task ABoughtCostumeIsWornOnTheStage()
    {
        // The rubies match the price exactly and the level is one below the 100 that abilities
        // need, which the last lines rely on.
        await using var game = await TestGame.StartAsync(a => (a.PlayerLevel, a.Ruby) = (99, 800));
        Assert.Equal("데굴 용사", game.Open(MenuTab.Costumes).Text("CostumeName"));
        Assert.Equal("가격 800", game.Tap("Costume5").Text("CostumePrice"));

        game.Tap("BuyCostume").Tap("Confirm").Tap("Confirm").Tap("Equip");
        Assert.Equal(("이미 구매함", 0), (game.Text("CostumePrice"), game.Account.Ruby));
        // Looks at the player on the stage, not at the page, to see that the costume's sheet is in
        // use.
        Assert.Equal(Assets.Sheet("Characters/5"), Player.instance.Object.FindAll<AdvancedAnimator>().First().animationResources);

        game.Tap("Ability");
        Assert.Contains("100레벨", game.Toast);
    }

    [Fact]
    public async Task LocksSetThePriceAndAnUnlockedMythAsksFirst()
    {
        await using var game = await TestGame.StartAsync(a =>
            (a.PlayerLevel, a.CostumeAbilities[0][0]) = (100, new() { [CostumeRules.RankKey] = 4, [Buffs.DamageX] = 0.8f }));
        Assert.Equal("1. [신화] 공격력 증폭 80%\n2. [비어 있음]\n3. [비어 있음]\n4. [비어 있음]", game.Open(MenuTab.Costumes).Text("Abilities"));

        // A mythic ability that is not locked would be lost, so Reroll asks first; Cancel keeps
        // it.
        game.Tap("Ability").Tap("Reroll").Tap("Cancel");
        // One lock costs 500, two cost 30 and three cost 100. The fourth tap changes nothing, so
        // the next two taps go back to two locks and then one, leaving slot 0 locked for the
        // reroll below.
        Assert.Equal(["500", "30", "100", "100", "30", "500"],
            new[] { 0, 1, 2, 3, 2, 1 }.Select(slot => game.Tap($"AbilitySlot{slot}/Lock").Text("RerollPrice")));

        // With the myth locked there is no question, and the reroll fills the three empty slots
        // for 500.
        game.Tap("Reroll");
        Assert.Equal((1500, "[신화] 공격력 증폭 80%"), (game.Account.Crystal, game.Text("AbilitySlot0")));
        Assert.DoesNotContain("비어 있음", game.Text("Abilities"));
        // Reopening the popup clears the locks, which brings the price to 200.
        Assert.Equal("200", game.Tap("Close").Tap("Ability").Text("RerollPrice"));
    }
}
