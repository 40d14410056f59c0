using System.Runtime.InteropServices;

namespace com.norvane.desktop;

/// <summary>The C library's heap, on which decoded pages and a software driver's textures lie.</summary>
static unsafe class NativeHeap
{
    const int TrimThresholdOption = -1;
    const int MapThresholdOption = -3;
    const int LargeBlock = 1 << 20;

    /// <summary>Once it has seen a large block freed, the GNU C library keeps all of that size, unless it is told a limit.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThresholdOption, LargeBlock);
        setOption(TrimThresholdOption, 2 * LargeBlock);
    }
}
