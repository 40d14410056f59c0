using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using com.norvane.games.veyrion;
using com.norvane.platform;

namespace com.norvane.desktop;

/// <summary>The player's machine, as the engine sees it.</summary>
sealed class DesktopHost : IHost, IDisposable
{
    /// <exception cref="SaveInUseException">Another copy of the game is running.</exception>
    public DesktopHost()
    {
        Settings = EndpointSettings.Load(Path.Combine(Folders.Data, "settings.json"), Notices.Enqueue);
        Save = SaveFile.Open(
            Path.Combine(Folders.Data, BackendSettings.Of(Settings).SaveFileName),
            Notices.Enqueue,
            [WindowPlace.Schema, .. OrvalithGame.SaveTables],
            OrvalithGame.SaveIdentity);
    }

    public TimeProvider Time => TimeProvider.System;
    public Random Random { get; } = new();
    public IntVector2 ScreenSize { get; set; } = GameLoop.FirstSize;
    public Rect SafeArea => new(0, 0, ScreenSize.X, ScreenSize.Y);

    // The game has one window, however many monitors the desktop spans.
    public IReadOnlyList<AdditionalDisplay> AdditionalDisplays => [];

    // Device login and account linking know only the two kinds of phone.
    public PlatformKind Platform => PlatformKind.Android;

#if DEBUG
    public bool IsDevelopmentBuild => true;
#else
    public bool IsDevelopmentBuild => false;
#endif

    public bool IsDevelopmentEditor => false;

    public string SystemLanguage => CultureInfo.GetCultureInfo(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName).EnglishName;

    public bool IsInternetReachable => HasServiceOnThisMachine(Settings) || NetworkInterface.GetIsNetworkAvailable();

    public string UserName => Environment.UserName;
    public string AssetFolder => Folders.Assets;
    public string PicturesFolder => Folders.Pictures;
    public SaveFile Save { get; }
    public EndpointSettings Settings { get; }
    public Queue<Notice> Notices { get; } = [];

    public string Clipboard
    {
        get => Sdl.ReadClipboard();
        set => Sdl.WriteClipboard(value);
    }

    public TextureCache Textures { get; } = new(Folders.Assets);

    /// <summary>Set by the window, once there is a graphics card to draw with.</summary>
    public Painter Painter { get; set; } = null!;

    public bool HasQuit { get; private set; }
    public string? Failure { get; private set; }

    public void Prepare(Texture texture) => Textures.Prepare(texture);

    public Picture Paint(DrawList list) => Painter.Capture(list);

    public void OpenAddress(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could be started for {Log.Excerpt(address.AbsoluteUri)}: {error.Message}");
        }
    }

    public void Quit(string? failure) => (HasQuit, Failure) = (true, Failure ?? failure);

    public void Dispose() => Save.Dispose();

    /// <summary>A service on this machine is reached without a network.</summary>
    internal static bool HasServiceOnThisMachine(EndpointSettings settings) =>
        Http.IsOnThisMachine(BackendSettings.Of(settings).Address)
        || Http.IsOnThisMachine(SpreadsheetSettings.Of(settings).Address);
}
