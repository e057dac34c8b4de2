/*
 * Lets a player choose a level of the boss ladder and fight its boss for one torch. Choose derives
 * the boss's health and reward from a level and stores them in PrivateBossData, where Challenge
 * reads them; Complete derives them again from the stored level. A win can raise HighestLevel,
 * which limits what SetLevel accepts.
 */
using Krel.Rules;

namespace Krel.Server.PrivateBoss;

/// <summary>The private boss ladder and its daily torches.</summary>
sealed class PrivateBossFeature : Feature
{
    public override void Complete(Account account) => Choose(account.PrivateBossData, account.PrivateBossData.TargetLevel);

    /// <summary>
    /// Tops up instead of adding: torches above the daily number are kept, and fewer are raised to
    /// it.
    /// </summary>
    public override void OnNewDay(World world, Account account) =>
        account.TorchLight = Math.Max(account.TorchLight, PrivateBossRules.DailyTorches);

    [Event("set_private_boss_level")]
    static void SetLevel(Request request)
    {
        var ladder = request.Account.PrivateBossData;
        var level = request.Args.Index("level", PrivateBossRules.Levels);
        Refusal.If(level > ladder.HighestLevel, "locked");
        Choose(ladder, level);
    }

    [Event("challenge_boss")]
    static object Challenge(Request request)
    {
        var account = request.Account;
        var ladder = account.PrivateBossData;
        var (health, reward) = ladder.TargetLevelData;
        // Spent before the outcome is known, so a lost fight costs a torch too.
        account.Spend(Goods.TorchLight, 1);
        account.CountDeed(Deeds.CompleteBoss);

        var hero = Fighter.Hero(account, Power.Of(request, account, account.NextRoundDeck).Damage);
        var battle = BattleInfo.Duel(hero, Fighter.Boss(health, ladder.TargetLevel));
        if (battle.BeatsBoss())
        {
            // No earned-items popup, which would cover the replay. The choice stays too: the replay is titled after it.
            account.Give(Goods.Gold, reward.Gold);
            account.Give(Goods.Exp, reward.Exp);
            account.Give(Goods.SealedStone, reward.SealedStone);
            // Only a win at the highest level opens the next. With HighestLevel 4, beating level 4
            // gives 5, while beating level 2 clamps 3 back up to 4. The last index is the ceiling.
            ladder.HighestLevel = Math.Clamp(ladder.TargetLevel + 1, ladder.HighestLevel, PrivateBossRules.Levels - 1);
        }

        return new { BattleInfo = battle };
    }

    static void Choose(PrivateBossProgress ladder, int level)
    {
        // Levels count from 0, so the first boss is scaled to a player level of one BossLevelStep.
        var playerLevel = Balance.BossLevelStep * (level + 1);
        var score = Pace.TypicalScore(playerLevel);
        var reward = new PrivateBossReward(
            Math.Floor(score * Balance.BossGoldRuns),
            Math.Floor(score * Balance.BossExpRuns),
            Balance.BossFirstStones + Balance.BossStonesPerLevel * level);
        (ladder.TargetLevel, ladder.TargetLevelData) = (level, new PrivateBossLevelData(Math.Floor(Pace.TypicalDamage(playerLevel)), reward));
    }
}
