using NVorbis;

namespace com.norvane.desktop;

/// <summary>A folder of clips, read in the background. A bad file is reported, from any thread, and is silent.</summary>
public sealed class ClipLibrary(string folder, Action<string> report)
{
    /// <summary>One file at a time, so that decoding leaves the other cores to the game.</summary>
    readonly TaskFactory _decoder = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    readonly Dictionary<string, Task<DecodedSamples>> _decoded = [];

    /// <summary>Puts off all decoding ahead for a while. Until then, even a short clip is decoded as it plays.</summary>
    public void HoldBack(TimeSpan time) => _decoder.StartNew(() => Thread.Sleep(time));

    /// <summary>Begins to decode a short clip, which then stays in memory.</summary>
    public Task<DecodedSamples> Prepare(string clip) =>
        _decoded.TryGetValue(clip, out var samples) ? samples : _decoded[clip] = DecodeInTurn(clip);

    // Opening a stream leaves a megabyte of garbage. Done for every long effect, that brings full collections into a wave.
    public IFrameSource Once(string clip) =>
        Prepare(clip) is { IsCompleted: true } decoding ? new DecodedClip(decoding.Result) : Streamed(clip, loops: false);

    public IFrameSource Looped(string clip) => Streamed(clip, loops: true);

    ClipStream Streamed(string clip, bool loops) =>
        new(Task.Run(() => Read(clip, reader => reader)), loops, exception => Report(clip, exception));

    Task<DecodedSamples> DecodeInTurn(string clip) => _decoder.StartNew(() => Read(clip, Decode) ?? new(0));

    static DecodedSamples Decode(VorbisReader reader)
    {
        var decoded = new DecodedSamples((int)(2 * reader.TotalSamples));
        var samples = decoded.Samples;
        Span<float> block = stackalloc float[2048];
        var done = 0;
        while (reader.ReadSamples(block) is > 0 and var count)
        {
            for (var i = 0; i < count && done < samples.Length; i++)
                samples[done++] = (short)(block[i] * short.MaxValue);
        }
        return decoded;
    }

    T? Read<T>(string clip, Func<VorbisReader, T> use) where T : class
    {
        try
        {
            var reader = new VorbisReader(new MemoryStream(File.ReadAllBytes(Path.Combine(folder, $"{clip}.ogg"))));
            if (reader is not { Channels: 2, SampleRate: Mixer.SampleRate })
                throw new InvalidDataException($"It is not stereo at {Mixer.SampleRate} Hz.");
            return use(reader);
        }
        catch (Exception exception)
        {
            // The decoder throws all manner of things at a damaged file, and no sound is worth a crash.
            Report(clip, exception);
            return null;
        }
    }

    void Report(string clip, Exception exception) => report($"Sound \"{clip}\" cannot be played: {exception.Message}");

    sealed class DecodedClip(DecodedSamples samples) : IFrameSource
    {
        int _position;

        public bool IsReady => true;

        public bool TryRead(out Vector2 frame)
        {
            var hasMore = _position < samples.Length;
            frame = hasMore ? new Vector2(samples[_position++], samples[_position++]) / short.MaxValue : default;
            return hasMore;
        }
    }
}
