using System.Text.Json.Nodes;
using Krel.Server;

namespace Krel.Dev.Soak;

/// <summary>
/// Every event of the server, with its arguments missing, mistyped, negative and huge, from a late account. No handler may
/// crash, and no goods may fall below zero.
/// </summary>
sealed class FuzzSoak : ISoak
{
    const int TriesPerDay = 160;
    const int Seed = 5;

    static readonly JsonNode?[] Odd =
    [
        null, true, false, 0, 1, 2, 3, 10, -1, -2, -1_000_000, int.MinValue, int.MaxValue, long.MaxValue, long.MinValue,
        1e300, -1e300, 1e18, 0.5, -0.5, 2.5, "", "0", "1", "-1", "basic", "true", "null", "NaN", "1e400", "\ud800",
        "'; DROP TABLE accounts; --", new string('가', 300), new JsonArray(), new JsonArray(1, 2, 3), new JsonArray("a"),
        new JsonObject(), new JsonObject { ["a"] = 1 },
    ];

    public IEnumerable<Measurement> Run(TimeSpan duration) => Fuzz(ISoak.Scaled(duration, TriesPerDay)).GetAwaiter().GetResult();

    /// <summary>Each event once with every odd value in all its arguments, then <paramref name="tries"/> times with a mix.</summary>
    public static async Task<Measurement[]> Fuzz(int tries, Action<string>? report = null)
    {
        report ??= Console.Error.WriteLine;
        var errors = new List<Exception>();
        await using var server = await LocalServer.StartAsync(new ServerOptions
        {
            Clock = Headless.NewClock(), Seed = Seed, OnError = error => errors.Add(error),
        });
        const string Token = "fuzzer";
        server.EditAccount(Token, Accounts.Late);
        using var client = new WireClient(server, Token);

        // Someone to name where an event asks for another player.
        server.EditAccount("fuzzed_friend", Accounts.Late);
        var friend = LocalServer.UidOf("fuzzed_friend");

        using var member = new WireClient(server, "fuzzed_friend");
        Regroup(client, member);
        var random = new Random(Seed);
        var (requests, failures, belowZero) = (0, 0, 0);
        var seenErrors = new HashSet<string>();

        foreach (var (name, arguments) in EventCatalog.Events)
        {
            JsonNode?[] literals = [.. arguments.Select(argument => (JsonNode?)argument), friend, client.Uid];
            var plans = Odd.Select(value => arguments.ToDictionary(argument => argument, _ => value)).Prepend([]);
            plans = plans.Concat(Enumerable.Range(0, tries).Select(_ => arguments.Where(_ => random.Next(4) > 0)
                .ToDictionary(argument => argument, _ => Pick(random, literals))));
            foreach (var plan in plans)
            {
                var args = new JsonObject();
                foreach (var (argument, value) in plan)
                {
                    args[argument] = value?.DeepClone();
                }

                requests++;
                var errorsBefore = errors.Count;
                try
                {
                    client.Send(name, args);
                }
                catch (HttpRequestException error) when (error.StatusCode == System.Net.HttpStatusCode.BadRequest)
                {
                    // Too long to be read: the endpoint's limit on the body, which no handler sees.
                }
                catch (HttpRequestException error)
                {
                    failures++;
                    report($"{name} {Shortened(args)}: {error.Message}");
                }

                failures += errors.Count - errorsBefore;
                foreach (var error in errors.Skip(errorsBefore).Where(error => seenErrors.Add($"{name} {error.GetType().Name} {error.Message}")))
                {
                    report($"{name} {Shortened(args)}: {error}");
                }

                if (requests % 16 == 0 || plan.Count == 0)
                {
                    belowZero += CountBelowZero(server.ReadAccount(client.Uid), name, report);
                    server.EditAccount(client.Uid, Refill);
                    Regroup(client, member);
                }
            }
        }

        return [new("fuzzed_events", EventCatalog.Events.Count), new("fuzz_requests", requests), new("server_errors", failures), new("balances_below_zero", belowZero)];
    }

    // In a guild with a member again, so that the guild's events get past their first checks.
    static void Regroup(WireClient client, WireClient member)
    {
        client.Send("create_group", new { group_name = "퍼즈길드", group_auto_join = true });
        member.Send("join_group", new { group_name = "퍼즈길드" });
    }

    static string Shortened(JsonObject args) => args.ToJsonString() is var text && text.Length > 300 ? text[..300] + "…" : text;

    static JsonNode? Pick(Random random, JsonNode?[] literals) =>
        random.Next(3) == 0 && literals.Length > 0 ? literals[random.Next(literals.Length)] : Odd[random.Next(Odd.Length)];

    static int CountBelowZero(Account account, string after, Action<string> report)
    {
        var negative = Goods.Keys.Where(goods => account.Amount(goods) is < 0 or double.NaN).ToArray();
        foreach (var goods in negative)
        {
            report($"{goods} is {account.Amount(goods)} after {after}");
        }

        return negative.Length;
    }

    // Enough of everything again, so that the next requests get past the price checks.
    static void Refill(Account account)
    {
        (account.Gold, account.Crystal, account.Ruby) = (Math.Max(account.Gold, 3.4e36), Math.Max(account.Crystal, 248_000), Math.Max(account.Ruby, 12_400));
        (account.RuinTicket, account.RuinPoint, account.SealedStone) = (Math.Max(account.RuinTicket, 340), Math.Max(account.RuinPoint, 186_000), Math.Max(account.SealedStone, 5_200));
    }
}
