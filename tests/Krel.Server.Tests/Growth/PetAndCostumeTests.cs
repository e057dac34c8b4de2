/*
 * Covers pets, which earn gold while the player is away, and costumes, whose abilities can be
 * rerolled and strengthen a run when worn. The curve test calls PetRules directly; the others send
 * requests to a test server and compare the account before and after. Several expected numbers
 * build on one another: the offline payout uses the share from the pet curve, and the refusals use
 * its prices.
 */
using Krel.Rules;

namespace Krel.Server.Tests.Growth;

public class PetAndCostumeTests
{
    static readonly bool[] NoLocks = [false, false, false, false];

    [Theory]
    [InlineData(0, 0, 37, 0)]
    [InlineData(0, 1, 52, 0.361)]
    [InlineData(0, 10, 187, 3.612)]
    [InlineData(1, 0, 1400, 0)]
    [InlineData(1, 1, 1630, 0.572)]
    [InlineData(1, 50, 563000, 28.627)]
    public void PetsFollowTheirCurves(int pet, int level, double price, double share) =>
        Assert.Equal((price, share), (PetRules.Price(pet, level), PetRules.Share(pet, level)));

    [Fact]
    public async Task EachOfflineMinuteIsPaidOnceUpToTheLimit()
    {
        await using var test = await TestServer.StartAsync();
        // Pet 1 has level 50, yet the expected gold below counts pet 0's share alone.
        var player = await test.LoginAsync(a => (a.PlayerLevel, a.Highscore, a.Pets[0], a.Pets[1]) = (99, 100_000, 10, 50));
        var plain = new { is_reward_ads = false };

        // 150 seconds hold two whole minutes. The claim pays those two, and the second claim is
        // refused because the remaining 30 seconds are not a minute yet.
        test.Clock.Advance(TimeSpan.FromSeconds(150));
        await player.OkAsync("get_offline_reward", plain);
        await player.RefusedAsync("get_offline_reward", plain);
        Assert.Equal(2 * 3612, player.Account.Gold, 3);

        // The 30 seconds left over from the first claim count on, so another 30 complete a minute.
        // With the ad it pays double, which brings the total from 2 to 4 times 3612.
        test.Clock.Advance(TimeSpan.FromSeconds(30));
        await player.OkAsync("get_offline_reward", new { is_reward_ads = true });
        Assert.Equal(4 * 3612, player.Account.Gold, 3);

        // PetPrevDate is in milliseconds, so this moves the last payment back by 2000 minutes.
        // With card 24 at level 50 the payout is 720 * 1.5 * 3612 = 3,900,960 gold, and the
        // refusal that follows shows that the time beyond the limit is not kept for later.
        player.Edit(a => (a.Gold, a.CardLevel[24], a.PetPrevDate) = (0, 50, a.PetPrevDate - 2000 * 60_000));
        await player.OkAsync("get_offline_reward", plain);
        await player.RefusedAsync("get_offline_reward", plain);
        Assert.Equal(720 * 1.5 * 3612, player.Account.Gold, 3);
    }

    [Theory]
    [InlineData(0, Goods.Crystal, 200)]
    [InlineData(1, Goods.Crystal, 500)]
    [InlineData(2, Goods.Ruby, 30)]
    [InlineData(3, Goods.Ruby, 100)]
    public async Task ARerollChargesByItsLocksAndKeepsTheLockedSlots(int locks, string goods, int price)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a =>
        {
            (a.PlayerLevel, a.Crystal, a.Ruby) = (100, 1000, 1000);
            // Marks the four slots with the same buff, so that a slot which still has it
            // afterwards was kept. This relies on a roll not giving RuinTicket itself.
            a.CostumeAbilities[0].ForEach(slot => slot[Buffs.RuinTicket] = 1);
        });
        // Two locks give [true, true, false, false], and the same array serves as the expected
        // result.
        bool[] locked = [.. Enumerable.Range(0, 4).Select(slot => slot < locks)];

        await player.OkAsync("reroll_ability", new { costume_id = 0, lock_slots = locked });
        Assert.Equal(1000 - price, player.Account.Amount(goods));
        Assert.Equal(locked, player.Account.CostumeAbilities[0].Select(slot => slot.ContainsKey(Buffs.RuinTicket)));
    }

    [Fact]
    public async Task ADearerCostumeRollsItsAbilitiesStronger()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.PlayerLevel, a.Crystal, a.BoughtCostume[3]) = (100, 1000, true));

        await player.OkAsync("reroll_ability", new { costume_id = 3, lock_slots = NoLocks });
        foreach (var slot in player.Account.CostumeAbilities[3])
        {
            // Throws on a slot without an ability, so the reroll must have filled each one.
            var (buff, effect) = CostumeRules.AbilityOf(slot)!.Value;
            // For the same buff and rank, costume 3 must give four times the effect of costume 0.
            Assert.Equal(4 * CostumeRules.Effect(buff, CostumeRules.RankOf(slot), 0), effect, 5);
        }
    }

    [Fact]
    public async Task OnlyTheWornCostumeStrengthensTheNextRun()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => (a.BoughtCostume[1], a.CostumeAbilities[1][2][Buffs.DamageX]) = (true, 0.8f));
        Task<double> Damage() => player.RunDamageAsync();

        // The costume is already bought but not worn here, so its 0.8 must not count yet. Once it
        // is worn, damage grows by 1.8 to the power of OwnedDamagePower.
        var before = await Damage();
        await player.OkAsync("equip_costume", new { target_costume_id = 1 });
        Assert.Equal(Math.Pow(1.8, Balance.OwnedDamagePower), await Damage() / before, 2);
    }

    [Fact]
    public async Task RefusalsChangeNothing()
    {
        await using var test = await TestServer.StartAsync();
        // The gold is one short of two levels for pet 1: 1400 + 1630 = 3030. Two locked slots are
        // paid in rubies, which this setup does not give.
        var player = await test.LoginAsync(a => (a.PlayerLevel, a.Gold, a.Pets[0], a.Crystal) = (149, 3029, 99, 2999));
        (string Event, object Args)[] refused =
        [
            ("upgrade_pet", new { pet_index = 0, count = 2 }),
            ("upgrade_pet", new { pet_index = 1, count = 2 }),
            ("upgrade_pet", new { pet_index = 1, count = 0 }),
            ("upgrade_pet", new { pet_index = 1, count = int.MaxValue }),
            ("upgrade_pet", new { pet_index = 40, count = 1 }),
            ("buy_costume", new { target_costume_id = 0 }),
            ("buy_costume", new { target_costume_id = 1 }),
            ("buy_costume", new { target_costume_id = 7 }),
            ("equip_costume", new { target_costume_id = 1 }),
            ("reroll_ability", new { costume_id = 1, lock_slots = NoLocks }),
            ("reroll_ability", new { costume_id = 0, lock_slots = new[] { true, true, true, true } }),
            ("reroll_ability", new { costume_id = 0, lock_slots = new[] { true, true, false, false } }),
        ];
        foreach (var (name, args) in refused)
        {
            await player.RefusedAsync(name, args);
        }

        // Gold is plentiful now, so the player level is what refuses pet 1. At level 100 the
        // reroll tests above succeed; at 99 the answer is "locked".
        player.Edit(a => (a.PlayerLevel, a.Gold) = (99, 1e9));
        Assert.Equal("locked", (await player.RefusedAsync("upgrade_pet", new { pet_index = 1, count = 1 })).Due);
        Assert.Equal("locked", (await player.RefusedAsync("reroll_ability", new { costume_id = 0, lock_slots = NoLocks })).Due);
    }
}
