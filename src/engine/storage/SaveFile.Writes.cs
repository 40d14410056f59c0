using Microsoft.Data.Sqlite;

namespace com.norvane.engine;

public sealed partial class SaveFile
{
    // The tables that the statements given to Open make; no other table is the game's.
    readonly HashSet<string> _gameTables = new(StringComparer.OrdinalIgnoreCase);
    readonly HashSet<string> _heldApart = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Folds the journal into the save file, so that the file alone holds all that was written, whatever later becomes of
    /// the journal. It folds what it can without waiting for anyone, and never fails the game.
    /// </summary>
    public void FoldJournal()
    {
        if (!IsOnDisk || _transaction != null)
            return;
        try
        {
            using var command = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", _connection);
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            Log.Info($"The journal of {_path} stays as it is: {error.Message}");
        }
    }

    /// <summary>
    /// Takes the names of the game's tables, and holds apart those of the player's that refer to one of them. This is the
    /// first look at the save after its opening, and what the save refuses then is survived as any later refusal is.
    /// </summary>
    void HoldApartFrom(IEnumerable<string> gameTables)
    {
        _gameTables.UnionWith(gameTables);
        SurviveRefusal(() =>
        {
            HoldPlayersTablesApart();
            return 0;
        });
    }

    /// <summary>
    /// Tables of the player's own that refer to a table of the game would have the game's writes stop on them, or change
    /// them: a delete or a change of key there deletes, empties or refuses rows of theirs. On disk each such table refuses,
    /// on this connection only, any change that a write of the game would make to it, so that the write is refused whole and
    /// the game plays on from memory; the player's rows stay as they are. In memory, where nothing is kept, such a table is
    /// dropped, so that nothing of the player's refuses there.
    /// </summary>
    void HoldPlayersTablesApart()
    {
        List<string> referring;
        try
        {
            referring = [.. Rows("""
                SELECT DISTINCT list.name, refers."table" FROM pragma_table_list AS list, pragma_foreign_key_list(list.name) AS refers
                    WHERE list.schema = 'main' AND list.type = 'table'
                """, row => (Table: row.GetString(0), Parent: row.GetString(1)))
                .Where(pair => _gameTables.Contains(pair.Parent) && !_gameTables.Contains(pair.Table) && !_heldApart.Contains(pair.Table))
                .Select(pair => pair.Table).Distinct(StringComparer.OrdinalIgnoreCase)];
        }
        catch (SqliteException error) when (!IsOnDisk)
        {
            Log.Info($"The tables of the copy in memory cannot be listed: {error.Message}");
            return;
        }
        foreach (var table in referring)
            HoldApart(table);
    }

    void HoldApart(string table)
    {
        var quoted = "\"" + table.Replace("\"", "\"\"", StringComparison.Ordinal) + "\"";
        var sql = IsOnDisk
            ? string.Concat(((string[])["INSERT", "UPDATE", "DELETE"]).Select(change =>
                $"CREATE TEMP TRIGGER IF NOT EXISTS \"held apart {quoted[1..^1]} {change}\" BEFORE {change} ON main.{quoted} " +
                "BEGIN SELECT RAISE(ABORT, 'a table of the player''s'); END;"))
            : $"PRAGMA foreign_keys = OFF; DROP TABLE main.{quoted}; PRAGMA foreign_keys = {(EnforcesForeignKeys() ? "ON" : "OFF")}";
        try
        {
            using var command = new SqliteCommand(sql, _connection, _transaction);
            command.ExecuteNonQuery();
        }
        catch (SqliteException error) when (!IsOnDisk)
        {
            Log.Info($"The table {Log.Excerpt(table)} stays in the copy in memory: {error.Message}");
            return;
        }

        // What a transaction made goes with it, should it be undone.
        if (_transaction == null)
            _heldApart.Add(table);
        Log.Info(IsOnDisk
            ? $"The save's table {Log.Excerpt(table)} refers to the game's, and no write of the game may change it."
            : $"The save's table {Log.Excerpt(table)} refers to the game's, and is left out of the copy in memory.");
    }

    bool EnforcesForeignKeys()
    {
        using var command = new SqliteCommand("PRAGMA foreign_keys", _connection, _transaction);
        return command.ExecuteScalar() is 1L;
    }

    /// <summary>
    /// Runs what reads or writes the save. Whatever the save refuses, be it that the disk is full or that SQLite finds
    /// something amiss in it, moves the game into memory, from a copy of the save that holds nothing of the player's that
    /// could refuse again, and the player is told once.
    /// </summary>
    T SurviveRefusal<T>(Func<T> work)
    {
        // Inside a transaction the refusal must reach its start, so that all of it runs again.
        if (_path is not { } path || _transaction != null)
            return work();
        try
        {
            return work();
        }
        catch (Exception error) when (error is SqliteException || IsDiskFailure(error))
        {
            _connection.Dispose();
            _connection = CopyOf(path).Copy;
            _path = null;
            _heldApart.Clear();
            ReportUnwritable(path, error, _tellPlayer);
            HoldPlayersTablesApart();
            return work();
        }
    }
}
