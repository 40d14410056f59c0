using System.Text;
using Microsoft.Data.Sqlite;

namespace com.norvane.engine;

public sealed partial class SaveFile
{
    /// <summary>
    /// Reads the save into memory, with its journals, and gives why it could not, if it could not. It is read from a copy in a
    /// folder of the player's alone, where SQLite may roll back a journal left by a writer that died, or bring in what a
    /// write-ahead log holds, while the save and its journals stay as they are. Nothing is written beside the save.
    /// </summary>
    static (SqliteConnection Copy, string? Unreadable) CopyOf(string path, bool withJournals = true)
    {
        var memory = ConnectInMemory();
        if (OfOddKind(path) is { } odd)
            return (memory, odd);
        if (!File.Exists(path))
            return (memory, null);
        DirectoryInfo? scratch = null;
        try
        {
            scratch = Directory.CreateTempSubdirectory("save-");
            var copy = Path.Combine(scratch.FullName, "save.db");
            if (CopyFile(path, copy) is { } unreadable)
                return (memory, unreadable);
            foreach (var suffix in withJournals ? ["-wal", "-journal"] : Array.Empty<string>())
            {
                if (File.Exists(path + suffix) && CopyFile(path + suffix, copy + suffix) is { } journal)
                    Log.Info($"The save is read without its journal, which cannot be read: {journal}");
            }
            using var disk = Connect(copy, SqliteOpenMode.ReadWrite);
            disk.BackupDatabase(memory);
            return (memory, null);
        }
        catch (SqliteException error)
        {
            Log.Info($"Could not read a copy of {path}: {error.Message}");
            return (memory, error.Message);
        }
        catch (Exception error) when (IsAnswerOfTheDisk(error))
        {
            // No room for a copy: the save is read where it is, and its journal stays as it is.
            Log.Info($"Could not copy {path} to read it: {error.Message}");
            memory.Dispose();
            return ReadInPlace(path);
        }
        finally
        {
            RemoveQuietly(scratch);
        }
    }

    /// <summary>Copies a file of the save for the player alone; gives why it cannot be read, and throws where the copy cannot be written.</summary>
    static string? CopyFile(string from, string to)
    {
        FileStream source;
        try
        {
            source = new(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        }
        catch (Exception error) when (IsAnswerOfTheDisk(error))
        {
            return error.Message;
        }
        using (source)
        {
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = OwnerOnly;
            using var target = new FileStream(to, options);
            source.CopyTo(target);
        }
        return null;
    }

    static void RemoveQuietly(DirectoryInfo? scratch)
    {
        try
        {
            scratch?.Delete(recursive: true);
        }
        catch (Exception error) when (IsAnswerOfTheDisk(error))
        {
            Log.Info($"Could not remove {scratch?.FullName}: {error.Message}");
        }
    }

    /// <summary>Reads the save where it stands, as SQLite reads it without writing. Leaves no file behind that was not there.</summary>
    static (SqliteConnection Copy, string? Unreadable) ReadInPlace(string path)
    {
        var memory = ConnectInMemory();

        // SQLite makes the index of the journal beside a save that it reads, of the save's mode.
        var journalBefore = SaveSuffixes[1..].Where(suffix => Path.Exists(path + suffix)).ToList();
        string? unreadable = null;
        try
        {
            // A folder that cannot be written has no room for the index of the journal, which the second way keeps in memory
            // instead; the third way reads the file alone, should the journal itself be unreadable.
            foreach (var (source, setUp) in ((string Source, string SetUp)[])[(path, ""), ($"{Address(path)}?vfs=unix-none", "PRAGMA locking_mode = EXCLUSIVE"),
                ($"{Address(path)}?immutable=1", "")])
            {
                try
                {
                    using var disk = Connect(source, SqliteOpenMode.ReadOnly);
                    if (setUp != "")
                    {
                        using var command = new SqliteCommand(setUp, disk);
                        command.ExecuteNonQuery();
                    }
                    disk.BackupDatabase(memory);
                    return (memory, null);
                }
                catch (SqliteException error)
                {
                    Log.Info($"Could not read {source}: {error.Message}");
                    unreadable = error.Message;
                }
            }
        }
        finally
        {
            foreach (var suffix in SaveSuffixes[1..].Except(journalBefore))
                RemoveQuietly(path + suffix);

            // An empty journal takes on the mode of the save when SQLite opens it, and a save not the player's may be open to others.
            foreach (var suffix in journalBefore)
                KeepToOwnerQuietly(path + suffix);
        }
        return (memory, unreadable);
    }

    /// <summary>The address of a file for SQLite, which reads back the very path, whatever its folders are named.</summary>
    static string Address(string path)
    {
        var address = new StringBuilder("file:");
        if (OperatingSystem.IsWindows())
            path = "/" + path.Replace('\\', '/');
        foreach (var octet in Encoding.UTF8.GetBytes(path))
        {
            if (char.IsAsciiLetterOrDigit((char)octet) || octet is (byte)'/' or (byte)'-' or (byte)'.' or (byte)'_' or (byte)'~')
                address.Append((char)octet);
            else
                address.Append(FormattableString.Invariant($"%{octet:X2}"));
        }
        return address.ToString();
    }
}
