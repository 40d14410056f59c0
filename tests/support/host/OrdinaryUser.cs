using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace com.norvane.testing;

/// <summary>
/// Runs work on files as a user to whom their modes apply. Root passes every mode by, so under root the work runs on a thread
/// that meets the files as the system's unprivileged user does; under anyone else it runs as it is.
/// </summary>
public static partial class OrdinaryUser
{
    const int Nobody = 65534;

    /// <summary>Another user, whose files the ordinary user may read only where their modes let everyone.</summary>
    public const int Stranger = 1000;

    public static bool IsRoot => Environment.IsPrivilegedProcess;

    /// <summary>The owner of what the work makes.</summary>
    public static int Id => IsRoot ? Nobody : (int)GetUserId();

    /// <summary>Gives the entry, and no link's target, to a user: to the ordinary one by default.</summary>
    public static void Give(string path, int? user = null)
    {
        if (IsRoot && ChangeOwner(path, user ?? Nobody, user ?? Nobody) != 0)
            throw new IOException($"{path} cannot be given away: error {Marshal.GetLastPInvokeError()}");
    }

    /// <summary>Opens what the work left in a folder to whoever deletes it, also where the player made it read-only.</summary>
    public static void Release(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        foreach (var entry in Directory.GetDirectories(folder, "*", SearchOption.AllDirectories).Prepend(folder))
        {
            if (new DirectoryInfo(entry).LinkTarget == null)
                File.SetUnixFileMode(entry, (UnixFileMode)0b111_000_000);
        }
    }

    public static T Run<T>(Func<T> work)
    {
        if (!IsRoot)
            return work();
        T result = default!;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            // Changing the file system's user drops the powers over files from this thread alone, and changing back restores them.
            SetFileGroup(Nobody);
            SetFileUser(Nobody);
            try
            {
                result = work();
            }
            catch (Exception error)
            {
                failure = error;
            }
            finally
            {
                SetFileUser(0);
                SetFileGroup(0);
            }
        }, maxStackSize: 16 << 20);
        thread.Start();
        thread.Join();
        if (failure != null)
            ExceptionDispatchInfo.Throw(failure);
        return result;
    }

    [LibraryImport("libc", EntryPoint = "setfsuid")]
    private static partial int SetFileUser(int user);

    [LibraryImport("libc", EntryPoint = "setfsgid")]
    private static partial int SetFileGroup(int group);

    [LibraryImport("libc", EntryPoint = "getuid")]
    private static partial uint GetUserId();

    [LibraryImport("libc", EntryPoint = "lchown", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ChangeOwner(string path, int user, int group);
}
