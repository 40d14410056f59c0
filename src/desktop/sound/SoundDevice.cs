using System.Collections.Concurrent;

namespace com.norvane.desktop;

/// <summary>Plays the engine's sound commands. Without a sound card the game simply plays in silence.</summary>
public sealed class SoundDevice : IDisposable
{
    // The decoder's garbage would have the collector stop the start-up again and again.
    static readonly TimeSpan StartUpTime = TimeSpan.FromSeconds(2);

    readonly ConcurrentQueue<string> _problems = new();
    readonly Mixer _mixer;
    readonly Task<SoundOutput?> _opening;

    /// <summary>Returns at once: the sound card is opened, and clips are decoded, in the background.</summary>
    public SoundDevice(string clipFolder)
    {
        var clips = new ClipLibrary(clipFolder, _problems.Enqueue);
        clips.HoldBack(StartUpTime);
        _mixer = new Mixer(clips);
        _opening = Task.Run(() => SoundOutput.Open(_mixer, _problems.Enqueue));
    }

    /// <summary>While set, everything holds where it is and the mixer takes no processor time.</summary>
    public bool Paused
    {
        get;
        set
        {
            field = value;
            PassOnPause();
        }
    }

    bool IsSilent => _opening is { IsCompletedSuccessfully: true, Result: null };

    /// <summary>Takes one frame's commands.</summary>
    public void Play(IReadOnlyList<SoundCommand> commands)
    {
        // The log belongs to the main thread.
        while (_problems.TryDequeue(out var problem))
            Log.Warning(problem);
        if (IsSilent)
            return;

        PassOnPause();
        for (var i = 0; i < commands.Count; i++)
        {
            // Kept through a pause, these would all go off together at its end.
            if (!Paused || commands[i].Kind != SoundCommandKind.Play)
                _mixer.Post(commands[i]);
        }
    }

    public void Dispose() => _opening.Result?.Dispose();

    void PassOnPause()
    {
        if (_opening is { IsCompletedSuccessfully: true, Result: { } output })
            output.Paused = Paused;
    }
}
