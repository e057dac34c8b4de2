using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Krel.Server;

/// <summary>The SQLite database. Every hole of an interpolated statement is bound as a parameter, never pasted into the SQL.</summary>
public sealed class Database : IDisposable
{
    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> prepared = [];

    internal Database(string? directory)
    {
        var source = directory is null ? ":memory:" : Path.Combine(Directory.CreateDirectory(directory).FullName, "server.db");
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        connection.Open();

        // A commit survives the death of the process without waiting for the disk.
        RunScript("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString sql) => Prepare(sql).ExecuteNonQuery();

    /// <summary>The first value of the first row, or the default when there is none.</summary>
    public T? Scalar<T>(FormattableString sql)
    {
        using var row = Prepare(sql).ExecuteReader();
        return row.Read() && !row.IsDBNull(0) ? row.GetFieldValue<T>(0) : default;
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var row = Prepare(sql).ExecuteReader();
        var rows = new List<T>();
        while (row.Read())
            rows.Add(read(row));
        return rows;
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        prepared.Clear();
        connection.Dispose();
    }

    internal void RunScript(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    internal T Transact<T>(Func<T> work) => Bracket(work, "BEGIN IMMEDIATE", "COMMIT", "ROLLBACK");

    /// <summary>Runs work inside the current transaction and undoes only that work if it throws.</summary>
    internal T Attempt<T>(Func<T> work) => Bracket(work, "SAVEPOINT attempt", "RELEASE attempt", "ROLLBACK TO attempt; RELEASE attempt");

    T Bracket<T>(Func<T> work, string begin, string keep, string undo)
    {
        RunScript(begin);
        try
        {
            var result = work();
            RunScript(keep);
            return result;
        }
        catch
        {
            RunScript(undo);
            throw;
        }
    }

    SqliteCommand Prepare(FormattableString sql)
    {
        if (!prepared.TryGetValue(sql.Format, out var command))
        {
            var names = Enumerable.Range(0, sql.ArgumentCount).Select(i => $"@p{i}").ToArray();
            command = new SqliteCommand(string.Format(CultureInfo.InvariantCulture, sql.Format, [.. names]), connection);
            command.Parameters.AddRange(names.Select(name => new SqliteParameter { ParameterName = name }));
            prepared[sql.Format] = command;
        }

        for (var i = 0; i < sql.ArgumentCount; i++)
            command.Parameters[i].Value = sql.GetArgument(i) ?? DBNull.Value;
        return command;
    }
}
