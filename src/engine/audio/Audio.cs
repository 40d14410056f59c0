using System.Diagnostics.CodeAnalysis;

namespace com.norvane.engine;

/// <summary>Sound groups, buses and playlists. It makes no sound itself: each frame it lists commands for the host.</summary>
public static class Audio
{
    static readonly Dictionary<string, float> _busVolumes = [];
    static readonly Dictionary<string, GroupVoices> _groups = [];
    static readonly Dictionary<string, string> _playlistClips = [];
    static readonly Dictionary<string, PlaylistController> _controllers = [];
    static List<SoundCommand> _pending = [];
    static List<SoundCommand> _commands = [];
    static int _voiceCount;

    /// <summary>What the last frame asked for, in order. The list is reused.</summary>
    public static IReadOnlyList<SoundCommand> Commands => _commands;

    internal static int VoiceCount => _voiceCount;

    public static void AddBus(string name) => _busVolumes.Add(name, 1);

    public static void AddGroup(SoundGroup group)
    {
        if (!TryFind(_busVolumes, "bus", group.Bus, out _))
            return;
        _groups.Add(group.Name, new GroupVoices(group, _voiceCount));
        _voiceCount += group.VoiceLimit;
        if (group.Loops)
            return;
        foreach (var clip in group.Clips)
            Send(new(SoundCommandKind.Prepare, 0, group.Name, clip));
    }

    /// <summary>Adds a playlist: one piece of music that plays round and round.</summary>
    public static void AddPlaylist(string name, string clip) => _playlistClips.Add(name, clip);

    public static PlaylistController AddController(string name)
    {
        var controller = new PlaylistController(name, _voiceCount);
        _controllers.Add(name, controller);
        _voiceCount += PlaylistController.VoiceCount;
        return controller;
    }

    public static PlaylistController Controller(string name) => _controllers[name];

    /// <summary>Plays a variation of a sound group. An empty name stands for silence.</summary>
    public static void Play(string? group, float volume = 1, float pitch = 1)
    {
        if (!string.IsNullOrEmpty(group) && TryFind(_groups, "sound group", group, out var voices))
            voices.Play(volume, pitch, _busVolumes[voices.Bus]);
    }

    /// <summary>Stops every playing instance of a sound group.</summary>
    public static void Stop(string? group)
    {
        if (!string.IsNullOrEmpty(group) && TryFind(_groups, "sound group", group, out var voices))
            voices.Stop();
    }

    public static float GetBusVolume(string bus) => TryFind(_busVolumes, "bus", bus, out var volume) ? volume : 0;

    /// <summary>Sets the volume of a bus, from 0 to 1, for the sounds now playing as well.</summary>
    public static void SetBusVolume(string bus, float volume)
    {
        if (!TryFind(_busVolumes, "bus", bus, out _))
            return;
        _busVolumes[bus] = Math.Clamp(volume, 0, 1);
        foreach (var voices in _groups.Values)
        {
            if (voices.Bus == bus)
                voices.FollowBus(_busVolumes[bus]);
        }
    }

    /// <summary>Cross-fades a controller to a playlist. One that is already playing simply goes on.</summary>
    public static void StartPlaylist(string controller, string playlist)
    {
        if (TryFind(_controllers, "playlist controller", controller, out var found)
            && TryFind(_playlistClips, "playlist", playlist, out var clip))
            found.Start(playlist, clip);
    }

    public static void FadePlaylist(string controller, float volume, float seconds)
    {
        if (TryFind(_controllers, "playlist controller", controller, out var found))
            found.FadeTo(volume, seconds);
    }

    /// <summary>Ends a frame: moves the fades on and publishes <see cref="Commands"/>.</summary>
    internal static void Step()
    {
        foreach (var controller in _controllers.Values)
            controller.Step(Clock.FrameTime);
        (_commands, _pending) = (_pending, _commands);
        _pending.Clear();
    }

    /// <summary>Forgets every group, bus and playlist, ready for another game.</summary>
    internal static void Reset()
    {
        _busVolumes.Clear();
        _groups.Clear();
        _playlistClips.Clear();
        _controllers.Clear();
        _pending.Clear();
        _commands.Clear();
        _voiceCount = 0;
    }

    /// <summary>Stops what the first so many voices of an earlier game are still playing.</summary>
    internal static void Silence(int voices)
    {
        for (var voice = 0; voice < voices; voice++)
            Send(new(SoundCommandKind.Stop, voice, Source: ""));
    }

    internal static void Send(SoundCommand command) => _pending.Add(command);

    static bool TryFind<T>(Dictionary<string, T> known, string kind, string name, [MaybeNullWhen(false)] out T found)
    {
        if (known.TryGetValue(name, out found))
            return true;
        Log.Error($"Unknown {kind} \"{name}\"");
        return false;
    }
}
