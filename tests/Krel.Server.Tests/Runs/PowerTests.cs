/*
 * Checks how cards, upgrades and level turn into an account's power, and how that power turns into
 * run pay. The tests arrange accounts before login and read power inside a server transaction,
 * while pay comes from `start_game` answers and from the planned run on the account. A finished
 * run is paid by a later request, so a test that wants the payment advances the clock between two
 * starts.
 */
using Krel.Rules;

namespace Krel.Server.Tests;

public sealed class PowerTests
{
    [Fact]
    public async Task CardsActByTheirDrawsSetsAndRank()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a =>
        {
            a.PlayerLevel = 13;
            a.CardLevel[0] = a.CardLevel[3] = a.CardLevel[21] = a.CardLevel[18] = 10;
            a.CardTransLevel[18] = 1;
            (a.PvpDeck[0], a.PvpDeck[6]) = (0, 3);
        });
        // Both decks belong to one account, so in a ratio of two results what they share cancels,
        // leaving the deck's cards and the handicap.
        Power With(List<int> deck, Handicap? handicap = null) => test.Server.Transact(w => Power.Of(w, w.Find(player.Uid)!, deck, handicap));

        var (bare, full) = (With(player.Account.TowerDeck), With(player.Account.PvpDeck));
        Assert.Equal(9, bare.Bonuses[Buffs.Multishot], 5);
        Assert.Equal(3 * 0.55, bare.SkillDamage / bare.HitDamage, 5);
        Assert.Equal([18], bare.SkillCards);

        // Three draws of card 0, and card 3, which is never drawn, completes the first tier of their set.
        Assert.Equal(Math.Pow(1.3 * 1.1, Balance.OwnedDamagePower), full.Damage / bare.Damage, 5);
        // The handicap of 0.5 halves the damage bonus, not the whole factor: 1.3 becomes 1 + 0.3 *
        // 0.5 = 1.15, while the set's 1.1 stays. The divisor is still the unweakened bare deck.
        var weakened = With(player.Account.PvpDeck, new Handicap(new Dictionary<string, double> { [Buffs.Damage] = 0.5 }));
        Assert.Equal(Math.Pow(1.15 * 1.1, Balance.OwnedDamagePower), weakened.Damage / bare.Damage, 5);
    }

    // Paid in proportion to the score, the gold and experience that damage earns would buy damage and levels almost as fast.
    [Fact]
    public async Task AStrongerHeroEarnsMoreButLessThanInProportion()
    {
        await using var test = await TestServer.StartAsync();
        async Task<(double Score, double Gold, double RunScore)> Run(int dmgLevel)
        {
            var player = await test.LoginAsync(a => (a.PlayerLevel, a.DmgLevel) = (150, dmgLevel));
            var start = await player.OkAsync("start_game", new { is_new = true });
            // The pattern only gives the account a name and always matches, so the 0 is never
            // returned.
            var damage = test.Server.Transact(w => w.Find(player.Uid)! is var account ? Power.Of(w, account, account.CardDeck).Damage : 0);
            return (new RunShape(damage).Score, player.Account.CurrentRun!.Rewards[Goods.Gold], new RunShape((double)start["target_damage"]!).Score);
        }

        var (weak, strong) = (await Run(10), await Run(400));
        Assert.InRange(strong.Score / weak.Score, 3, 1e6);
        Assert.Equal(Math.Pow(strong.Score / weak.Score, Balance.RunPayPower), strong.Gold / weak.Gold, 6);
        // The score behind the told damage may grow no faster than the gold, because experience
        // past the knee is cut. The last factor leaves room for rounding.
        Assert.InRange(strong.RunScore / weak.RunScore, 1.5, strong.Gold / weak.Gold * 1.000001);
    }

    // The run is made to score the experience it pays: the client counts the score, times the cards' buff, as experience.
    // Experience far beyond the level's typical runs counts less, gold does not.
    [Theory]
    [InlineData(10, false)]
    [InlineData(3000, true)]
    public async Task ExperienceBeyondTheKneeCountsLess(int dmgLevel, bool isBeyond)
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a => a.DmgLevel = dmgLevel);
        var start = await player.OkAsync("start_game", new { is_new = true });
        var score = new RunShape((double)start["target_damage"]!).Score;
        test.Clock.Advance(TimeSpan.FromMinutes(1));
        var paid = (await player.OkAsync("start_game", new { is_new = false }))["reward_sums"]!;

        var (gold, exp) = ((double)paid[Goods.Gold]!, (double)paid[Goods.Exp]!);
        Assert.Equal(score, exp, tolerance: score * 1e-12);
        Assert.Equal(isBeyond, gold > Balance.RunExpKnee * Pace.TypicalScore(1));
        var knee = Balance.RunExpKnee * Pace.TypicalScore(1);
        // Gold at four times the knee should give the knee times 4 to the power, rounded down. The
        // gold read here is itself a paid amount, so a difference of 1 is allowed.
        Assert.Equal(Math.Floor(isBeyond ? knee * Math.Pow(gold / knee, Balance.RunExpPowerBeyondKnee) : gold), exp, tolerance: 1);
    }

    [Fact]
    public async Task AMaxedAccountStaysFiniteAndItsStatsAreAllNumbers()
    {
        await using var test = await TestServer.StartAsync();
        var player = await test.LoginAsync(a =>
        {
            (a.PlayerLevel, a.Gold) = (Balance.MaxPlayerLevel, Balance.MaxAmount);
            a.DmgLevel = a.RagePercentLevel = a.RageMultiplierLevel = a.MultishotLevel = 1_000_000;
            a.MagicDmgLevel = a.ManaBuffLevel = a.ManaCritLevel = a.MagicMultishotLevel = 1_000_000;
            a.CardLevel = [.. CardTable.Cards.Select(card => CardRules.MaxLevel(card.Rank))];
            a.CardTransLevel = [.. CardTable.Cards.Select(card => card.Rank == CardRank.Legend ? 1 : 0)];
            a.Count(Progress.CardLevelUps(CardRank.Legend), 10_000);
        });

        // Far below the limit of a double, to leave room for every other feature's bonuses.
        Assert.InRange((double)(await player.OkAsync("start_game", new { is_new = true }))["target_damage"]!, 1e60, 1e200);
        test.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.NotNull((await player.OkAsync("start_game", new { is_new = false }))["reward_sums"]);

        // Sent without the success check, because this answer holds the stats alone and has no
        // `status` for `Ok` to read.
        var stats = (await player.SendAsync("get_damage_stat")).Result.AsObject();
        Assert.Equal([.. Buffs.All, "originDmg"], stats.Select(stat => stat.Key));
        // Read as a float, a value above about 3.4e38 becomes infinite and fails, which is a far
        // tighter limit than a double's.
        Assert.All(stats, stat => Assert.True(float.IsFinite((float)stat.Value!)));
    }
}
