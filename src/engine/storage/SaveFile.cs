using Microsoft.Data.Sqlite;

namespace com.norvane.engine;

/// <summary>
/// The SQLite database that the preference store and the local services share. When it refuses a read or a write, it moves
/// into memory and the game plays on. Statements name their values <c>$1</c>, <c>$2</c> and so on. Main thread only.
/// </summary>
public sealed partial class SaveFile : IDisposable
{
    readonly Action<Notice>? _tellPlayer;
    readonly FileStream? _lock;
    SqliteConnection _connection;
    SqliteTransaction? _transaction;
    string? _path;

    SaveFile(SqliteConnection connection, string? path = null, FileStream? heldLock = null, Action<Notice>? tellPlayer = null)
    {
        _connection = connection;
        _path = path;
        _lock = heldLock;
        _tellPlayer = tellPlayer;
    }

    /// <summary>Whether what is written outlives the process.</summary>
    public bool IsOnDisk => _path != null;

    public static SaveFile InMemory() => new(ConnectInMemory());

    /// <summary>Runs statements that return no rows, and gives the number of rows that they changed.</summary>
    public int Execute(string sql, params object?[] values) => SurviveRefusal(() =>
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    });

    /// <summary>Runs a query and reads each of its rows.</summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params object?[] values) =>
        SurviveRefusal(() => Rows(sql, readRow, values));

    /// <summary>Keeps all that <paramref name="work"/> writes, or nothing if it throws. A refusal of the save runs it again.</summary>
    public T Transaction<T>(Func<T> work) => _transaction != null ? work() : SurviveRefusal(() =>
    {
        using var transaction = _connection.BeginTransaction();
        _transaction = transaction;
        try
        {
            var result = work();
            transaction.Commit();
            return result;
        }
        finally
        {
            _transaction = null;
        }
    });

    public void Dispose()
    {
        _connection.Dispose();
        _lock?.Dispose();
    }

    SqliteCommand Prepare(string sql, object?[] values)
    {
        var command = new SqliteCommand(sql, _connection, _transaction);
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue(FormattableString.Invariant($"${i + 1}"), values[i] ?? DBNull.Value);
        return command;
    }

    List<T> Rows<T>(string sql, Func<SqliteDataReader, T> readRow, params object?[] values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    }
}
