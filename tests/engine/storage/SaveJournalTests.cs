using Microsoft.Data.Sqlite;
using System.Runtime.Versioning;

namespace com.norvane.engine.tests;

/// <summary>The journals beside a save are part of it: its own makes it whole, another save's never replaces it.</summary>
[SupportedOSPlatform("linux")]
public sealed class SaveJournalTests : IDisposable
{
    readonly TemporaryFolder _folder = new();
    readonly List<Notice> _notices = [];

    // The folder that holds the data folder lets the ordinary user through, as a home folder does.
    public SaveJournalTests() => File.SetUnixFileMode(_folder.Root, (UnixFileMode)0b111_001_001);

    string SavePath => _folder.PathOf("data/save.db");

    public void Dispose()
    {
        OrdinaryUser.Release(_folder.Root);
        _folder.Dispose();
    }

    (bool IsOnDisk, string? Player, int Wave) Start(string? path = null)
    {
        using var save = SaveFile.Open(path ?? SavePath, _notices.Add, [PreferenceStore.Schema], FoundSave.PlayerQuery);
        PreferenceStore.Open(save);
        var read = (save.IsOnDisk, PreferenceStore.GetText(FoundSave.Player, null!), PreferenceStore.GetInt(FoundSave.Wave));
        PreferenceStore.SetInt("starts", 1);
        return read;
    }

    // A writer of the save that died inside a transaction left the file half written; its journal holds the rest.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_with_its_own_hot_journal_is_rolled_back_and_played(bool isWritable)
    {
        Directory.CreateDirectory(_folder.PathOf("data"));
        FoundSave.Write(SavePath, PreferenceStore.Schema, "ada", wave: 7, writeAhead: false);
        FoundSave.LeaveHotJournal(SavePath, _folder.PathOf("scratch"));
        if (!isWritable)
            File.SetUnixFileMode(SavePath, UnixFileMode.UserRead);
        var before = Directory.GetFiles(_folder.PathOf("data")).Order().Select(file => (file, File.ReadAllBytes(file))).ToList();

        var (isOnDisk, player, wave) = Start();

        Assert.Equal(("ada", 7, isWritable), (player, wave, isOnDisk));
        Assert.Empty(Directory.GetFiles(_folder.PathOf("data"), "*damaged*"));
        if (isWritable)
        {
            Assert.Empty(_notices);
            Assert.Equal((true, "ada", 7), Start());
        }
        else
        {
            // Played from memory: nothing beside the player's files is written, and the journal waits for a start that can write.
            Assert.Equal([NoticeKind.SaveNotWritable], _notices.Select(notice => notice.Kind));
            Assert.Equal(before, Directory.GetFiles(_folder.PathOf("data")).Where(file => !file.EndsWith(".lock", StringComparison.Ordinal))
                .Order().Select(file => (file, File.ReadAllBytes(file))));
        }
    }

    // A backup of the save put back beside a journal of the running one, or a journal copied in from another machine.
    [Theory]
    [InlineData("-wal")]
    [InlineData("-journal")]
    public void A_journal_of_another_save_is_kept_aside_with_the_save_as_found_and_the_game_starts_afresh(string suffix)
    {
        Directory.CreateDirectory(_folder.PathOf("data"));
        FoundSave.Write(SavePath, PreferenceStore.Schema, "ada", wave: 7, writeAhead: suffix == "-wal");
        FoundSave.LeaveForeignJournal(SavePath, _folder.PathOf("scratch"), PreferenceStore.Schema, "bob", suffix);
        StartsAfreshKeepingAsFound(suffix, wave: 7);
    }

