namespace com.norvane.engine;

public enum NoticeKind
{
    /// <summary>The save could not be read. It was kept under the notice's path, and the game started fresh.</summary>
    SaveDamaged,

    /// <summary>The save cannot be written, so progress lasts only until the game ends.</summary>
    SaveNotWritable,

    /// <summary>
    /// The save could not be read, and the fresh one cannot be written: the old one stays under the notice's path, and
    /// progress lasts only until the game ends.
    /// </summary>
    SaveDamagedNotWritable,

    /// <summary>The settings file could not be read, so the defaults hold.</summary>
    SettingsBroken,
}

/// <summary>Trouble with a file that the player must be told about.</summary>
public readonly record struct Notice(NoticeKind Kind, string Path);
