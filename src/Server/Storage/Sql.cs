/*
 * Runs SQL text on one SQLite connection. Execute, Number and Rows all get their command from
 * Bind, which keeps one per statement text and gives it new values. Because commands are shared,
 * calls must not overlap; Database ensures this by running its jobs on one thread.
 */
using Microsoft.Data.Sqlite;

namespace MusterRoad.Server.Storage;

/// <summary>A connection that prepares each statement once. Values are always bound, as $1, $2 and so on.</summary>
internal sealed class Sql : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, SqliteCommand> _prepared = [];

    public Sql(string path)
    {
        // Without pooling, Dispose really closes the file instead of keeping the connection for
        // reuse.
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        _connection.Open();
    }

    /// <summary>
    /// SQLite leaves autocommit mode while a transaction is open, so 0 means there is one, even if
    /// it was begun by plain SQL text.
    /// </summary>
    public bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0;

    public void Execute(string statement, params ReadOnlySpan<object> values) => Bind(statement, values).ExecuteNonQuery();

    /// <summary>The first value of the first row, or null when there is none.</summary>
    public long? Number(string statement, params ReadOnlySpan<object> values) => Bind(statement, values).ExecuteScalar() as long?;

    public List<T> Rows<T>(string statement, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        // The rows are all read before returning, which frees the command for its next use. The
        // read function must not run the same statement itself.
        using var reader = Bind(statement, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }
        return rows;
    }

    public void Dispose()
    {
        foreach (var command in _prepared.Values)
        {
            command.Dispose();
        }
        _connection.Dispose();
    }

    private SqliteCommand Bind(string statement, ReadOnlySpan<object> values)
    {
        if (!_prepared.TryGetValue(statement, out var command))
        {
            command = _prepared[statement] = new SqliteCommand(statement, _connection);
        }
        // Clearing restarts the numbering, so two values become $1 and $2 again.
        command.Parameters.Clear();
        foreach (var value in values)
        {
            command.Parameters.AddWithValue($"${command.Parameters.Count + 1}", value);
        }
        return command;
    }
}
