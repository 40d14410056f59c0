namespace com.norvane.engine;

/// <summary>Everything that the engine knows of the machine it runs on.</summary>
public interface IHost
{
    TimeProvider Time { get; }

    /// <summary>The seeded source behind <see cref="RandomSource"/>.</summary>
    Random Random { get; }

    /// <summary>The size of the picture, in pixels.</summary>
    IntVector2 ScreenSize { get; }

    /// <summary>The part of the screen that nothing obstructs, in pixels.</summary>
    Rect SafeArea { get; }

    IReadOnlyList<AdditionalDisplay> AdditionalDisplays { get; }

    PlatformKind Platform { get; }
    bool IsDevelopmentBuild { get; }
    bool IsDevelopmentEditor { get; }

    /// <summary>The English name of the system's language, such as "German".</summary>
    string SystemLanguage { get; }

    bool IsInternetReachable { get; }

    /// <summary>The name that the player has on this computer.</summary>
    string UserName { get; }

    /// <summary>The folder of the shipped assets.</summary>
    string AssetFolder { get; }

    /// <summary>The user's own folder of pictures.</summary>
    string PicturesFolder { get; }

    SaveFile Save { get; }
    EndpointSettings Settings { get; }

    /// <summary>What the player has yet to be told. The game takes each one out as it shows it.</summary>
    Queue<Notice> Notices { get; }

    string Clipboard { get; set; }

    /// <summary>Says, once, that a shipped picture will be drawn, so that it can be loaded ahead.</summary>
    void Prepare(Texture texture);

    /// <summary>Draws a list off screen, at the list's own size.</summary>
    Picture Paint(DrawList list);

    void OpenAddress(Uri address);

    /// <summary>Ends the program after this frame. With a failure, it tells the player and exits non-zero.</summary>
    void Quit(string? failure);
}
