namespace Krel.Server;

/// <summary>A score board. Of two equal scores, the one that was reached first ranks higher.</summary>
/// <remarks>
/// An index cannot tell how many rows come before one, so the rows are also counted in blocks of neighbours: a rank is the sum of
/// the earlier blocks' sizes and a count within one block.
/// </remarks>
public sealed class Board(string name, Func<Account, double> scoreOf)
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS board_rows (
            board TEXT, sort_key TEXT, uid TEXT NOT NULL, nickname TEXT NOT NULL, score REAL NOT NULL,
            PRIMARY KEY (board, sort_key)) WITHOUT ROWID;
        CREATE UNIQUE INDEX IF NOT EXISTS board_rows_by_uid ON board_rows (uid, board);
        CREATE TABLE IF NOT EXISTS board_blocks (
            board TEXT, first_key TEXT, size INTEGER NOT NULL, PRIMARY KEY (board, first_key)) WITHOUT ROWID;
        """;

    const int BlockSize = 256;

    public string Name => name;

    public int Count(World world) => world.Db.Scalar<int>($"SELECT SUM(size) FROM board_blocks WHERE board = {name}");

    /// <summary>Null for an account that is not on the board.</summary>
    public int? RankOf(World world, string uid)
    {
        if (RowOf(world, uid) is not { } row)
        {
            return null;
        }

        var block = BlockOf(world, row.Key);
        return world.Db.Scalar<int>($"SELECT SUM(size) FROM board_blocks WHERE board = {name} AND first_key < {block}")
            + world.Db.Scalar<int>($"SELECT COUNT(*) FROM board_rows WHERE board = {name} AND sort_key >= {block} AND sort_key < {row.Key}");
    }

    /// <summary>The rows from a rank on; fewer where the board ends.</summary>
    public List<BoardEntry> Range(World world, int firstRank, int count)
    {
        var sizes = world.Db.Query($"SELECT size FROM board_blocks WHERE board = {name} ORDER BY first_key", row => row.GetInt32(0));
        var (index, skipped) = (0, 0);
        for (; index < sizes.Count - 1 && skipped + sizes[index] <= firstRank; index++)
        {
            skipped += sizes[index];
        }

        var block = world.Db.Scalar<string>($"SELECT first_key FROM board_blocks WHERE board = {name} ORDER BY first_key LIMIT {index}, 1");
        var rank = firstRank;
        return world.Db.Query($"""
            SELECT uid, nickname, score FROM board_rows WHERE board = {name} AND sort_key >= {block}
            ORDER BY sort_key LIMIT {count} OFFSET {firstRank - skipped}
            """, row => new BoardEntry(rank++, row.GetString(0), row.GetString(1), row.GetDouble(2)));
    }

    /// <summary>The account's row with so many on either side, moved inward at the ends. An unlisted account stands last.</summary>
    public List<BoardEntry> Around(World world, string uid, int reach)
    {
        var (count, length) = (Count(world), 2 * reach + 1);
        var rank = RankOf(world, uid) ?? count;
        return Range(world, Math.Max(0, Math.Min(rank - reach, count - length)), length);
    }

    /// <summary>Enters the account's score and nickname as they are now. Nobody is listed before choosing a nickname.</summary>
    public void Post(World world, Account account)
    {
        if (account.HasNickname)
        {
            Put(world, account.Uid, account.Nickname, scoreOf(account));
        }
    }

    /// <summary>Enters many newcomers at once, much faster than one by one.</summary>
    public void Fill(World world, IEnumerable<(string Uid, string Nickname, double Score)> rows)
    {
        foreach (var (uid, nickname, score) in rows)
        {
            world.Db.Execute($"INSERT OR IGNORE INTO board_rows VALUES ({name}, {SortKey(world, uid, score)}, {uid}, {nickname}, {score})");
        }

        world.Db.Execute($"DELETE FROM board_blocks WHERE board = {name}");
        var size = world.Db.Scalar<int>($"SELECT COUNT(*) FROM board_rows WHERE board = {name}");
        Resize(world, "", size);
    }

    void Put(World world, string uid, string nickname, double score)
    {
        var old = RowOf(world, uid);
        if (old?.Score == score)
        {
            if (old.Nickname != nickname)
            {
                world.Db.Execute($"UPDATE board_rows SET nickname = {nickname} WHERE board = {name} AND sort_key = {old.Key}");
            }

            return;
        }

        if (old != null)
        {
            world.Db.Execute($"DELETE FROM board_rows WHERE board = {name} AND sort_key = {old.Key}");
            Resize(world, BlockOf(world, old.Key), -1);
        }

        var key = SortKey(world, uid, score);
        world.Db.Execute($"INSERT INTO board_rows VALUES ({name}, {key}, {uid}, {nickname}, {score})");
        Resize(world, BlockOf(world, key), 1);
    }

    // The first block starts at the empty key and is never dropped, so that every row lies in a block.
    void Resize(World world, string block, int change)
    {
        var size = world.Db.Scalar<int>($"SELECT size FROM board_blocks WHERE board = {name} AND first_key = {block}") + change;
        if (size < BlockSize / 4 && block != "")
        {
            world.Db.Execute($"DELETE FROM board_blocks WHERE board = {name} AND first_key = {block}");
            Resize(world, BlockOf(world, block), size);
            return;
        }

        for (; size > 2 * BlockSize; size -= BlockSize)
        {
            Store(world, block, BlockSize);
            block = world.Db.Scalar<string>($"""
                SELECT sort_key FROM board_rows WHERE board = {name} AND sort_key >= {block} ORDER BY sort_key LIMIT 1 OFFSET {BlockSize}
                """)!;
        }

        Store(world, block, size);
    }

    void Store(World world, string block, int size) => world.Db.Execute($"INSERT OR REPLACE INTO board_blocks VALUES ({name}, {block}, {size})");

    string BlockOf(World world, string key) =>
        world.Db.Scalar<string>($"SELECT MAX(first_key) FROM board_blocks WHERE board = {name} AND first_key <= {key}") ?? "";

    Row? RowOf(World world, string uid) => world.Db.Query(
        $"SELECT sort_key, nickname, score FROM board_rows WHERE uid = {uid} AND board = {name}",
        row => new Row(row.GetString(0), row.GetString(1), row.GetDouble(2))).FirstOrDefault();

    // The bits of a double that is not negative sort as its value does; inverted, the best score comes first.
    static string SortKey(World world, string uid, double score) =>
        $"{~BitConverter.DoubleToUInt64Bits(Math.Max(0, score)):x16}{world.NowMs:x12}{uid}";

    sealed record Row(string Key, string Nickname, double Score);
}
