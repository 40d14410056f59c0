using System.Buffers.Binary;

namespace com.norvane.engine;

public sealed partial class SaveFile
{
    // What begins a rollback journal that SQLite would play back, and where the fields of a database's first page stand.
    static readonly byte[] RollbackMagic = [0xd9, 0xd5, 0x05, 0xf9, 0x20, 0xa1, 0x63, 0xd7];
    const int HeaderSize = 100, PageSizeAt = 16, WriteVersionAt = 18, ReadVersionAt = 19, ChangeCounterAt = 24;
    const int RecordCountAt = 8, JournalSectorAt = 20, JournalPageSizeAt = 24, WriteAhead = 2;

    /// <summary>
    /// Why the rollback journal beside the save was written for another file, if it plainly was. The game keeps its save in
    /// write-ahead mode, in which SQLite writes no rollback journal; so one beside a save of that mode came from elsewhere.
    /// In a save of the rollback mode, a journal of its own holds the first page as it stood before the writer began: the save
    /// still has that page, or the page that the writer made of it, which counts one change more.
    /// </summary>
    static string? RollbackJournalOfAnother(string path)
    {
        try
        {
            if (Head(path + "-journal", 28) is not { } journal || !journal.AsSpan(0, 8).SequenceEqual(RollbackMagic))
                return null;
            if (Head(path, HeaderSize) is not { } save)
                return null;
            if (save[WriteVersionAt] == WriteAhead && save[ReadVersionAt] == WriteAhead)
                return "its rollback journal is not its own: the save is kept in write-ahead mode, which writes none";
            if (FirstPageIn(path + "-journal", journal, PageSizeOf(save)) is not { } before)
                return null;
            var counter = BinaryPrimitives.ReadUInt32BigEndian(save.AsSpan(ChangeCounterAt));
            var counterBefore = BinaryPrimitives.ReadUInt32BigEndian(before.AsSpan(ChangeCounterAt));
            var firstPage = Head(path, before.Length);
            return firstPage == null || firstPage.AsSpan().SequenceEqual(before) || counter == counterBefore + 1
                ? null
                : "its rollback journal is not its own: its first page is of another save";
        }
        catch (Exception error) when (IsAnswerOfTheDisk(error))
        {
            // What cannot be read here is judged by what SQLite makes of it.
            Log.Info($"The journal of {path} could not be looked at: {error.Message}");
            return null;
        }
    }

    // A page of 65,536 bytes is written as 1.
    static int PageSizeOf(byte[] header) =>
        BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(PageSizeAt)) is var size and not 1 ? size : 65_536;

    /// <summary>The save's first page as the journal holds it, from before its writer began; null where it holds none.</summary>
    static byte[]? FirstPageIn(string journalPath, byte[] header, int pageSize)
    {
        var (sector, journalPageSize) = (BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(JournalSectorAt)),
            BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(JournalPageSizeAt)));
        var records = BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(RecordCountAt));
        if (journalPageSize != pageSize || sector is < 512 or > 65_536)
            return null;

        using var journal = new FileStream(journalPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var recordSize = 4L + pageSize + 4;
        var count = Math.Min(records, (journal.Length - sector) / recordSize);
        var number = new byte[4];
        for (var record = 0L; record < count; record++)
        {
            journal.Position = sector + record * recordSize;
            journal.ReadExactly(number);
            if (BinaryPrimitives.ReadUInt32BigEndian(number) != 1)
                continue;
            var page = new byte[pageSize];
            journal.ReadExactly(page);
            return page;
        }
        return null;
    }

    /// <summary>The first bytes of a plain file, or null where it is shorter or no plain file, such as a pipe that nobody writes.</summary>
    static byte[]? Head(string path, int length)
    {
        if (PlainFile.Fault(path) != null || !File.Exists(path))
            return null;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var head = new byte[length];
        return file.ReadAtLeast(head, length, throwOnEndOfStream: false) == length ? head : null;
    }
}
