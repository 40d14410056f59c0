using Microsoft.Data.Sqlite;

namespace com.norvane.testing;

/// <summary>The journals that a start may find beside a save: its own, left by a writer that died, or another save's.</summary>
public sealed partial class FoundSave
{
    /// <summary>What names the player in a save that <see cref="Write"/> made.</summary>
    public const string Player = "found/player", PlayerQuery = $"SELECT value FROM preferences WHERE key = '{Player}'";

    /// <summary>The journals that a start may find, by what they do to the save read with them.</summary>
    public static readonly string[] JournalKinds =
        ["none", "hot", "stale empty", "stale zeroed", "of another save: -wal", "of another save: -journal"];

    /// <summary>Which of <see cref="JournalKinds"/> lies beside the save.</summary>
    public string Journal { get; private set; } = "none";

    /// <summary>Whether the journal is not the save's own, so that the save must be kept aside with it.</summary>
    public bool IsJournalForeign => Journal.StartsWith("of another", StringComparison.Ordinal);

    /// <summary>
    /// Writes a save of <paramref name="player"/> at <paramref name="wave"/>, closed as a finished start closes it, in the
    /// write-ahead mode of the game or in the rollback mode of a writer of another kind.
    /// </summary>
    public static void Write(string path, string tables, string player, int wave, bool writeAhead = true)
    {
        using var save = Connect(path);
        Run(save, $"PRAGMA journal_mode = {(writeAhead ? "WAL" : "DELETE")}");
        Run(save, tables);
        Run(save, $"INSERT OR REPLACE INTO preferences VALUES ('{Player}', '{player}'), ('{Wave}', {wave})");
        Run(save, $"INSERT OR REPLACE INTO platform_secret VALUES ('device id', '{DeviceId(player)}')");
    }

    /// <summary>
    /// Leaves beside a save in the rollback mode the journal of a writer that died inside a transaction which changed the
    /// wave to <paramref name="unsavedWave"/>: the file holds part of the transaction, and only the journal makes it whole.
    /// </summary>
    public static void LeaveHotJournal(string path, string scratch, int unsavedWave = 99)
    {
        Directory.CreateDirectory(scratch);
        var copy = Path.Combine(scratch, "hot.db");
        using (var writer = Connect(path))
        {
            // So small a cache spills the transaction into the file before it ends.
            Run(writer, "PRAGMA cache_size = 1");
            using var transaction = writer.BeginTransaction();
            using var change = new SqliteCommand($"""
                INSERT OR REPLACE INTO preferences VALUES ('{Wave}', {unsavedWave});
                CREATE TABLE filler (x);
                WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 300) INSERT INTO filler SELECT randomblob(3000) FROM n;
                """, writer, transaction);
            change.ExecuteNonQuery();
            if (!File.Exists(path + "-journal"))
                throw new IOException($"The writer left no journal beside {path}");
            File.Copy(path, copy, overwrite: true);
            File.Copy(path + "-journal", copy + "-journal", overwrite: true);
        }
        File.Move(copy, path, overwrite: true);
        File.Move(copy + "-journal", path + "-journal", overwrite: true);
    }

    /// <summary>
    /// Lays a journal of another save, of <paramref name="player"/>, beside the save: its write-ahead log as a killed start
    /// leaves it, or the rollback journal of a writer of it that died.
    /// </summary>
    public static void LeaveForeignJournal(string path, string scratch, string tables, string player, string suffix)
    {
        Directory.CreateDirectory(scratch);
        var other = Path.Combine(scratch, "other.db");
        foreach (var entry in (string[])["", "-wal", "-shm", "-journal"])
            File.Delete(other + entry);
        if (suffix == "-journal")
        {
            Write(other, tables, player, wave: 3, writeAhead: false);
            LeaveHotJournal(other, Path.Combine(scratch, "hot"));
        }
        else
        {
            // Copied while the other start runs, as a killed one leaves it.
            using var writer = Connect(other);
            Run(writer, "PRAGMA journal_mode = WAL");
            Run(writer, tables);
            Run(writer, $"INSERT OR REPLACE INTO preferences VALUES ('{Player}', '{player}'), ('{Wave}', 3)");
            Run(writer, $"INSERT OR REPLACE INTO platform_secret VALUES ('device id', '{DeviceId(player)}')");
            File.Delete(path + "-shm");
            File.Copy(other + "-wal", path + "-wal", overwrite: true);
            return;
        }
        File.Copy(other + suffix, path + suffix, overwrite: true);
    }

    /// <summary>A journal that no writer needs any longer: empty, or with its header cleared as a finished one is.</summary>
    public static void LeaveStaleJournal(string path, bool isEmpty)
    {
        if (isEmpty)
        {
            File.WriteAllBytes(path + "-journal", []);
            return;
        }
        var journal = new byte[4096];
        new Random(1).NextBytes(journal.AsSpan(512));
        File.WriteAllBytes(path + "-journal", journal);
    }

    // The game keeps a device id of its length only, and draws another in place of any other.
    static string DeviceId(string player) => player.PadRight(32, '0');

    static SqliteConnection Connect(string path)
    {
        var save = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        save.Open();
        save.CreateCollation("other", string.CompareOrdinal);
        return save;
    }
}
