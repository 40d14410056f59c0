using NVorbis;

namespace com.norvane.desktop;

/// <summary>Decodes a file a block at a time and goes from its last frame straight on to its first.</summary>
sealed class LoopStream(Task<VorbisReader?> opening, Action<Exception> report) : IFrameSource
{
    readonly float[] _block = new float[2048];
    int _count;
    int _position;

    public bool IsReady => opening.IsCompleted;

    public bool TryRead(out Vector2 frame)
    {
        if (_position == _count)
        {
            _count = opening.Result is { } reader ? ReadBlock(reader) : 0;
            _position = 0;
        }
        frame = _count > 0 ? new Vector2(_block[_position++], _block[_position++]) : default;
        return _count > 0;
    }

    int ReadBlock(VorbisReader reader)
    {
        try
        {
            if (reader.ReadSamples(_block) is > 0 and var count)
                return count;
            reader.SeekTo(0);
            return reader.ReadSamples(_block);
        }
        catch (Exception exception)
        {
            // This is the sound card's thread, where an exception would end the process.
            report(exception);
            return 0;
        }
    }
}
