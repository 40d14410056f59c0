using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace com.norvane.engine;

/// <summary>
/// What the game opens in the data folder: a file of its own, with no other name. A link would lead out of the folder, a
/// second name of the file would let a change of its mode reach a file elsewhere, and a pipe or a device would keep the
/// start waiting for ever.
/// </summary>
public static partial class PlainFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // What the system says of an entry without following it, in a layout that is the same on every processor.
    const int CurrentFolder = -100, DoNotFollow = 0x100, AskTypeAndLinks = 0x1 | 0x4, EntryLength = 256;
    const int LinksAt = 16, ModeAt = 28;
    const int KindMask = 0xF000, PlainKind = 0x8000, FolderKind = 0x4000, LinkKind = 0xA000;
    const int NoSuchEntry = 2, NotAFolder = 20;

    /// <summary>Why what stands at the path is no plain file; null for a plain file, and where nothing stands.</summary>
    public static string? Fault(string path)
    {
        if (Look(path) is { } entry)
        {
            return entry.Kind switch
            {
                0 => null,
                LinkKind => "is a link",
                FolderKind => "is a folder",
                not PlainKind => "is a pipe, a device or a socket",
                _ when entry.Links > 1 => FormattableString.Invariant($"has {entry.Links} names, and may be a file of elsewhere"),
                _ => null,
            };
        }
        return FaultAsSeenFromOutside(path);
    }

    /// <summary>
    /// Closes a plain file of the game's to others, and widens nothing: a file that its owner made read-only stays so.
    /// Throws if the file is not the player's to change.
    /// </summary>
    public static void KeepToOwner(string path)
    {
        if (OperatingSystem.IsWindows() || Fault(path) != null || !File.Exists(path))
            return;
        File.SetUnixFileMode(path, File.GetUnixFileMode(path) & OwnerOnly);
    }

    /// <summary>
    /// Gives an entry of any kind a new name in the same folder, as the entry it is: a link stays a link, and a pipe a pipe.
    /// Where the system refuses, it throws, and never copies, which would follow a link or wait on a pipe.
    /// </summary>
    public static void Rename(string path, string newPath)
    {
        if (OperatingSystem.IsWindows())
        {
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget == null)
                Directory.Move(path, newPath);
            else
                File.Move(path, newPath);
            return;
        }
        if (RenameEntry(path, newPath) != 0)
            throw new IOException(FormattableString.Invariant($"{path} cannot be renamed: error {Marshal.GetLastPInvokeError()}"));
    }

    /// <summary>The kind and the number of names of an entry, kind 0 where nothing stands; null where the system cannot say.</summary>
    static (int Kind, uint Links)? Look(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var entry = new byte[EntryLength];
        try
        {
            if (Describe(CurrentFolder, path, DoNotFollow, AskTypeAndLinks, entry) != 0)
                return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder ? (0, 0) : null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
        return (BinaryPrimitives.ReadUInt16LittleEndian(entry.AsSpan(ModeAt)) & KindMask,
            BinaryPrimitives.ReadUInt32LittleEndian(entry.AsSpan(LinksAt)));
    }

    // Where the system gives no kind, a link and a folder still show, and a pipe or a device by how it opens.
    static string? FaultAsSeenFromOutside(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget != null)
            return "is a link";
        if (Directory.Exists(path))
            return "is a folder";
        if (!entry.Exists || entry.Length > 0)
            return null;

        // A pipe or a device tells no length, and opened only to be read it waits for a writer. Opened to be written as
        // well, it opens at once, and it cannot seek as a file can.
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
            return file.CanSeek ? null : "is a pipe or a device";
        }
        catch (UnauthorizedAccessException)
        {
            return "is empty, and cannot be opened to tell whether it is a pipe or a device";
        }
        catch (IOException)
        {
            // Another copy of the game holds it locked, as it does the lock beside the save: whoever opens it is told so at once.
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "rename", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameEntry(string path, string newPath);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Describe(int folder, string path, int flags, int mask, byte[] entry);
}
