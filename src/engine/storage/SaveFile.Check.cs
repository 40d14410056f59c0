using Microsoft.Data.Sqlite;

namespace com.norvane.engine;

public sealed partial class SaveFile
{
    /// <summary>What the game knows its save by: the statements of its tables, and the query that names the player.</summary>
    sealed record Model(string[] Tables, string? Identity);

    /// <summary>
    /// The save in memory, read with its journals, and why the game cannot use it, if it cannot: it is damaged (see
    /// <see cref="Unusable"/>), or a journal beside it is not its own. Where the save can be used without its journals and
    /// names a player, a journal is not its own if the save cannot be used with it, or names another player with it. A
    /// journal of a save that names nobody yet, or that only its journal makes whole, is taken as its own; so is one whose
    /// pages leave what names the player as it was, unless it is a rollback journal that plainly belongs to another file (see
    /// <see cref="RollbackJournalOfAnother"/>).
    /// </summary>
    static (SqliteConnection Copy, string? Why) CheckedCopy(string path, Model model)
    {
        var (copy, unreadable) = CopyOf(path);
        var why = unreadable ?? UnusableOrWhy(copy, model.Tables);
        if (!SaveSuffixes.Any(suffix => suffix is "-wal" or "-journal" && new FileInfo(path + suffix) is { Exists: true, Length: > 0 }))
            return (copy, why);

        if (RollbackJournalOfAnother(path) is { } another)
            return (copy, another);

        var (alone, unreadableAlone) = CopyOf(path, withJournals: false);
        using (alone)
        {
            if (unreadableAlone != null || UnusableOrWhy(alone, model.Tables) != null)
                return (copy, why);
            if (why != null)
                return (copy, $"its journal is not its own: the save can be used without it, and not with it ({why})");
            if (model.Identity is { } identity && Named(alone, identity) is { } player && Named(copy, identity) != player)
                return (copy, "its journal is not its own: the save names another player with it than without it");
        }
        return (copy, null);
    }

    static string? UnusableOrWhy(SqliteConnection copy, string[] tables)
    {
        try
        {
            return Unusable(copy, tables);
        }
        catch (SqliteException error)
        {
            return error.Message;
        }
    }

    /// <summary>Whom the save names as its player; null where it names nobody, or cannot say.</summary>
    static string? Named(SqliteConnection save, string identity)
    {
        try
        {
            using var command = new SqliteCommand(identity, save);
            return command.ExecuteScalar() is { } value and not DBNull ? Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) : null;
        }
        catch (SqliteException error)
        {
            Log.Info($"The save does not say whose it is: {error.Message}");
            return null;
        }
    }
}