    // Another save of the same player: what names the player is alike in both, so only the journal itself can tell.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 5)]
    public void A_rollback_journal_of_another_save_of_the_same_player_is_kept_aside_with_the_save(bool writeAhead, int laterWrites)
    {
        Directory.CreateDirectory(_folder.PathOf("data"));
        FoundSave.Write(SavePath, PreferenceStore.Schema, "ada", wave: 7, writeAhead);
        using (var later = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
        {
            later.Open();
            for (var write = 0; write < laterWrites; write++)
            {
                using var update = new SqliteCommand($"UPDATE preferences SET value = {8 + write} WHERE key = '{FoundSave.Wave}'", later);
                update.ExecuteNonQuery();
            }
        }
        FoundSave.LeaveForeignJournal(SavePath, _folder.PathOf("scratch"), PreferenceStore.Schema, "ada", "-journal");
        StartsAfreshKeepingAsFound("-journal", wave: 7 + laterWrites);
    }

    // The start plays a fresh save, and keeps aside the save and the journal as they were found, ada's save at that wave.
    void StartsAfreshKeepingAsFound(string suffix, int wave)
    {
        var save = File.ReadAllBytes(SavePath);
        var journal = File.ReadAllBytes(SavePath + suffix);

        var (isOnDisk, player, _) = Start();

        Assert.True(isOnDisk);
        Assert.Null(player);
        var notice = Assert.Single(_notices);
        Assert.Equal(NoticeKind.SaveDamaged, notice.Kind);
        Assert.Equal(save, File.ReadAllBytes(notice.Path));
        Assert.Equal(journal, File.ReadAllBytes(notice.Path + suffix));
        Assert.Equal(("ada", wave), ReadKept(notice.Path));
    }

    // Whichever way the opening goes, on disk or, in a folder the player protected, from memory, it looks at each journal.
    [Theory]
    [InlineData("-journal", true)]
    [InlineData("-journal", false)]
    [InlineData("-shm", false)]
    public async Task A_pipe_in_place_of_a_journal_beside_a_write_ahead_log_is_never_waited_on(string pipeAt, bool isFolderWritable)
    {
        var data = _folder.PathOf("data");
        Directory.CreateDirectory(data);
        FoundSave.Write(SavePath, PreferenceStore.Schema, "ada", wave: 7);
        File.WriteAllBytes(SavePath + "-wal", new byte[64]);
        FoundSave.LayPipe(SavePath + pipeAt);
        if (!isFolderWritable)
            File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var start = Task.Run(() => Start());
        var isDone = await Task.WhenAny(start, Task.Delay(TimeSpan.FromSeconds(20))) == start;
        if (!isDone)
        {
            // Let go of whoever waits on the pipe, so that the test ends.
            using var writer = new FileStream(SavePath + pipeAt, FileMode.Open, FileAccess.Write);
        }

        Assert.True(isDone, $"The start waited on the pipe at {pipeAt}");
        Assert.Single(_notices);
    }

    // The kept copy is read as a player would, with no journal: it is the save that was found.
    static (string?, int) ReadKept(string kept)
    {
        var alone = kept + ".alone";
        File.Copy(kept, alone);
        using var save = SaveFile.Open(alone, _ => { }, [PreferenceStore.Schema]);
        PreferenceStore.Open(save);
        return (PreferenceStore.GetText(FoundSave.Player, null!), PreferenceStore.GetInt(FoundSave.Wave));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stale_journal_changes_nothing(bool isEmpty)
    {
        Directory.CreateDirectory(_folder.PathOf("data"));
        FoundSave.Write(SavePath, PreferenceStore.Schema, "ada", wave: 7, writeAhead: false);
        FoundSave.LeaveStaleJournal(SavePath, isEmpty);

        Assert.Equal((true, "ada", 7), Start());
        Assert.Empty(_notices);
    }

    // Names that a URI would read otherwise: an escape, a query, a fragment, a space and letters beyond Latin. Where no copy
    // can be made to read, the save is read where it stands.
    [Theory]
    [InlineData("a%41b", true)]
    [InlineData("a%41b", false)]
    [InlineData("what? #1", false)]
    [InlineData("Müller 名前 %2F", false)]
    public void A_save_in_a_read_only_folder_with_any_name_is_read_from_that_very_folder(string name, bool hasRoomForCopy)
    {
        var data = _folder.PathOf(name);
        Directory.CreateDirectory(data);
        var path = Path.Combine(data, "save.db");
        FoundSave.Write(path, PreferenceStore.Schema, "ada", wave: 7);
        Directory.CreateDirectory(_folder.PathOf(name.Replace("%41", "A", StringComparison.Ordinal) + "-decoy"));
        OrdinaryUser.Give(data);
        OrdinaryUser.Give(path);
        File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var temporary = Environment.GetEnvironmentVariable("TMPDIR");
        if (!hasRoomForCopy)
            Environment.SetEnvironmentVariable("TMPDIR", path);
        (bool, string?, int) read;
        try
        {
            read = OrdinaryUser.Run(() => Start(path));
        }
        finally
        {
            Environment.SetEnvironmentVariable("TMPDIR", temporary);
        }

        Assert.Equal((false, "ada", 7), read);
        Assert.Equal([new Notice(NoticeKind.SaveNotWritable, path)], _notices);
    }

    // Setting aside moves the save and its journal together: where the journal cannot move, the save stays too.
    [Fact]
    public void A_save_whose_journal_cannot_be_set_aside_stays_whole_where_it_was()
    {
        if (!OrdinaryUser.IsRoot)
            return;
        var data = _folder.PathOf("data");
        Directory.CreateDirectory(data);
        using (var written = SaveFile.Open(SavePath, _ => { }, []))
            written.Execute("CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL)");
        File.WriteAllBytes(SavePath + "-wal", []);
        File.Delete(SavePath + ".lock");
        // In a folder open to all, as a shared one is, only the owner of a file may rename it; the journal is another user's.
        File.SetUnixFileMode(data, (UnixFileMode)0b1_111_111_111);
        OrdinaryUser.Give(SavePath);
        OrdinaryUser.Give(SavePath + "-wal", OrdinaryUser.Stranger);
        File.SetUnixFileMode(SavePath + "-wal", (UnixFileMode)0b110_100_100);
        var before = File.ReadAllBytes(SavePath);

        var isOnDisk = OrdinaryUser.Run(() => Start().IsOnDisk);

        Assert.False(isOnDisk);
        Assert.Equal(new Notice(NoticeKind.SaveDamagedNotWritable, SavePath), Assert.Single(_notices));
        Assert.Equal(before, File.ReadAllBytes(SavePath));
        Assert.Empty(Directory.GetFiles(data, "*damaged*"));
    }

    // The player protected the folder: nothing is written into it, not even the lock, whoever runs the game.
    [Fact]
    public void A_save_in_a_folder_without_the_owners_write_is_played_from_memory_and_nothing_is_written_there()
    {
        var data = _folder.PathOf("data");
        Directory.CreateDirectory(data);
        FoundSave.Write(SavePath, PreferenceStore.Schema, "ada", wave: 7);
        File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute);
        var before = Directory.GetFiles(data).Order().ToList();

        Assert.Equal((false, "ada", 7), Start());
        Assert.Equal([new Notice(NoticeKind.SaveNotWritable, SavePath)], _notices);
        Assert.Equal(before, Directory.GetFiles(data).Order());
    }
}
