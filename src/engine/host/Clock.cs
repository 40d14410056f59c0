namespace com.norvane.engine;

/// <summary>The engine's time, which passes frame by frame, and the host's calendar.</summary>
public static class Clock
{
    /// <summary>Seconds of one physics step.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>The longest that a frame can count for, so that a stall is not a jump.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Seconds that this frame stands for.</summary>
    public static float FrameTime { get; private set; }

    /// <summary>Seconds that this frame really took, without the cap.</summary>
    public static float MeasuredFrameTime { get; private set; }

    /// <summary>The sum of all frame times since the engine started.</summary>
    public static double Elapsed { get; private set; }

    public static int FrameNumber { get; private set; }

    public static DateTime UtcNow => App.Host.Time.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => App.Host.Time.GetLocalNow().DateTime;

    internal static void BeginFrame(float seconds)
    {
        MeasuredFrameTime = seconds;
        FrameTime = Math.Clamp(seconds, 0, LongestFrame);
        Elapsed += FrameTime;
        FrameNumber++;
    }

    internal static void Reset() => (FrameTime, MeasuredFrameTime, Elapsed, FrameNumber) = (0, 0, 0, 0);
}
