namespace com.norvane.desktop;

/// <summary>Decides when the window's next frame starts, and how much time it stands for.</summary>
public interface IFramePacer
{
    /// <summary>Seconds from the beat before to the one that has just come.</summary>
    float FrameSeconds { get; }

    /// <summary>Called when a frame is on the screen. The next one starts when it returns.</summary>
    void AwaitNextFrame(int framesPerSecond);
}
