/*
 * The ruin level sets the enemies' health and the reward, both worked out by DataOf. Admits checks
 * level and ticket on entry, PlanRun settles win or loss when a run starts, and OnRunPaid takes
 * the ticket and opens the next level once a won run is paid. The deed CompleteRuin links the last
 * two, as a lost run carries none.
 */
using Krel.Rules;

namespace Krel.Server.Ruin;

/// <summary>The ruin's levels, tickets and routines. A ticket is spent when a won routine is paid; a lost one costs nothing.</summary>
sealed class RuinFeature : Feature
{
    /// <summary>
    /// Works the target's data out again from its level, so that the stored copy follows the
    /// current formulas.
    /// </summary>
    public override void Complete(Account account) => Choose(account, account.TargetRuinLevel);

    public override bool Admits(Request request, string gameMode, int stage)
    {
        if (gameMode != GameModeData.Ruin)
        {
            return false;
        }

        RequireReached(request.Account, stage);
        return request.Account.RuinTicket > 0 ? true : throw Refusal.Lack(Goods.RuinTicket);
    }

    public override void OnGameModeSet(Request request)
    {
        if (LevelInPlay(request.Account) is { } level)
        {
            Choose(request.Account, level);
        }
    }

    public override Run? PlanRun(Request request, Power power)
    {
        if (LevelInPlay(request.Account) is not { } level || request.Account.RuinTicket <= 0)
        {
            return null;
        }

        var (enemyHp, reward) = DataOf(level);
        request.Add(new { EnemyHp = enemyHp });
        if (RuinRules.KillBudget(power.Damage, enemyHp) < RuinRules.Enemies)
        {
            // No deed, rewards or length, so paying this run takes no ticket. A null here would
            // instead mean that this feature has no run to start.
            return new Run();
        }

        return new Run
        {
            Seconds = RuinRules.WalkSeconds,
            Deed = Deeds.CompleteRuin,
            Rewards = new()
            {
                [Goods.Gold] = reward.Gold,
                [Goods.Exp] = reward.Exp,
                [Goods.RuinPoint] = reward.RuinPoint,
                [Goods.Crystal] = reward.Crystal,
            },
        };
    }

    public override void OnRunPaid(Request request, Run run)
    {
        var account = request.Account;
        if (run.Deed == Deeds.CompleteRuin)
        {
            account.Spend(Goods.RuinTicket, 1);
            // Stage is still that of the paid run, as a change of game mode settles the run first.
            // Winning level 3 opens 4; the last level opens nothing further, and replaying a lower
            // one leaves the record as it is.
            account.RuinHighestLevel = Math.Max(account.RuinHighestLevel, Math.Min(account.IngameData.Stage + 1, RuinRules.Levels - 1));
        }
    }

    [Event("set_target_ruin_level")]
    static void SetTargetLevel(Request request)
    {
        var level = request.Args.Index("stage", RuinRules.Levels);
        RequireReached(request.Account, level);
        Choose(request.Account, level);
    }

    [Event("buy_ruin_ticket")]
    static void BuyTickets(Request request)
    {
        var account = request.Account;
        // The cap keeps the ticket total within an int. The price is multiplied as a double, since
        // a large count could take the product beyond one.
        var count = request.Args.Int("buy_count", 1, int.MaxValue - account.RuinTicket);
        account.Spend(Goods.Crystal, (double)count * RuinRules.TicketPrice);
        request.Reward(Goods.RuinTicket, count);
    }

    static int? LevelInPlay(Account account) => account.IngameData.GameMode == GameModeData.Ruin ? account.IngameData.Stage : null;

    static void RequireReached(Account account, int level) => Refusal.If(level > account.RuinHighestLevel, "level_not_reached");

    static void Choose(Account account, int level) => (account.TargetRuinLevel, account.TargetRuinData) = (level, DataOf(level));

    static RuinLevelData DataOf(int level)
    {
        // Levels count from 0, so level 0 is matched to PlayerLevelsPerRuin and level 3 to four
        // times that.
        var playerLevel = Balance.PlayerLevelsPerRuin * (level + 1);
        var score = Math.Floor(Pace.TypicalScore(playerLevel) * Balance.RuinExpRuns);
        return new RuinLevelData(
            Pace.TypicalDamage(playerLevel),
            new RuinReward(score * Balance.RuinGoldFactor, score, Balance.FirstRuinPoints + level, Balance.RuinCrystals));
    }
}
