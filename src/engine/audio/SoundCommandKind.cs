namespace com.norvane.engine;

public enum SoundCommandKind
{
    /// <summary>The clip will be played sooner or later: have it ready.</summary>
    Prepare,

    /// <summary>Play the clip once, in place of whatever the voice was playing.</summary>
    Play,

    /// <summary>Play the clip round and round, in place of whatever the voice was playing.</summary>
    Loop,

    SetVolume,
    Stop,
}
