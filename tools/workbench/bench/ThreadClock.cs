using System.Runtime.InteropServices;

namespace com.norvane.workbench;

/// <summary>
/// Times what the calling thread spends on the processor. On a machine that others load, the wall clock also counts the
/// moments in which the thread waited for a processor, and those vary from run to run.
/// </summary>
sealed class ThreadClock
{
    const int OwnThreadsTime = 3;

    long _started;

    public TimeSpan Elapsed { get; private set; }

    public void Start() => _started = Now();

    public void Stop() => Elapsed += TimeSpan.FromTicks((Now() - _started) / 100);

    static long Now()
    {
        if (clock_gettime(OwnThreadsTime, out var time) != 0)
            throw new InvalidOperationException("The processor time of the thread cannot be read");
        return time.Seconds * 1_000_000_000 + time.Nanoseconds;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
