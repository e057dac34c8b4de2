using System.Globalization;
using Krel.Rules;

namespace Krel.Server.Pvp;

/// <summary>Fights against the decks of other players and rivals, their tickets, and the weekly season with its rewards.</summary>
sealed class PvpFeature : Feature
{
    const string DayFormat = "yyyyMMdd";
    const string StartEvent = "start_pvp";

    public override string Schema => "CREATE TABLE IF NOT EXISTS pvp_season (id INTEGER PRIMARY KEY CHECK (id = 0), started TEXT NOT NULL);";

    public override void Seed(World world) => StoreSeason(world);

    public override void OnNewDay(World world, Account account) => account.PvpTicket = Math.Max(account.PvpTicket, PvpRules.DailyTickets);

    /// <summary>
    /// The first request after a season's end closes it, whoever sends it, and each request may pay its player's matches; a refusal
    /// of the request keeps both.
    /// </summary>
    public override void BeforeRequest(Request request)
    {
        var started = request.Db.Scalar<string>($"SELECT started FROM pvp_season WHERE id = 0");
        if (started == null || string.CompareOrdinal(started, SeasonKey(request)) < 0)
        {
            if (started != null)
            {
                CloseSeason(request);
            }

            StoreSeason(request);
        }

        Settle(request);
    }

    [Event(StartEvent)]
    static object Start(Request request)
    {
        var account = request.Account;
        account.Spend(Goods.PvpTicket, 1);
        var opponent = DrawOpponent(request, account);

        var battle = BattleInfo.Duel(
            Fighter.Hero(account, Power.Of(request, account, account.PvpDeck).Damage),
            Fighter.Hero(opponent, Power.Of(request, opponent, opponent.PvpDeck).Damage));

        // The replay declares the larger sum the winner, and a draw a loss. Until it has, the rank stays the one before the match.
        var isWin = battle.Ally.Sum(fighter => fighter.Damage) > battle.Enemy.Sum(fighter => fighter.Damage);
        account.UnpaidMatches.Add(new PvpMatch(request.NowMs, isWin));
        account.CountDeed(Deeds.CompletePvp);
        var count = Boards.Pvp.Count(request);
        var enemyRank = Boards.Pvp.RankOf(request, opponent.Uid) ?? count;
        return new
        {
            Status = "true",
            UpdateMyRank = MyRank(request),
            BattleInfo = battle,
            EnemyRank = enemyRank.ToString(CultureInfo.InvariantCulture),
            EnemyCards = opponent.PvpDeck.Select(card => card.ToString(CultureInfo.InvariantCulture)).ToList(),
            EnemyAbility = opponent.CostumeAbilities.ElementAtOrDefault(opponent.EquippedCostume) ?? [],
        };
    }

    [Event("buy_pvp_ticket")]
    static void BuyTickets(Request request)
    {
        var account = request.Account;
        var count = request.Args.Int("buy_count", 1, int.MaxValue - account.PvpTicket);
        account.Spend(Goods.Crystal, (double)count * PvpRules.TicketPrice);
        request.Reward(Goods.PvpTicket, count);
    }

    /// <summary>
    /// Pays the matches fought once the last one's replay is over, all together, so that neither the earned-items popup nor the
    /// counters tell an outcome before a replay has shown it; the pay waits for an answer that can show it. A new match's answer
    /// pays nothing, as it starts a replay. A login pays at once and without the popup, which its screen does not show.
    /// </summary>
    static void Settle(Request request)
    {
        var account = request.Account;
        if (account.UnpaidMatches is not [.., var last])
        {
            return;
        }

        if (request.EventName == "login")
        {
            Pay(account);
            return;
        }

        if (request.EventName == StartEvent || !request.HasChangeSet || !IsOver(last, request))
        {
            return;
        }

        request.ShowEarned(Goods.Crystal, Pay(account));

        // The tab keeps the rank of the match's answer until it asks again, while the record and the points change now.
        request.Save();
        var rank = MyRank(request);
        request.Change(nameof(Account.MyRankingData), new Dictionary<string, object> { [rank.TargetBoard] = new { rank.MyRank, rank.RankingUsers } });
    }

