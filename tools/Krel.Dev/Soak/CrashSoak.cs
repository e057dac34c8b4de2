using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Soak;

/// <summary>
/// The server, as a process of its own, killed again and again while players buy levels and tickets, and restarted on the
/// same folder. What a player was told must still hold afterwards, and a request sent again must not be served twice.
/// The soak hosts the server so that it waits a little between committing a request and answering it: most kills then
/// fall after a commit whose answer never went out, and the request sent again must be answered with what was stored.
/// </summary>
sealed class CrashSoak : ISoak
{
    const int KillsPerDay = 50;
    const int Players = 4;
    const int Seed = 7;
    const string HostName = "soak-crash-host";

    // Up to this long, so that at a kill some players wait for an answer after the commit and others before it.
    const int MostAnswerDelayMs = 50;

    public IEnumerable<Measurement> Run(TimeSpan duration) => Crash(ISoak.Scaled(duration, KillsPerDay));

    public static Measurement[] Crash(int kills, Action<string>? report = null)
    {
        report ??= Console.Error.WriteLine;
        var folder = Directory.CreateTempSubdirectory("krel-crash-");
        try
        {
            return Crash(kills, folder.FullName, report);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static Measurement[] Crash(int kills, string folder, Action<string> report)
    {
        var tokens = Enumerable.Range(1, Players).Select(i => $"crash{i}").ToArray();
        var start = OnDisk(folder, server =>
        {
            foreach (var token in tokens)
            {
                server.EditAccount(token, account =>
                {
                    Accounts.Late(account);
                    (account.Gold, account.Crystal, account.RuinTicket) = (1e200, 1e9, 0);
                });
            }

            return tokens.Select(token => Tally.Of(server.ReadAccount(token))).ToArray();
        });

        var random = new Random(Seed);
        var (url, stopping) = ("", false);
        var players = tokens.Select((token, i) => new Player(token, start[i], i)).ToArray();
        var server = ServerProcess.Start(folder);
        url = server.Url;
        var threads = players.Select(player => new Thread(() => player.Play(() => Volatile.Read(ref url), () => Volatile.Read(ref stopping)))
        {
            IsBackground = true,
        }).ToArray();
        Array.ForEach(threads, thread => thread.Start());

        var (lost, doubled, afterCommit) = (0, 0, 0);
        try
        {
            for (var kill = 0; kill < kills; kill++)
            {
                // Once every player is served twice again, so that the kill falls among their requests and not in the server's
                // start: the first answer after a restart may be a stored one, which leaves the handlers cold.
                var answered = players.Select(player => player.Answered).ToArray();
                SpinWait.SpinUntil(() => players.Select((player, i) => player.Answered >= answered[i] + 2).All(served => served), TimeSpan.FromSeconds(10));
                Thread.Sleep(random.Next(0, 60));
                server.Kill();
                Array.ForEach(players, player => player.Pause());
                var tallies = OnDisk(folder, disk => players.Select(player => Tally.Of(disk.ReadAccount(player.Token))).ToArray());
                afterCommit += players.Where((player, i) => player.IsWaiting && tallies[i] == player.Sent).Any() ? 1 : 0;
                for (var i = 0; i < players.Length; i++)
                {
                    var (told, sent, now) = (players[i].Told, players[i].Sent, tallies[i]);
                    var missing = Tally.Shortfall(told, now);
                    var extra = Tally.Shortfall(now, sent);
                    if (missing + extra > 0)
                    {
                        report($"After kill {kill + 1}, {players[i].Token} was told {told} and sent {sent}, and the disk has {now}.");
                    }

                    (lost, doubled) = (lost + missing, doubled + extra);
                }

                server = ServerProcess.Start(folder);
                Volatile.Write(ref url, server.Url);
                Array.ForEach(players, player => player.Resume());
            }

            // The last answers in peace.
            Thread.Sleep(100);
        }
        finally
        {
            Volatile.Write(ref stopping, true);
            Array.ForEach(players, player => player.Resume());
            Array.ForEach(threads, thread => thread.Join(TimeSpan.FromSeconds(30)));
            server.Kill();
        }

        var failures = players.Sum(player => player.Failures);
        return
        [
            new("server_kills", kills), new("answered_requests", players.Sum(player => player.Answered)), new("answered_requests_lost", lost),
            new("kills_after_commit", afterCommit), new("double_charges", doubled), new("unexpected_answers", failures),
        ];
    }

    static T OnDisk<T>(string folder, Func<LocalServer, T> work)
    {
        var server = LocalServer.StartAsync(new ServerOptions { DataDirectory = folder, Seed = Seed }).GetAwaiter().GetResult();
        try
        {
            return work(server);
        }
        finally
        {
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <summary>What the soak buys: levels for gold and tickets for crystals.</summary>
    readonly record struct Tally(int Levels, int Tickets)
    {
        public static Tally Of(Account account) => new(account.DmgLevel, account.RuinTicket);

        /// <summary>How far <paramref name="actual"/> falls short of <paramref name="floor"/>.</summary>
        public static int Shortfall(Tally floor, Tally actual) =>
            Math.Max(0, floor.Levels - actual.Levels) + Math.Max(0, floor.Tickets - actual.Tickets);

        public Tally Add(bool level) => level ? this with { Levels = Levels + 1 } : this with { Tickets = Tickets + 1 };
    }

    /// <summary>A player who buys one thing per request and sends a request again until it has an answer.</summary>
    sealed class Player(string token, Tally start, int seed)
    {
        readonly ManualResetEventSlim running = new(true);
        readonly Lock sending = new();

        public string Token => token;

        /// <summary>The most that the server may have done: a request counts once it went out.</summary>
        public Tally Sent { get; private set; } = start;

        /// <summary>What the answers said, at the least.</summary>
        public Tally Told { get; private set; } = start;

        int answered;

        public int Answered => Volatile.Read(ref answered);

        public int Failures { get; private set; }

        /// <summary>A request has gone out and has no answer yet.</summary>
        public bool IsWaiting { get; private set; }

        /// <summary>Waits until the player is between attempts, then holds it there.</summary>
        public void Pause()
        {
            running.Reset();
            lock (sending)
            {
            }
        }

        public void Resume() => running.Set();

        public void Play(Func<string> url, Func<bool> stopping)
        {
            var random = new Random(seed);
            using var wire = new Wire();
            wire.LogIn(url, token);
            while (!stopping())
            {
                var level = random.Next(2) == 0;
                var (name, args) = level
                    ? ("buy_upgrades", new JsonObject { ["target"] = UpgradeTargets.Damage, ["upgrade_count"] = 1 })
                    : ("buy_ruin_ticket", new JsonObject { ["buy_count"] = 1 });
                var packetId = wire.NextPacketId++;
                lock (sending)
                {
                    (Sent, IsWaiting) = (Sent.Add(level), true);
                }

                for (var answer = (JsonNode?)null; answer == null && !stopping();)
                {
                    running.Wait();
                    lock (sending)
                    {
                        try
                        {
                            answer = wire.Post(url(), name, args, packetId);
                        }
                        catch (Exception error) when (Wire.IsConnectionFault(error))
                        {
                            continue;
                        }

                        IsWaiting = false;
                        Interlocked.Increment(ref answered);
                        if ((string?)answer["result"]?["status"] == "true")
                        {
                            Told = Told.Add(level);
                        }
                        else
                        {
                            Failures++;
                        }
                    }
                }
            }
        }
    }

    /// <summary>The server as the soak hosts it, on a folder and on any free port; it prints its address, then serves until killed.</summary>
    public static Command HostCommand()
    {
        var data = new Option<string>("--data") { Description = "The folder of the database.", Required = true };
        var command = new Command(HostName, "Hosts the server for the kill soak, each answer held back a moment after its commit.") { data };
        command.Hidden = true;
        command.SetAction(async (parsed, stopping) =>
        {
            await using var server = await LocalServer.StartAsync(new ServerOptions { DataDirectory = parsed.GetValue(data), Seed = Seed });
            server.RequestCommitted += _ => Thread.Sleep(Random.Shared.Next(MostAnswerDelayMs + 1));
            Console.WriteLine(server.Url);
            await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        });
        return command;
    }

    /// <summary>The server in a process of its own.</summary>
    sealed class ServerProcess
    {
        readonly Process process;

        ServerProcess(Process process, string url) => (this.process, Url) = (process, url);

        public string Url { get; }

        public static ServerProcess Start(string folder)
        {
            var process = Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Krel.Dev.dll"), HostName, "--data", folder])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            var url = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException(process.StandardError.ReadToEnd());
            _ = process.StandardError.ReadToEndAsync();
            return new ServerProcess(process, url);
        }

        public void Kill()
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }
    }
}
