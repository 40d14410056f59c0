using System.Runtime.InteropServices;
using NVorbis;

namespace com.norvane.desktop;

/// <summary>Decodes a file a block at a time. A loop goes from its last frame straight on to its first.</summary>
sealed class ClipStream(Task<VorbisReader?> opening, bool loops, Action<Exception> report) : IFrameSource
{
    readonly Vector2[] _block = new Vector2[1024];
    Vector2 _last;
    Vector2 _slope;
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
        frame = _count > 0 ? _block[_position++] : default;
        (_last, _slope) = (frame, frame - _last);
        return _count > 0;
    }

    int ReadBlock(VorbisReader reader)
    {
        try
        {
            var count = Decode(reader);
            if (count > 0 || !loops)
                return count;
            reader.SeekTo(0);
            count = Decode(reader);
            CloseSeam(_block.AsSpan(0, count));
            return count;
        }
        catch (Exception exception)
        {
            // This is the sound card's thread, where an exception would end the process.
            report(exception);
            return 0;
        }
    }

    int Decode(VorbisReader reader) => reader.ReadSamples(MemoryMarshal.Cast<Vector2, float>(_block.AsSpan())) / 2;

    /// <summary>Compression leaves a small step between a loop's ends, which would tick; this spreads it over a block.</summary>
    void CloseSeam(Span<Vector2> frames)
    {
        var step = _last + _slope - _block[0];
        for (var i = 0; i < frames.Length; i++)
            frames[i] += step * (1 - i / (float)frames.Length);
    }
}
