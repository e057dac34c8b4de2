/*
 * Builds two servers that differ in the number of ranked accounts, times the same request on both
 * in turn and reports the median of the ratios. A ratio near 1 means that the cost hardly grows
 * with the crowd.
 */
using System.Diagnostics;
using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>Asking for the near list among 100,000 accounts over asking among 1,000, from the last place, where counting costs most.</summary>
sealed class RankingBenchmark : IBenchmark
{
    const int Rounds = 200;

    public IEnumerable<Measurement> Run()
    {
        using var small = new Crowd(1_000);
        using var large = new Crowd(100_000);

        // Measured in pairs, so that a busy machine slows both alike.
        double[] ratios = [.. Enumerable.Range(0, Rounds).Select(_ => large.TimeNearList() / small.TimeNearList()).Order()];
        // The ratios are sorted, so the middle one is little affected by a few disturbed rounds.
        yield return new("ranking_ratio", ratios[Rounds / 2]);
    }

    sealed class Crowd : IDisposable
    {
        readonly LocalServer server = LocalServer.StartAsync(new ServerOptions()).GetAwaiter().GetResult();
        readonly WireClient client;

        public Crowd(int size)
        {
            client = new WireClient(server, "last");
            server.EditAccount(client.Uid, Accounts.Returning);
            server.Transact(world =>
            {
                // Entries already on the board are subtracted, so that it ends up with the
                // requested size. The scores rise in steps of 10, starting at 10.
                var others = Enumerable.Range(1, size - Boards.Highscore.Count(world)).Select(i => ($"other{i}", $"other{i}", i * 10.0)).ToList();
                Boards.Highscore.Fill(world, others);
                foreach (var (uid, nickname, _) in others)
                {
                    world.Db.Execute($"INSERT INTO accounts VALUES ({uid}, {nickname}, json_object('uid', {uid}, 'nickname', {nickname}))");
                }
            });
        }

        public double TimeNearList()
        {
            var start = Stopwatch.GetTimestamp();
            var result = client.Send("load_my_near_ranking", new { score_board = BoardNames.Highscore });
            var elapsed = Stopwatch.GetElapsedTime(start);
            // Checked after the clock is read, so a refusal fails the benchmark instead of passing
            // as a fast answer.
            return result["ranking_list"] != null ? elapsed.TotalMilliseconds : throw new InvalidOperationException($"Refused: {result}");
        }

        public void Dispose()
        {
            // The client goes first, while its server is still running.
            client.Dispose();
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }
}
