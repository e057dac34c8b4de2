using System.Text.Json.Nodes;
using Krel.Rules;
using Krel.Server;
using Microsoft.Extensions.Time.Testing;

namespace Krel.Dev.Bench;

/// <summary>A new player who leaves the game running on a server of their own, whose clock moves as they play.</summary>
sealed class ScriptedPlayer : IDisposable
{
    /// <summary>The player looks at the game again after this share of the time played so far.</summary>
    const double Patience = 0.04;

    const double LongestAbsenceHours = 6;

    readonly List<IHabit> habits =
    [
        .. typeof(IHabit).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IHabit)))
            .Select(type => (IHabit)Activator.CreateInstance(type)!)
            .OrderBy(habit => habit.Order).ThenBy(habit => habit.GetType().Name, StringComparer.Ordinal),
    ];

    readonly FakeTimeProvider clock = Headless.NewClock();
    readonly Dictionary<string, DateTime> lastDone = [];
    readonly LocalServer server;
    readonly WireClient client;
    Exception? serverError;

    public ScriptedPlayer(int seed)
    {
        var options = new ServerOptions { Clock = clock, Seed = seed, OnError = error => serverError = error };
        server = LocalServer.StartAsync(options).GetAwaiter().GetResult();
        client = new WireClient(server, "scripted");
        server.EditAccount(client.Uid, Accounts.Returning);
    }

    /// <summary>A fresh copy at each call.</summary>
    public Account Account => server.ReadAccount(client.Uid);

    public TimeSpan Played => clock.GetUtcNow() - clock.Start;

    public JsonNode Send(string eventName, object? args = null)
    {
        var result = client.Send(eventName, args);
        return serverError is null ? result : throw new InvalidOperationException($"The server failed at {eventName}.", serverError);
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

    public void Edit(Action<Account> edit) => server.EditAccount(client.Uid, edit);

    /// <summary>False if the player has played so many hours in all without reaching the level.</summary>
    public bool PlayUntil(int level, double hours)
    {
        while (Account.PlayerLevel < level && Played.TotalHours < hours)
        {
            Run(TimeSpan.FromHours(Math.Min(Played.TotalHours * Patience, LongestAbsenceHours)));
            habits.ForEach(habit => habit.Act(this));
        }

        return Account.PlayerLevel >= level;
    }

    /// <summary>Plays the main stage for about this long. The first run is real, and the others repeat its gold and experience.</summary>
    void Run(TimeSpan time)
    {
        var start = Send("start_game", new { is_new = true });
        var speed = (bool)start["is_boost"]! ? RunBoosts.Speed : 1;
        var length = TimeSpan.FromSeconds(new RunShape((double)start["target_damage"]!).Seconds / speed);
        Wait(length);
        var pay = Send("start_game", new { is_new = false })["reward_sums"]!;

        var repeats = Math.Max(0, (int)(time / length) - 1);
        server.EditAccount(client.Uid, account =>
        {
            account.Give(Goods.Gold, (double)pay[Goods.Gold]! * repeats);
            account.Give(Goods.Exp, (double)pay[Goods.Exp]! * repeats);
            account.Give(Goods.RuinTicket, Math.Floor(Balance.RunTicketChance * repeats));
            account.CountDeed(Deeds.CompleteRun, repeats);
            account.JourneyCount += repeats;
        });
        Wait(length * repeats);
    }

    public void Dispose()
    {
        client.Dispose();
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
