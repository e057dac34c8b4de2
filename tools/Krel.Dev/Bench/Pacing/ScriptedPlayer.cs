using System.Text.Json.Nodes;
using Krel.Rules;
using Krel.Server;
using Microsoft.Extensions.Time.Testing;

namespace Krel.Dev.Bench;

/// <summary>
/// A new player on a server of their own, whose clock moves as they play. They live in Korea, start at 15:00 there and keep
/// the game running from 07:00 to 23:00, looking at it at least once an hour, and more often in the first hours; they come
/// back to it each morning after eight hours of sleep, for which the pets have gathered gold.
/// </summary>
sealed class ScriptedPlayer : IDisposable
{
    /// <summary>The player looks at the game again after this share of the time played so far.</summary>
    const double Patience = 0.04;

    static readonly TimeSpan LongestAbsence = TimeSpan.FromHours(1);
    static readonly TimeSpan ShortestAbsence = TimeSpan.FromMinutes(1);

    /// <summary>In UTC: the night from 23:00 to 07:00 in Korea.</summary>
    const int SleepStartHour = 14;
    const int SleepEndHour = 22;

    readonly List<IHabit> habits =
    [
        .. typeof(IHabit).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IHabit)))
            .Select(type => (IHabit)Activator.CreateInstance(type)!)
            .OrderBy(habit => habit.Order).ThenBy(habit => habit.GetType().Name, StringComparer.Ordinal),
    ];

    static readonly DateTimeOffset Start = new(2026, 3, 4, 6, 0, 0, TimeSpan.Zero);

    readonly FakeTimeProvider clock = new(Start);
    readonly Dictionary<string, DateTime> lastDone = [];

    /// <summary>By level less one, the time played when it was reached.</summary>
    readonly List<TimeSpan> reached = [TimeSpan.Zero];

    /// <summary>The goods through which the parts of the game give strength, and what each part has paid of them.</summary>
    static readonly string[] Earnings = [Goods.Exp, Goods.Gold, Goods.Crystal, Goods.SealedStone, Goods.Ruby];

    static readonly Dictionary<string, string> SourceOfEvent = new()
    {
        ["watch_ads"] = "videos",
        ["get_offline_reward"] = "pet",
        ["check_attendance"] = "attendance",
        ["do_next_tutorial"] = "tutorial",
    };

    readonly Dictionary<string, Dictionary<string, double>> income = Earnings.ToDictionary(goods => goods, _ => new Dictionary<string, double>());
    readonly LocalServer server;
    readonly WireClient client;
    double ticketsDue;
    bool isInRun;
    Exception? serverError;

    /// <param name="without">A part of the game, by its habit's <see cref="IHabit.Source"/>, that the player leaves alone.</param>
    public ScriptedPlayer(int seed, string? without = null)
    {
        habits.RemoveAll(habit => habit.Source == without);
        var options = new ServerOptions { Clock = clock, Seed = seed, OnError = error => serverError = error };
        server = LocalServer.StartAsync(options).GetAwaiter().GetResult();
        client = new WireClient(server, "scripted");

        // Only the name is chosen beforehand: the tutorial and the first day's attendance are still to come, and pay as they
        // do for anybody who starts.
        server.EditAccount(client.Uid, account => account.Nickname = TestGame.Nickname);
    }

    /// <summary>A fresh copy at each call.</summary>
    public Account Account => server.ReadAccount(client.Uid);

    public TimeSpan Played => clock.GetUtcNow() - clock.Start;

    public long NowMs => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public bool IsHotTime => clock.GetUtcNow().Hour is >= RunBoosts.HotTimeStartHour and < RunBoosts.HotTimeEndHour;

    /// <summary>The hours of so many hours of game time in which the player was awake, the nights left out.</summary>
    public static double AwakeHours(double hours)
    {
        var (firstSleep, awake) = (Start.Date.AddHours(SleepStartHour) - Start.UtcDateTime, 24 - (SleepEndHour - SleepStartHour));
        var (days, rest) = (Math.Floor((hours - firstSleep.TotalHours) / 24), (hours - firstSleep.TotalHours) % 24);
        return hours <= firstSleep.TotalHours ? hours
            : firstSleep.TotalHours + days * awake + Math.Max(0, rest - (SleepEndHour - SleepStartHour));
    }

    /// <summary>The first time played at which the player had this level, if they have reached it.</summary>
    public TimeSpan? ReachedAt(int level) => level <= reached.Count ? reached[level - 1] : null;

    /// <summary>The longest wait for one level, among those below this one that have been reached.</summary>
    public TimeSpan LongestWait(int belowLevel) =>
        reached.Take(belowLevel).Zip(reached.Skip(1)).Select(pair => pair.Second - pair.First).DefaultIfEmpty().Max();

    /// <summary>The part of the game to which what the events pay is credited.</summary>
    public string Source { get; set; } = "runs";

    public JsonNode Send(string eventName, object? args = null)
    {
        var before = Earned();
        var result = client.Send(eventName, args);
        if (serverError is not null)
        {
            throw new InvalidOperationException($"The server failed at {eventName}.", serverError);
        }

        if (!isInRun && eventName == "get_offline_reward" && (bool?)System.Text.Json.JsonSerializer.SerializeToNode(args)?["is_reward_ads"] == true)
        {
            // The video doubles the claim: its half is the video's.
            Credit("pet", before, goods => (1, 1), ("videos", 1 - 1.0 / PetRules.VideoFactor));
        }
        else if (!isInRun)
        {
            Credit(SourceOfEvent.GetValueOrDefault(eventName, Source), before);
        }

        return result;
    }

    /// <summary>By part of the game, its share of all of the goods paid so far.</summary>
    public Dictionary<string, double> IncomeShares(string goods)
    {
        var total = income[goods].Values.Sum();
        return income[goods].ToDictionary(pair => pair.Key, pair => total > 0 ? pair.Value / total : 0);
    }

    double[] Earned()
    {
        var account = Account;
        return [.. Earnings.Select(goods => account.Statistic(goods).Give)];
    }

    /// <summary>Credits the goods given since then; of a run's pay, what the hot time and the boosters multiplied goes to them.</summary>
    void Credit(string source, double[] before, Func<string, (double HotTime, double Booster)>? factors = null, (string Source, double Share)? split = null)
    {
        foreach (var (goods, (then, now)) in Earnings.Zip(before.Zip(Earned())))
        {
            var (sums, paid) = (income[goods], Math.Max(0, now - then));
            if (split is var (other, share))
            {
                Add(other, paid * share);
                paid *= 1 - share;
            }

            var (hot, booster) = factors?.Invoke(goods) ?? (1, 1);
            Add(source, paid / (hot * booster));
            Add("hot_time", paid * (hot - 1) / (hot * booster));
            Add("boosters", paid * (booster - 1) / booster);

            void Add(string key, double amount) => sums[key] = sums.GetValueOrDefault(key) + amount;
        }
    }

    /// <summary>Whether the server accepted the event.</summary>
    public bool Try(string eventName, object? args = null) => (string?)Send(eventName, args)["status"] != "false";

    /// <summary>True at the first call of each UTC day for a chore.</summary>
    public bool IsDueToday(string chore)
    {
        var today = clock.GetUtcNow().Date;
        var isDue = lastDone.GetValueOrDefault(chore) != today;
        lastDone[chore] = today;
        return isDue;
    }

    /// <summary>Looks at a copy of the account within the server's world, as for trying out a deck's <see cref="Power"/>.</summary>
    public T Ponder<T>(Func<World, Account, T> think)
    {
        var account = Account;
        return server.Transact(world => think(world, account));
    }

    public void Wait(TimeSpan time) => clock.Advance(time);

    /// <summary>Changes the account as the server would have; what that gives is credited like an event's pay.</summary>
    public void Edit(Action<Account> edit)
    {
        var before = Earned();
        server.EditAccount(client.Uid, edit);
        Credit(Source, before);
    }

    /// <summary>Puts the run deck's cards into another deck, slot by slot.</summary>
    public void CopyDeck(string deckName)
    {
        var account = Account;
        var deck = deckName == DeckNames.Pvp ? account.PvpDeck : account.TowerDeck;
        foreach (var (slot, card) in account.NextRoundDeck.Index())
        {
            if (card >= 0 && deck[slot] != card)
            {
                Send("assign_card", new { card_index = card, card_slot_index = slot, card_deck_name = deckName });
            }
        }
    }

    /// <summary>False if the player has played so many hours in all without reaching the level.</summary>
    public bool PlayUntil(int level, double hours)
    {
        while (Account.PlayerLevel < level && Played.TotalHours < hours)
        {
            var now = clock.GetUtcNow();
            if (now.Hour is >= SleepStartHour and < SleepEndHour)
            {
                Wait(now.Date.AddHours(SleepEndHour) - now.UtcDateTime);
            }
            else
            {
                Run(Until(now, Played * Patience));
            }

            NoteLevel();
            foreach (var habit in habits)
            {
                Source = habit.Source;
                habit.Act(this);
            }

            NoteLevel();
        }

        return Account.PlayerLevel >= level;
    }

    /// <summary>The time until the next look at the game, which comes at the latest when a booster, the hot time or the day's play ends.</summary>
    TimeSpan Until(DateTimeOffset now, TimeSpan wanted)
    {
        var boosters = Account.Boosters;
        var day = now.UtcDateTime.Date;
        var ends = new[]
            {
                boosters.GameSpeedBooster, boosters.ExpBooster, boosters.GoldBooster,
                new DateTimeOffset(day.AddHours(RunBoosts.HotTimeStartHour)).ToUnixTimeMilliseconds(),
                new DateTimeOffset(day.AddHours(RunBoosts.HotTimeEndHour)).ToUnixTimeMilliseconds(),
                new DateTimeOffset(day.AddHours(SleepStartHour)).ToUnixTimeMilliseconds(),
            }
            .Where(end => end > NowMs).Select(end => TimeSpan.FromMilliseconds(end - NowMs));
        return ends.Append(Clamp(wanted)).Min();

        static TimeSpan Clamp(TimeSpan time) => time < ShortestAbsence ? ShortestAbsence : time > LongestAbsence ? LongestAbsence : time;
    }

    /// <summary>
    /// Notes the levels that the repeated runs will bring at the ends of the runs that bring them, so that the times are not
    /// those of the next look at the game.
    /// </summary>
    void NoteLevelsOfRepeats(Account account, double expPerRun, int repeats, TimeSpan length)
    {
        if (expPerRun <= 0)
        {
            return;
        }

        var (level, needed) = (account.PlayerLevel, account.ExpDest - account.Exp);
        while (level < Balance.MaxPlayerLevel)
        {
            var run = Math.Max(1, Math.Ceiling(needed / expPerRun));
            if (run > repeats)
            {
                return;
            }

            level++;
            while (reached.Count < level)
            {
                reached.Add(Played + length * run);
            }

            needed += PlayerLevels.ExpToLeave(level);
        }
    }

    void NoteLevel()
    {
        for (var level = Account.PlayerLevel; reached.Count < level;)
        {
            reached.Add(Played);
        }
    }

    /// <summary>
    /// Plays the main stage for about this long. The first run is real, and the others repeat its gold and experience, with
    /// the ruin tickets that they would find on average.
    /// </summary>
    void Run(TimeSpan time)
    {
        var (before, boosters) = (Earned(), Account.Boosters);
        isInRun = true;
        var start = Send("start_game", new { is_new = true });
        var hotTime = (bool)start["is_hottime"]! ? RunBoosts.HotTime : 1;
        var (expBoost, goldBoost) = (boosters.ExpBooster > NowMs ? RunBoosts.Exp : 1, boosters.GoldBooster > NowMs ? RunBoosts.Gold : 1);
        var speed = (bool)start["is_boost"]! ? RunBoosts.Speed : 1;
        var length = TimeSpan.FromSeconds(new RunShape((double)start["target_damage"]!).Seconds / speed);
        Wait(length);
        var pay = Send("start_game", new { is_new = false })["reward_sums"]!;
        NoteLevel();

        var repeats = Math.Max(0, (int)(time / length) - 1);
        NoteLevelsOfRepeats(Account, (double?)pay[Goods.Exp] ?? 0, repeats, length);
        var ticketChance = Balance.RunTicketChance * Ponder((world, account) => Power.Of(world, account, account.CardDeck).Bonuses.Factor(Buffs.RuinTicket));
        ticketsDue += ticketChance * repeats;
        var tickets = Math.Floor(ticketsDue);
        ticketsDue -= tickets;
        server.EditAccount(client.Uid, account =>
        {
            account.Give(Goods.Gold, (double?)pay[Goods.Gold] * repeats ?? 0);
            account.Give(Goods.Exp, (double?)pay[Goods.Exp] * repeats ?? 0);
            account.Give(Goods.RuinTicket, tickets);
            account.CountDeed(Deeds.CompleteRun, repeats);
            account.JourneyCount += repeats;
        });
        Wait(length * repeats);
        isInRun = false;
        Credit("runs", before, goods => goods == Goods.Exp ? (hotTime, expBoost) : goods == Goods.Gold ? (hotTime, goldBoost) : (1, 1));
    }

    public void Dispose()
    {
        client.Dispose();
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