    static bool IsOver(PvpMatch match, World world) => world.NowMs - match.StartMs >= Balance.PvpReplay.TotalMilliseconds;

    /// <summary>Gives what the unpaid matches won and lost, and returns the crystals.</summary>
    static double Pay(Account account)
    {
        double crystals = 0;
        foreach (var match in account.UnpaidMatches)
        {
            if (match.IsWin)
            {
                account.PvpPoint += Balance.PvpWinPoints;
                (account.SeasonWin, account.TotalWin) = (account.SeasonWin + 1, account.TotalWin + 1);
            }
            else
            {
                account.PvpPoint = Math.Max(0, account.PvpPoint - Balance.PvpLossPoints);
                (account.SeasonLose, account.TotalLose) = (account.SeasonLose + 1, account.TotalLose + 1);
            }

            crystals += match.IsWin ? PvpRules.WinCrystals : PvpRules.LossCrystals;
        }

        account.UnpaidMatches.Clear();
        account.Give(Goods.Crystal, crystals);
        return crystals;
    }

    /// <summary>The player's place on the board as saved; an unlisted player stands last.</summary>
    static Standing MyRank(Request request)
    {
        var count = Boards.Pvp.Count(request);
        return new Standing(BoardNames.Pvp, Boards.Pvp.RankOf(request, request.Account.Uid) ?? count, count);
    }

    /// <summary>Someone near the player's own place, a rival or another player, never the player.</summary>
    static Account DrawOpponent(Request request, Account account)
    {
        request.Save();
        var near = Boards.Pvp.Around(request, account.Uid, Balance.PvpOpponentReach).Where(entry => entry.Uid != account.Uid).ToList();
        var uid = near.Count > 0 ? near[request.Random.Next(near.Count)].Uid : Rivals.All[0].Uid;
        return request.Find(uid)!;
    }

    /// <summary>
    /// Pays the matches of the season that are still unpaid, so that they count in it, then mails every player who fought the reward
    /// of their final tier and opens the next season.
    /// </summary>
    static void CloseSeason(World world)
    {
        world.Save();
        foreach (var entry in Boards.Pvp.Range(world, 0, int.MaxValue).Where(entry => Rivals.Find(entry.Uid) == null))
        {
            if (world.Find(entry.Uid) is { UnpaidMatches.Count: > 0 } player)
            {
                Pay(player);
            }
        }

        world.Save();
        var standings = Boards.Pvp.Range(world, 0, int.MaxValue);
        foreach (var entry in standings.Where(entry => Rivals.Find(entry.Uid) == null))
        {
            if (world.Find(entry.Uid) is { } player && player.SeasonWin + player.SeasonLose > 0)
            {
                var tier = PvpRules.TierOf(entry.Rank, standings.Count);
                var (crystals, rubies) = PvpRules.RewardOf(tier);
                world.SendMail(player, "PVP 시즌 보상", FormattableString.Invariant(
                        $"지난 시즌 {entry.Rank + 1:N0}위로 마쳤어요. 수고하셨습니다!\n크리스탈 {crystals:N0} · 루비 {rubies:N0}"),
                    (Goods.Crystal, crystals), (Goods.Ruby, rubies));
            }
        }

        Boards.ResetPvpSeason(world);
    }

    static string SeasonKey(World world) => PvpRules.SeasonStart(world.Today).ToString(DayFormat, CultureInfo.InvariantCulture);

    static void StoreSeason(World world) =>
        world.Db.Execute($"INSERT OR REPLACE INTO pvp_season VALUES (0, {SeasonKey(world)})");

    sealed record Standing(string TargetBoard, int MyRank, int RankingUsers);
}
