using System.Runtime.InteropServices;

namespace com.norvane.desktop;

/// <summary>
/// A desktop ends its programs at logout and shutdown with a signal, and a terminal with another: each ends the game as the
/// power button does, by the window's own way out, and none ends the process before that way is gone to its end.
/// </summary>
sealed class TerminationSignals : IDisposable
{
    // Windows ends the process once a handler of closing or logging off returns, whatever it asks; so the handler waits.
    static readonly TimeSpan EndAwaited = TimeSpan.FromSeconds(4);

    static volatile bool _arrived;

    readonly PosixSignalRegistration[] _registrations;
    volatile bool _ended;

    public TerminationSignals() =>
        _registrations = [.. ((PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP]).Select(signal =>
            PosixSignalRegistration.Create(signal, Arrive))];

    /// <summary>Whether one has come; the window reads it each frame, in the foreground and the background, minimised or not.</summary>
    public static bool HaveArrived => _arrived;

    /// <summary>Lets go of the signals only once the game has ended, so that one that comes during the end cannot cut it short.</summary>
    public void Dispose()
    {
        _ended = true;
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    void Arrive(PosixSignalContext context)
    {
        context.Cancel = true;
        _arrived = true;
        if (OperatingSystem.IsWindows())
            SpinWait.SpinUntil(() => _ended, EndAwaited);
    }
}
