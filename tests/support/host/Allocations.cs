namespace com.norvane.testing;

/// <summary>Measures the garbage that a piece of work leaves.</summary>
public static class Allocations
{
    /// <summary>The bytes that this thread allocates while it does the work.</summary>
    public static long During(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
