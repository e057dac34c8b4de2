using System.Net;
using System.Text.Json.Nodes;
using Krel.Server;

namespace Krel.Dev.Soak;

/// <summary>
/// Every event of the server, with its arguments missing, mistyped, negative and huge, from a late account; then packets
/// along each way into the server with a member of the envelope that the server reads before any handler garbled. No
/// request may crash, and no goods may fall below zero.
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

    /// <summary>
    /// What the server reads before any handler: two members of the packet, the others of its event data. The packet number
    /// comes last, as a high one makes the lower ones stale.
    /// </summary>
    static readonly string[] EnvelopeFields = ["event_name", "event_data", "uid", "session_key", "dest", "packet_id"];

    // Below the limit on the body once encoded, so that the server reads them.
    static readonly string HugeText = JsonValue.Create(new string('x', 20_000)).ToJsonString();
    static readonly string HugeNumber = "9" + new string('0', 400);

    /// <summary>Values as JSON text, among them numbers that no .NET number holds.</summary>
    static readonly string[] OddTexts = [.. Odd.Select(value => value?.ToJsonString() ?? "null"), "1e400", "-0", "2147483648", HugeText, HugeNumber];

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

        var (envelopes, envelopeFailures) = FuzzEnvelopes(server, errors, report);
        belowZero += CountBelowZero(server.ReadAccount(LocalServer.UidOf(EnvelopeToken)), "the garbled envelopes", report);
        return
        [
            new("fuzzed_events", EventCatalog.Events.Count), new("fuzz_requests", requests), new("garbled_envelopes", envelopes),
            new("server_errors", failures + envelopeFailures), new("balances_below_zero", belowZero),
        ];
    }

    const string EnvelopeToken = "envelope_fuzzer";

    /// <summary>
    /// Sends a valid packet along each way into the server, but with one member of its envelope missing, replaced by an odd
    /// value, or repeated. Returns how many it sent and how many the server failed, by an error, a crash or a status other
    /// than that of a packet it cannot read.
    /// </summary>
    static (int Sent, int Failures) FuzzEnvelopes(LocalServer server, List<Exception> errors, Action<string> report)
    {
        server.EditAccount(EnvelopeToken, Accounts.Late);
        using var wire = new Wire();
        var (sent, failures) = (0, 0);
        foreach (var field in EnvelopeFields)
        {
            // Afresh, as every sign-in pushes out an older login token.
            wire.LogIn(() => server.Url, EnvelopeToken);
            (string Event, JsonObject Args)[] ways =
            [
                ("", []), ("login", new() { ["auth_token"] = wire.Auth }), ("buy_ruin_ticket", new() { ["buy_count"] = 1 }),
                ("firebase_login", new() { ["firebase_auth_token"] = EnvelopeToken }),
            ];
            foreach (var (name, args) in ways)
            {
                foreach (var garble in Garbles())
                {
                    var packet = Envelope(wire, name, args, wire.NextPacketId++, field, garble);
                    sent++;
                    var errorsBefore = errors.Count;
                    string? fault;
                    try
                    {
                        var (status, answer) = wire.PostText(server.Url, packet);
                        fault = status switch
                        {
                            HttpStatusCode.BadRequest => null,
                            HttpStatusCode.OK when answer?["result"] is JsonObject result && (string?)result["due"] == "server_error" => "server_error",
                            HttpStatusCode.OK => null,
                            _ => $"status {(int)status}",
                        };
                    }
                    catch (Exception error) when (error is HttpRequestException or IOException or TaskCanceledException)
                    {
                        fault = error.Message;
                    }

                    fault ??= errors.Count > errorsBefore ? $"{errors[errorsBefore]}" : null;
                    if (fault != null)
                    {
                        failures++;
                        report($"Envelope with {field} garbled, {Shortened(packet)}: {fault}");
                    }
                }
            }
        }

        return (sent, failures);
    }

    /// <summary>How a member is garbled: its values in order, none for a missing one.</summary>
    static IEnumerable<Func<string, string[]>> Garbles()
    {
        yield return _ => [];
        foreach (var odd in OddTexts)
        {
            yield return _ => [odd];
        }

        foreach (var odd in (string[])["null", "\"\"", "1", HugeText])
        {
            yield return valid => [valid, odd];
            yield return valid => [odd, valid];
        }

        yield return valid => [valid, valid];
    }

    /// <summary>The JSON text of a packet, written by hand so that a member can be repeated.</summary>
    static string Envelope(Wire wire, string name, JsonObject args, int packetId, string field, Func<string, string[]> garble)
    {
        List<(string Name, string Value)> data = [.. args.Select(member => (member.Key, member.Value!.ToJsonString()))];
        data.AddRange([("uid", Text(wire.Uid)), ("session_key", Text(wire.SessionKey)), ("packet_id", $"{packetId}"), ("dest", Text("fuzz"))]);
        var root = new List<(string Name, string Value)> { ("event_name", Text(name)), ("event_data", Written(data)) };
        var garbled = root.Any(member => member.Name == field) ? root : data;
        var at = garbled.FindIndex(member => member.Name == field);
        var values = garble(garbled[at].Value);
        garbled.RemoveAt(at);
        garbled.InsertRange(at, values.Select(value => (field, value)));
        if (garbled == data)
        {
            root[1] = ("event_data", Written(data));
        }

        return Written(root);

        static string Text(string text) => JsonValue.Create(text).ToJsonString();

        static string Written(List<(string Name, string Value)> members) =>
            $"{{{string.Join(',', members.Select(member => $"{Text(member.Name)}:{member.Value}"))}}}";
    }

    // In a guild with a member again, so that the guild's events get past their first checks.
    static void Regroup(WireClient client, WireClient member)
    {
        client.Send("create_group", new { group_name = "퍼즈길드", group_auto_join = true });
        member.Send("join_group", new { group_name = "퍼즈길드" });
    }

    static string Shortened(JsonObject args) => Shortened(args.ToJsonString());

    static string Shortened(string text) => text.Length > 300 ? text[..300] + "…" : text;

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
