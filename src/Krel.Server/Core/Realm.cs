using Krel.Server.Sessions;

namespace Krel.Server;

/// <summary>The database with the features that live in it. Transactions run one at a time, so handlers never race.</summary>
sealed class Realm : IDisposable
{
    const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (uid TEXT PRIMARY KEY, nickname TEXT NOT NULL COLLATE NOCASE, data TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS accounts_by_nickname ON accounts (nickname);
        CREATE TABLE IF NOT EXISTS seeded_features (name TEXT PRIMARY KEY);
        """;

    readonly Lock gate = new();
    readonly int? seed;
    readonly Dictionary<string, Random> streams = [];

    public Realm(ServerOptions options)
    {
        Clock = options.Clock;
        seed = options.Seed;
        Random = seed is { } value ? new Random(value) : new Random();
        Features =
        [
            .. (options.Features ?? Feature.Discover())
                .OrderBy(feature => feature.Order)
                .ThenBy(feature => feature.GetType().Name, StringComparer.Ordinal),
        ];
        Db = new Database(options.DataDirectory);
        try
        {
            Transact(SetUp);
        }
        catch
        {
            Db.Dispose();
            throw;
        }
    }

    public event Action<string>? Announced;

    public Database Db { get; }

    public TimeProvider Clock { get; }

    public Random Random { get; }

    /// <summary>
    /// A stream of chances of its own for one kind of luck, so that how often the others are drawn on does not change its
    /// outcomes: with one stream for all, each run's ticket roll shifted every later card draw, and any change to the pace
    /// dealt a seeded player other cards.
    /// </summary>
    public Random RandomFor(string purpose)
    {
        if (!streams.TryGetValue(purpose, out var random))
        {
            // FNV-1a, since string hashes differ from one process to the next.
            var hash = purpose.Aggregate(2166136261u, (sum, letter) => (sum ^ letter) * 16777619u);
            streams[purpose] = random = seed is { } value ? new Random(value ^ (int)hash) : new Random();
        }

        return random;
    }

    public IReadOnlyList<Feature> Features { get; }

    /// <summary>The notices of the running transaction, held until it commits.</summary>
    public List<string> PendingNotices { get; } = [];

    public void Transact(Action<World> work) => Transact(world =>
    {
        work(world);
        return true;
    });

    public T Transact<T>(Func<World, T> work)
    {
        T result;
        string[] notices;
        lock (gate)
        {
            PendingNotices.Clear();
            result = Db.Transact(() =>
            {
                var world = new World(this);
                var value = work(world);
                world.Save();
                return value;
            });
            notices = [.. PendingNotices];
        }

        foreach (var notice in notices)
            Announced?.Invoke(notice);
        return result;
    }

    public void Dispose()
    {
        lock (gate)
            Db.Dispose();
    }

    void SetUp(World world)
    {
        string?[] schemas = [Schema, SignIns.Schema, Session.Schema, .. Features.Select(feature => feature.Schema)];
        foreach (var schema in schemas.OfType<string>())
            Db.RunScript(schema);

        foreach (var feature in Features)
        {
            if (Db.Execute($"INSERT OR IGNORE INTO seeded_features VALUES ({feature.GetType().Name})") == 0)
                continue;
            feature.Seed(world);
            world.Save();
        }
    }
}
