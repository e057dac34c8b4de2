using System.Globalization;
using Krel.Rules;

namespace Krel.Server.Pvp;

/// <summary>Fights against the decks of other players and rivals, their tickets, and the weekly season with its rewards.</summary>
sealed class PvpFeature : Feature
{
    const string DayFormat = "yyyyMMdd";

    public override string Schema => "CREATE TABLE IF NOT EXISTS pvp_season (id INTEGER PRIMARY KEY CHECK (id = 0), started TEXT NOT NULL);";

    public override void Seed(World world) => StoreSeason(world);

    public override void OnNewDay(World world, Account account) => account.PvpTicket = Math.Max(account.PvpTicket, PvpRules.DailyTickets);

    /// <summary>The first request after a season's end closes it, whoever sends it; a refusal of that request keeps the closing.</summary>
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
    }

    [Event("start_pvp")]
    static object Start(Request request)
    {
        var account = request.Account;
        account.Spend(Goods.PvpTicket, 1);
        var opponent = DrawOpponent(request, account);

        var battle = BattleInfo.Duel(
            Fighter.Hero(account, Power.Of(request, account, account.PvpDeck).Damage),
            Fighter.Hero(opponent, Power.Of(request, opponent, opponent.PvpDeck).Damage));

        // The replay declares the larger sum the winner, and a draw a loss.
        var isWin = battle.Ally.Sum(fighter => fighter.Damage) > battle.Enemy.Sum(fighter => fighter.Damage);
        if (isWin)
        {
            account.PvpPoint += Balance.PvpWinPoints;
            (account.SeasonWin, account.TotalWin) = (account.SeasonWin + 1, account.TotalWin + 1);
        }
        else
        {
            account.PvpPoint = Math.Max(0, account.PvpPoint - Balance.PvpLossPoints);
            (account.SeasonLose, account.TotalLose) = (account.SeasonLose + 1, account.TotalLose + 1);
        }

        request.Reward(Goods.Crystal, isWin ? PvpRules.WinCrystals : PvpRules.LossCrystals);
        account.CountDeed(Deeds.CompletePvp);
        request.Save();
        var count = Boards.Pvp.Count(request);
        var enemyRank = Boards.Pvp.RankOf(request, opponent.Uid) ?? count;
        return new
        {
            Status = "true",
            UpdateMyRank = new { TargetBoard = BoardNames.Pvp, MyRank = Boards.Pvp.RankOf(request, account.Uid) ?? count, RankingUsers = count },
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

    /// <summary>Someone near the player's own place, a rival or another player, never the player.</summary>
    static Account DrawOpponent(Request request, Account account)
    {
        request.Save();
        var near = Boards.Pvp.Around(request, account.Uid, Balance.PvpOpponentReach).Where(entry => entry.Uid != account.Uid).ToList();
        var uid = near.Count > 0 ? near[request.Random.Next(near.Count)].Uid : Rivals.All[0].Uid;
        return request.Find(uid)!;
    }

    /// <summary>Mails every player who fought in the season the reward of their final tier, then opens the next season.</summary>
    static void CloseSeason(World world)
    {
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
}
