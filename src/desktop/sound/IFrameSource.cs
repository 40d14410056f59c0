namespace com.norvane.desktop;

/// <summary>A clip being read from its start, one stereo frame at a time.</summary>
public interface IFrameSource
{
    /// <summary>False while the file is still being opened.</summary>
    bool IsReady { get; }

    /// <summary>Reads the next frame; false at the end.</summary>
    bool TryRead(out Vector2 frame);
}
