using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace com.norvane.engine;

/// <summary>
/// What counts as damage in a save: the save or a journal of it is no plain file, SQLite's full check finds it damaged, or
/// a table of the game in it has another shape than its statement gives it. The game's tables are declared in
/// <c>OrvalithGame.SaveTables</c>, which gathers <c>PreferenceStore.Schema</c> and, through <c>OutsideServices.Tables</c>, the
/// statements of each local service; the desktop adds <c>WindowPlace.Schema</c>. A change of a table's shape there, a column
/// added or a key changed, sets aside every save that an older version wrote.
/// </summary>
public sealed partial class SaveFile
{
    /// <summary>Why the game cannot play on this save: it is damaged, or a table of the game has another shape. Null if it can.</summary>
    static string? Unusable(SqliteConnection connection, string[] tables)
    {
        try
        {
            if (Verdict(connection, "PRAGMA integrity_check(1)") is { } verdict)
                return verdict;
            return UnusableTable(connection, tables, checkEach: false);
        }
        catch (SqliteException error) when (error.SqliteErrorCode == SQLITE_ERROR)
        {
            // What stands beside the game's tables may need what this build lacks, such as a collation. It is left alone, so
            // long as the game's own tables need nothing of the kind.
            Log.Info($"The save as a whole cannot be checked ({error.Message}), so each of the game's tables is.");
            return UnusableTable(connection, tables, checkEach: true);
        }
    }

    /// <summary>What is amiss if the save or a journal of it is no plain file, which SQLite would follow, or wait on.</summary>
    static string? OfOddKind(string path)
    {
        foreach (var suffix in SaveSuffixes)
        {
            if (PlainFile.Fault(path + suffix) is { } fault)
                return $"{Path.GetFileName(path + suffix)} {fault}";
        }
        return null;
    }

    static string? Verdict(SqliteConnection connection, string check)
    {
        using var command = new SqliteCommand(check, connection);
        return command.ExecuteScalar() is string verdict and not "ok" ? verdict : null;
    }

    // What a statement relies on in a table: what it is, its columns in order with their types, defaults and keys, what is
    // unique in it, what it refers to, and what else holds its name or acts on it. A table created with IF NOT EXISTS is left
    // as it stands, so a save in which one of these differs came from another version, and would fail at its first use.
    const string TableNames = "SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite%'";

    const string ShapeQuery = """
        SELECT 'kind ' || type || ' ' || wr || ' ' || strict FROM pragma_table_list($1)
        UNION ALL
        SELECT 'column ' || cid || ' ' || name || ' ' || type || ' ' || "notnull" || ' ' || ifnull(dflt_value, '-') || ' ' || pk
            FROM pragma_table_info($1)
        UNION ALL
        SELECT 'unique ' || origin || ' ' || partial || ' ' || (
                SELECT group_concat(ifnull(name, '-') || ' ' || coll, ',') FROM pragma_index_xinfo(list.name) WHERE key)
            FROM pragma_index_list($1) AS list WHERE "unique"
        UNION ALL
        SELECT 'refers ' || "table" || ' ' || "from" || ' ' || ifnull("to", '-') || ' ' || on_update || ' ' || on_delete
            FROM pragma_foreign_key_list($1)
        UNION ALL
        SELECT type || ' ' || name FROM sqlite_schema
            WHERE (name = $1 COLLATE NOCASE AND type != 'table') OR (tbl_name = $1 COLLATE NOCASE AND type = 'trigger')
        ORDER BY 1
        """;

    /// <summary>
    /// Why a table of the game that the save holds cannot be used, if one cannot: it has another shape than the statements
    /// give it, or, where <paramref name="checkEach"/>, SQLite finds it damaged.
    /// </summary>
    /// <summary>The names of the tables that the statements make.</summary>
    static List<string> TablesMadeBy(string[] tables)
    {
        if (tables.Length == 0)
            return [];
        using var model = ConnectInMemory();
        using (var create = new SqliteCommand(string.Join(";\n", tables), model))
            create.ExecuteNonQuery();
        using var names = new SqliteCommand(TableNames, model);
        return Read(names);
    }

    static string? UnusableTable(SqliteConnection save, string[] tables, bool checkEach)
    {
        if (tables.Length == 0)
            return null;

        using var model = ConnectInMemory();
        using (var create = new SqliteCommand(string.Join(";\n", tables), model))
            create.ExecuteNonQuery();
        using var names = new SqliteCommand(TableNames, model);
        using var modelShape = ShapeCommand(model);
        using var savedShape = ShapeCommand(save);
        foreach (var table in Read(names))
        {
            // A table that the save lacks is made when the game first needs it.
            var found = Read(savedShape, table);
            if (found.Count == 0)
                continue;
            if (!found.SequenceEqual(Read(modelShape, table)))
                return $"its table {table} is not as this version of the game keeps it";
            if (checkEach && Verdict(save, $"PRAGMA integrity_check(\"{table}\")") is { } verdict)
                return verdict;
        }
        return null;
    }

    // Prepared once for all the tables.
    static SqliteCommand ShapeCommand(SqliteConnection connection)
    {
        var command = new SqliteCommand(ShapeQuery, connection);
        command.Parameters.Add("$1", SqliteType.Text);
        return command;
    }

    static List<string> Read(SqliteCommand command, string? table = null)
    {
        if (table != null)
            command.Parameters[0].Value = table;
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
            rows.Add(reader.IsDBNull(0) ? "" : reader.GetString(0));
        return rows;
    }
}
