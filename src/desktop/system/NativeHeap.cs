using System.Runtime.InteropServices;

namespace com.norvane.desktop;

/// <summary>
/// The GNU C library's heap, on which decoded pages and a software driver's textures lie. Left to itself it keeps most of what
/// is freed. On other systems these calls do nothing.
/// </summary>
static unsafe class NativeHeap
{
    const int TrimThresholdOption = -1;
    const int MapThresholdOption = -3;
    const int MostArenasOption = -8;
    const int LargeBlock = 1 << 20;

    /// <summary>
    /// From now on a large block goes back to the system when it is freed, and no thread makes a heap of its own: they share
    /// those that the runtime's threads made before the game began.
    /// </summary>
    public static void KeepSmall()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption == null)
            return;

        setOption(MapThresholdOption, LargeBlock);
        setOption(TrimThresholdOption, 2 * LargeBlock);
        setOption(MostArenasOption, 1);
    }

    /// <summary>Gives the gaps between the small blocks back.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim != null)
            trim(0);
    }

    static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address
            : 0;
}
