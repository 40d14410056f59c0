using System.Runtime.InteropServices;

namespace com.norvane.desktop;

/// <summary>
/// The sound card. It draws on the mixer from a thread of its own, so a shot is heard at once and a slow frame leaves no gap;
/// the window library's own streams are fed once a frame and could do neither.
/// </summary>
sealed class SoundOutput : IDisposable
{
    const int ChunkFrames = 512;
    const int BytesPerFrame = 2 * sizeof(float);

    readonly float[] _chunk = new float[2 * ChunkFrames];
    readonly Mixer _mixer;
    readonly nint _device;
    readonly nint _context;
    readonly int _buffer;
    readonly int _source;

    // Native code holds this delegate, which the garbage collector cannot see.
    readonly OpenAl.FillCallback _fill;

    SoundOutput(Mixer mixer, nint device, nint context)
    {
        (_mixer, _device, _context, _fill) = (mixer, device, context, Fill);
        OpenAl.MakeContextCurrent(context);
        OpenAl.CreateBuffers(1, out _buffer);
        OpenAl.SetBufferCallback(_buffer, OpenAl.StereoFloatFormat, Mixer.SampleRate, _fill, 0);
        OpenAl.CreateSources(1, out _source);
        OpenAl.SetSource(_source, OpenAl.DirectChannels, OpenAl.RemixUnmatchedChannels);
        OpenAl.SetSource(_source, OpenAl.SourceBuffer, _buffer);
        OpenAl.PlaySource(_source);
    }

    public bool Paused
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            if (value)
                OpenAl.PauseDevice(_device);
            else
                OpenAl.ResumeDevice(_device);
        }
    }

    /// <summary>Starts playing the mixer on the default sound card; null, and a report, when there is none.</summary>
    public static SoundOutput? Open(Mixer mixer, Action<string> report)
    {
        try
        {
            var device = OpenAl.OpenDevice(0);
            if (device != 0)
            {
                var context = OpenAl.CreateContext(device, 0);
                if (context != 0)
                    return new SoundOutput(mixer, device, context);
                OpenAl.CloseDevice(device);
            }
            report("No sound device: playing silently");
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            report($"No sound library: playing silently ({exception.Message})");
        }
        return null;
    }

    public void Dispose()
    {
        OpenAl.DeleteSources(1, _source);
        OpenAl.DeleteBuffers(1, _buffer);
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(_context);
        OpenAl.CloseDevice(_device);
    }

    int Fill(nint user, nint samples, int byteCount)
    {
        var frameCount = byteCount / BytesPerFrame;
        for (var done = 0; done < frameCount; done += ChunkFrames)
        {
            var sampleCount = 2 * Math.Min(ChunkFrames, frameCount - done);
            _mixer.Fill(MemoryMarshal.Cast<float, Vector2>(_chunk.AsSpan(0, sampleCount)));
            Marshal.Copy(_chunk, 0, samples + done * BytesPerFrame, sampleCount);
        }
        return byteCount;
    }
}
