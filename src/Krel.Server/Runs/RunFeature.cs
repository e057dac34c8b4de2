using Krel.Rules;

namespace Krel.Server.Runs;

/// <summary>Pays the finished run and starts the next one, in whichever game mode the player is.</summary>
/// <remarks>
/// Whatever the player does next, a new run, another game mode or a new login after the window closed, settles the run
/// before it: paid once if it could have been played out, else dropped. A refused request takes the pay back with the rest.
/// </remarks>
sealed class RunFeature : Feature
{
    public override void OnLogin(Request request) => Settle(request);

    public override void BeforeGameModeSet(Request request) => Settle(request);

    public override Run? PlanRun(Request request, Power power)
    {
        if (request.Account.IngameData.GameMode != GameModeData.Main)
            return null;

        var shape = new RunShape(power.Damage);
        var level = request.Account.PlayerLevel;
        var perScore = Pace.PayPerScore(shape.Score, level);
        var expPerScore = shape.Score > 0 ? Pace.RunExp(shape.Score * perScore * power.ExpFactor, level) / (shape.Score * power.ExpFactor) : perScore;
        var rewards = new Dictionary<string, double>
        {
            [Goods.Gold] = shape.Score * perScore * power.GoldFactor,
            [Goods.Exp] = shape.Score * expPerScore * power.ExpFactor,
        };
        if (request.RandomFor("run tickets").NextDouble() < Balance.RunTicketChance * power.Bonuses.Factor(Buffs.RuinTicket))
            rewards[Goods.RuinTicket] = 1;
        return new Run { Seconds = shape.Seconds, Score = shape.Score, Deed = Deeds.CompleteRun, Rewards = rewards, PayPerScore = expPerScore };
    }

    [Event("start_game")]
    static object StartGame(Request request)
    {
        var account = request.Account;
        // The first run of a scene settles the one before it like any other; the flag stays part of the request.
        _ = request.Args.Bool("is_new");
        Settle(request);

        // The client's prediction runs ahead of the server even where the run paid nothing.
        request.Force(nameof(Account.Exp), nameof(Account.PlayerLevel));
        account.CardDeck = [.. account.NextRoundDeck];
        var power = Power.Of(request, account, account.CardDeck);
        if (request.Features.Select(feature => feature.PlanRun(request, power)).FirstOrDefault(plan => plan is not null) is not { } run)
        {
            // No refusal, which would take back the pay.
            account.CurrentRun = null;
            return new { Status = "false" };
        }

        account.CurrentRun = run = run with
        {
            StartMs = request.NowMs,
            IsBoosted = account.Boosters.GameSpeedBooster > request.NowMs,
            IsHotTime = request.Features.Any(feature => feature.IsHotTime(request)),
        };
        return new
        {
            TargetDamage = power.Damage,
            FinalDamage = power.SkillDamage,
            run.PayPerScore,
            IsBoost = run.IsBoosted,
            IsHottime = run.IsHotTime,
        };
    }

    static void Settle(Request request)
    {
        var account = request.Account;
        if (account.CurrentRun is { } finished && CouldHaveBeenPlayed(finished, request.NowMs))
            Pay(request, finished);
        account.CurrentRun = null;
    }

    static bool CouldHaveBeenPlayed(Run run, long nowMs) =>
        (nowMs - run.StartMs) / 1000.0 * (run.IsBoosted ? RunBoosts.Speed : 1) >= run.Seconds * Balance.ShortestRunShare;

    static void Pay(Request request, Run run)
    {
        var account = request.Account;
        var paid = new Dictionary<string, double>();
        foreach (var (goods, amount) in run.Rewards.Where(reward => reward.Value > 0))
        {
            paid[goods] = Math.Min(Math.Floor(amount * BoostOf(goods, run, account.Boosters)), Balance.MaxAmount);
            account.Give(goods, paid[goods]);
        }

        account.Highscore = Math.Max(account.Highscore, run.Score);
        if (run.Deed is { } deed)
            account.CountDeed(deed);
        if (run.Deed == Deeds.CompleteRun)
            account.JourneyCount++;
        foreach (var feature in request.Features)
            feature.OnRunPaid(request, run);
        request.Add(new { RewardSums = paid });
    }

    // A booster that ran during any part of the run counts for all of it, so the pay is never below what the client predicted.
    static double BoostOf(string goods, Run run, Boosters boosters)
    {
        var hotTime = run.IsHotTime ? RunBoosts.HotTime : 1;
        return goods switch
        {
            Goods.Gold => hotTime * (boosters.GoldBooster > run.StartMs ? RunBoosts.Gold : 1),
            Goods.Exp => hotTime * (boosters.ExpBooster > run.StartMs ? RunBoosts.Exp : 1),
            _ => 1,
        };
    }
}
