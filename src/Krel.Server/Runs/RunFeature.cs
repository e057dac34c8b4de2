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
        var account = request.Account;
        if (account.IngameData.GameMode != GameModeData.Main)
            return null;

        // What the hero's damage would score pays with a power below 1, the experience with a knee on top. The client counts
        // each point of a run's score times its cards' buff as experience, so the run is made to score the experience it pays.
        var level = account.PlayerLevel;
        var earned = new RunShape(power.Damage).Score;
        var pay = earned * Pace.PayPerScore(earned, level);
        var buff = RunExpBuff(account);
        var targetDamage = RunShape.DamageFor(Pace.RunExp(pay * power.ExpFactor, level) / buff);
        var shape = new RunShape(targetDamage);
        var rewards = new Dictionary<string, double> { [Goods.Gold] = pay * power.GoldFactor };
        if (request.RandomFor("run tickets").NextDouble() < Balance.RunTicketChance * power.Bonuses.Factor(Buffs.RuinTicket))
            rewards[Goods.RuinTicket] = 1;
        return new Run
        {
            Seconds = shape.Seconds,
            Score = shape.Score,
            Deed = Deeds.CompleteRun,
            Rewards = rewards,
            TargetDamage = targetDamage,
            SkillDamage = power.Damage > 0 ? targetDamage * power.SkillDamage / power.Damage : 0,
            ExpBuff = buff,
        };
    }

    /// <summary>
    /// The experience buff that the run's cards give the hero as the client applies them: each of the first six deck slots as
    /// often as the level draws it, and each limited card the account has once.
    /// </summary>
    public static double RunExpBuff(Account account)
    {
        var buff = 1.0;
        foreach (var card in CardTable.Cards)
        {
            var draws = card.Rank == CardRank.Limited
                ? Math.Min(1, account.CardLevel[card.Id])
                : account.CardDeck.Select((id, slot) => id == card.Id ? CardRules.DrawCount(slot, account.PlayerLevel) : 0).Sum();
            foreach (var effect in card.Effects.Where(effect => effect.Key == CardEffect.Exp && draws > 0))
                buff += (double)effect.At(account.CardLevel[card.Id]) * draws;
        }

        return buff;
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
            TargetDamage = run.TargetDamage ?? power.Damage,
            FinalDamage = run.SkillDamage ?? power.SkillDamage,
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
        var boostedShare = new BoostedShare(run, request.NowMs, account);
        foreach (var (goods, amount) in run.Rewards.Where(reward => reward.Value > 0))
        {
            paid[goods] = Math.Min(Math.Floor(amount * boostedShare.FactorOf(goods)), Balance.MaxAmount);
            account.Give(goods, paid[goods]);
        }

        if (boostedShare.Shape is { } shape && run.Deed == Deeds.CompleteRun)
        {
            var exp = PayKills(account, shape, run, boostedShare);
            if (exp > 0)
                paid[Goods.Exp] = exp;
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

    /// <summary>
    /// Counts a main run's experience kill by kill as the client's display does, and returns it all. A kill that reaches the
    /// level's threshold raises the level and drops what it brought beyond, so that the level never stands below the display.
    /// </summary>
    static double PayKills(Account account, RunShape shape, Run run, BoostedShare boosts)
    {
        var hotTime = run.IsHotTime ? RunBoosts.HotTime : 1;
        var (exp, paid) = (account.Exp, 0.0);
        for (var kill = 0; kill < shape.KillBudget; kill++)
        {
            var gain = shape.ScorePerEnemy * run.ExpBuff * hotTime * (boosts.IsExpBoosted(kill) ? RunBoosts.Exp : 1);
            paid += gain;
            exp += gain;
            if (exp >= account.ExpDest && account.PlayerLevel < Balance.MaxPlayerLevel)
            {
                account.PlayerLevel++;
                exp = 0;
            }
        }

        account.Exp = Math.Min(exp, account.ExpDest);
        account.Count(Goods.Exp, paid);
        return Math.Floor(paid);
    }

    /// <summary>Which part of a run the gold and experience boosters were running for.</summary>
    /// <remarks>
    /// Each kill is timed from the run's start by the stage's measures. The client's run may lag the server's clock by the
    /// answer's way and its frames, so a kill counts as boosted if the booster ran at any moment from then to the lag that
    /// the run's end showed, up to <see cref="Balance.RunClockSlack"/>; a run cut short by skills moves its kills earlier.
    /// </remarks>
    sealed class BoostedShare(Run run, long nowMs, Account account)
    {
        readonly RunShape? shape = run.TargetDamage is { } damage ? new RunShape(damage) : null;

        /// <summary>The kills of a run whose start told its target damage; none otherwise.</summary>
        public RunShape? Shape => shape;

        readonly double speed = run.IsBoosted ? RunBoosts.Speed : 1;

        public bool IsExpBoosted(int kill) => IsRunning(kill, account.BoosterStarts.ExpBooster, account.Boosters.ExpBooster);

        public double FactorOf(string goods)
        {
            var hotTime = run.IsHotTime ? RunBoosts.HotTime : 1;
            return goods switch
            {
                Goods.Gold => hotTime * (1 + (RunBoosts.Gold - 1) * Share(account.BoosterStarts.GoldBooster, account.Boosters.GoldBooster)),
                Goods.Exp => hotTime * (1 + (RunBoosts.Exp - 1) * Share(account.BoosterStarts.ExpBooster, account.Boosters.ExpBooster)),
                _ => 1,
            };
        }

        // The share of the run's kills for which the booster ran; a run without kills of its own counts its time instead.
        double Share(double beganAt, double endsAt)
        {
            if (shape is null || shape.KillBudget == 0)
            {
                var (from, to) = (run.StartMs, run.StartMs + PlannedMs);
                return PlannedMs <= 0 ? 0 : Math.Clamp((Math.Min(to, endsAt) - Math.Max(from, beganAt)) / PlannedMs, 0, 1);
            }

            return Enumerable.Range(0, shape.KillBudget).Count(kill => IsRunning(kill, beganAt, endsAt)) / (double)shape.KillBudget;
        }

        double PlannedMs => run.Seconds / speed * 1000;

        bool IsRunning(int kill, double beganAt, double endsAt)
        {
            if (shape is null)
                return false;
            var elapsed = nowMs - run.StartMs;
            var atMs = shape.KillSeconds(kill) / speed * 1000;
            var earliest = run.StartMs + atMs * Math.Min(1, elapsed / PlannedMs);
            var latest = run.StartMs + atMs + Math.Clamp(elapsed - PlannedMs, 0, Balance.RunClockSlack.TotalMilliseconds);
            return beganAt <= latest && endsAt > earliest;
        }
    }
}
