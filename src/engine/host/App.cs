namespace com.norvane.engine;

/// <summary>The application's services, as the host provides them.</summary>
public static class App
{
    /// <summary>Far longer than the address of any page that the game links to. A longer one is not passed to the system.</summary>
    public const int LongestAddress = 2048;

    const int DefaultFrameRate = 60;

    static SaveFile? _scratchSave;

    /// <summary>Raised when the game asks the device to vibrate; a desktop has nothing to shake.</summary>
    public static event Action? OnVibrate;

    public static IHost Host { get; private set; } = null!;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static PlatformKind Platform => Host.Platform;
    public static bool IsDevelopmentBuild => Host.IsDevelopmentBuild;
    public static bool IsDevelopmentEditor => Host.IsDevelopmentEditor;
    public static string SystemLanguage => Host.SystemLanguage;
    public static bool IsInternetReachable => Host.IsInternetReachable;
    public static string UserName => Host.UserName;
    public static string PicturesFolder => Host.PicturesFolder;
    public static SaveFile Save => _scratchSave ?? Host.Save;
    public static EndpointSettings Settings => Host.Settings;
    public static Queue<Notice> Notices => Host.Notices;

    /// <summary>The frames a second that the host paces the game to.</summary>
    public static int FrameRate { get; set; } = DefaultFrameRate;

    public static bool KeepScreenAwake { get; set; }

    /// <summary>The mouse pointer is a gun sight instead of an arrow.</summary>
    public static bool PointerIsSight { get; set; }

    public static string AssetPath(string path) => Path.Combine(Host.AssetFolder, path);

    public static Stream OpenAsset(string path) => File.OpenRead(AssetPath(path));

    public static bool IsWebAddress(string? address) =>
        address?.Length <= LongestAddress
        && Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Opens a web page in the browser. Any other kind of address could start a program, and is refused.</summary>
    public static void OpenAddress(string? address)
    {
        if (IsWebAddress(address))
            Host.OpenAddress(new(address!));
        else
            Log.Warning($"Not a web address: {Log.Excerpt(address)}");
    }

    public static void Vibrate() => OnVibrate?.Invoke();

    /// <inheritdoc cref="IHost.Quit"/>
    public static void Quit(string? failure = null) => Host.Quit(failure);

    internal static void UseScratchSave(bool use)
    {
        _scratchSave?.Dispose();
        _scratchSave = use ? SaveFile.InMemory() : null;
    }

    internal static void Reset(IHost host)
    {
        Host = host;
        FrameRate = DefaultFrameRate;
        KeepScreenAwake = false;
        PointerIsSight = false;
        OnVibrate = null;
    }
}
