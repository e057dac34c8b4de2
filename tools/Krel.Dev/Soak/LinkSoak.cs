using System.Text.Json.Nodes;
using System.Web;
using Krel.Game.Data;
using Krel.Game.Foundation;
using Krel.Game.Session;
using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Soak;

/// <summary>
/// A late player who keeps buying levels and tickets, and plays on, over a link that spoils one post in five. Afterwards the
/// game must hold what the server holds, and no request may have been served twice.
/// </summary>
sealed class LinkSoak : ISoak
{
    const int RequestsPerDay = 10_000;
    const int Seed = 3;
    const string Upgrade = "buy_upgrades";
    const string Tickets = "buy_ruin_ticket";

    public IEnumerable<Measurement> Run(TimeSpan duration) => Play(ISoak.Scaled(duration, RequestsPerDay)).GetAwaiter().GetResult();

    static double Consumed(Account account, string goods) => account.Statistics.GetValueOrDefault(goods)?.Consume ?? 0;

    // A frame, and the answers that the link does not hold back, as if the server took no time.
    static void Step(Headless game, FlakyLink link)
    {
        game.Step();
        link.AwaitQuiet();
    }

    public static async Task<Measurement[]> Play(int requests, FlakyLink.Fault[]? kinds = null, Action<string>? report = null)
    {
        report ??= Console.Error.WriteLine;
        var clock = Headless.NewClock();
        var link = new FlakyLink(clock, Seed);
        link.Kinds = kinds ?? link.Kinds;

        var sent = new Dictionary<string, HashSet<int>> { [Upgrade] = [], [Tickets] = [] };
        link.Seen = form =>
        {
            var json = JsonNode.Parse(StringConverter.DecodeBase64(KRELNetworkingSecure.Decrypt(HttpUtility.ParseQueryString(form)["data"]!)))!;
            if (sent.TryGetValue($"{json["event_name"]}", out var ids))
            {
                ids.Add((int)json["event_data"]!["packet_id"]!);
            }
        };

        await using var game = await TestGame.StartAsync(account =>
        {
            Accounts.Late(account);
            (account.Gold, account.Crystal) = (1e200, 1e9);
        }, new TestGameOptions { Clock = clock, Link = link, Seed = Seed });
        var before = game.Account;
        var random = new Random(Seed);
        (game.AwaitsAnswers, link.IsFlaky) = (false, true);
        while (link.Posts < requests && !game.Platform.HasQuit)
        {
            switch (random.Next(4))
            {
                case 0:
                    KrelClient.instance!.SendRequest(Upgrade, new JSONObject().AddField("target", UpgradeTargets.Damage).AddField("upgrade_count", 1),
                        requestType: RequestBlocking.non_blocking_request);
                    break;
                case 1:
                    KrelClient.instance!.SendRequest(Tickets, new JSONObject().AddField("buy_count", 1));
                    break;
            }

            for (var frames = random.Next(1, 6); frames > 0; frames--)
            {
                Step(game, link);
            }
        }

        // A healthy link again, time for the late answers and the retries, and one more answer to carry the last changes.
        link.IsFlaky = false;
        for (var end = Time.Real + 30; Time.Real < end;)
        {
            Step(game, link);
        }

        game.AwaitsAnswers = true;
        var flushed = false;
        KrelClient.instance!.SendRequest("is_mail_notice_exists", responseCallback: _ => flushed = true);
        game.RunUntil(() => flushed);

        var after = game.Account;
        var diverged = Divergence.Fields(after);
        foreach (var field in diverged)
        {
            report(Divergence.Describe(after, field));
        }

        // Runs also pay tickets now and then, so the tickets count by the crystals paid for them.
        var ticketsCharged = (int)Math.Round((Consumed(after, Goods.Crystal) - Consumed(before, Goods.Crystal)) / RuinRules.TicketPrice);
        var (levels, tickets) = (after.DmgLevel - before.DmgLevel, ticketsCharged);
        var doubled = Math.Max(0, levels - sent[Upgrade].Count) + Math.Max(0, tickets - sent[Tickets].Count);
        if (doubled > 0)
        {
            report($"{levels} levels for {sent[Upgrade].Count} requests and {tickets} tickets for {sent[Tickets].Count} requests");
        }

        var errors = game.Errors.Distinct().ToArray();
        foreach (var error in errors.Take(8))
        {
            report(error);
        }

        game.Errors.Clear();
        return
        [
            new("link_posts", link.Posts), new("link_spoiled", link.Spoiled),
            new("levels_bought", levels), new("tickets_bought", tickets),
            new("fields_diverged", diverged.Count), new("double_charges", doubled),
            new("link_logged_errors", errors.Length), new("link_game_quit", game.Platform.HasQuit ? 1 : 0),
        ];
    }
}
