using System.Collections.Concurrent;

namespace com.norvane.desktop;

/// <summary>Turns sound commands into one stereo stream, in which a frame is a vector of left and right.</summary>
public sealed class Mixer(ClipLibrary clips)
{
    public const int SampleRate = 44100;

    readonly ConcurrentQueue<SoundCommand> _commands = new();
    readonly List<Voice> _voices = [];
    readonly Limiter _limiter = new();

    /// <summary>Hands a command over from any thread; it takes effect at the next <see cref="Fill"/>.</summary>
    public void Post(SoundCommand command) => _commands.Enqueue(command);

    /// <summary>Writes the next stretch of the stream. It never waits for a file.</summary>
    public void Fill(Span<Vector2> frames)
    {
        while (_commands.TryDequeue(out var command))
            Apply(command);

        frames.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].AddTo(frames))
                _voices.RemoveAt(i);
        }
        _limiter.Apply(frames);
    }

    void Apply(SoundCommand command)
    {
        switch (command.Kind)
        {
            case SoundCommandKind.Prepare:
                clips.Prepare(command.Clip);
                break;
            case SoundCommandKind.Play:
                Start(command, clips.Once(command.Clip));
                break;
            case SoundCommandKind.Loop:
                Start(command, clips.Looped(command.Clip));
                break;
            case SoundCommandKind.SetVolume:
                Find(command.Voice)?.Volume = command.Volume;
                break;
            case SoundCommandKind.Stop:
                Find(command.Voice)?.Stop();
                break;
        }
    }

    void Start(SoundCommand command, IFrameSource source)
    {
        Find(command.Voice)?.Stop();
        _voices.Add(new Voice(command, source));
    }

    Voice? Find(int number)
    {
        foreach (var voice in _voices)
        {
            if (voice.Number == number && !voice.IsStopping)
                return voice;
        }
        return null;
    }
}
