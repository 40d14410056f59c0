using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace com.norvane.desktop;

/// <summary>The window: it steps the engine once a frame and shows what the engine drew.</summary>
sealed class GameLoop : Game
{
    const int BackgroundFrameRate = 10;

    public const int SmallestWidth = 960;
    public const int SmallestHeight = 540;

    public static readonly IntVector2 FirstSize = new(1280, 720);

    readonly DesktopHost _host;
    readonly Task _starting;
    readonly IFramePacer _pacer;
    readonly SoundDevice _sound;
    readonly Rect _firstBounds;
    WindowEvents? _events;
    bool? _keepsScreenAwake;
    nint _sight;
    bool _showsSight;
    WindowPlace _place;
    int _fullScreenSwitches;
    bool _fittedAsShown;

    /// <param name="starting">Runs the first frame on another thread. Until it is done, the engine is left alone.</param>
    /// <param name="place">Where the window stood when the game last closed.</param>
    /// <param name="firstBounds">
    /// Where it opens: in full screen, a window that starts so shows no frame of its smaller self. A frame that the desktop
    /// tells of before the window is shown may make it a little smaller.
    /// </param>
    public GameLoop(DesktopHost host, Task starting, IFramePacer pacer, WindowPlace place, Rect firstBounds)
    {
        (_host, _starting, _pacer, _place, _firstBounds) = (host, starting, pacer, place, firstBounds);
        _sound = new(Path.Combine(host.AssetFolder, "sound"));
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)_firstBounds.Width,
            PreferredBackBufferHeight = (int)_firstBounds.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };

        // The pacer does all the waiting.
        (IsFixedTimeStep, InactiveSleepTime) = (false, TimeSpan.Zero);
        IsMouseVisible = true;
    }

    bool IsMinimised => _events is { IsMinimised: true };

    protected override void Initialize()
    {
        Window.Title = DesktopApp.Title;
        Window.AllowUserResizing = true;
        FitWithFrame();
        var opening = _place.FullScreen ? _firstBounds : _place.Bounds;
        Sdl.SetMinimumSize(Window.Handle, Math.Min(SmallestWidth, _place.Width), Math.Min(SmallestHeight, _place.Height));

        // The window library makes its window at a size of its own, and the graphics context takes that size. A software
        // driver learns the true one only as it shows a picture, and would show the first cut off at the old size: so the
        // window takes its size, and shows an empty picture, while it is still hidden.
        Sdl.SetWindowSize(Window.Handle, (int)opening.Width, (int)opening.Height);
        GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
        GraphicsDevice.Present();
        Window.Position = new((int)opening.X, (int)opening.Y);
        Sdl.SetWindowBordered(Window.Handle, !_place.FullScreen);
        Sdl.SetIcon(Window.Handle, Path.Combine(_host.AssetFolder, "icon.png"));
        _sight = Sdl.CreateCentredPointer(Path.Combine(_host.AssetFolder, "sight.png"));

        _host.Painter = new(GraphicsDevice, _host.Textures);

        // What the start-up decodes meanwhile goes onto the card while it still runs.
        _host.Textures.LoadPreparedUntil(_starting, GraphicsDevice);
        _starting.GetAwaiter().GetResult();
        _sound.Play(Audio.Commands);
        _events = new();
        base.Initialize();
    }

    protected override void Update(GameTime gameTime)
    {
        FitAsShown();
        FollowFullScreenWish();
        FollowWindowSize();
        _events?.ReportBackground();

        // As on a phone, no time passes in the background. Frames go on, so that a resized window is laid out again.
        Engine.Step(Input.IsInBackground ? 0 : _pacer.FrameSeconds, draw: !IsMinimised);
        _sound.Paused = Input.IsInBackground;
        _sound.Play(Audio.Commands);
        FollowScreenSaverWish();
        FollowPointerWish();
        if (_host.HasQuit)
            Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        if (!IsMinimised)
            _host.Painter.Draw(Engine.DrawList);
    }

    // The wait comes last, so that the next frame begins with the freshest input.
    protected override void EndDraw()
    {
        if (!IsMinimised)
            base.EndDraw();
        _pacer.AwaitNextFrame(_events is { IsInBackground: true } ? BackgroundFrameRate : App.FrameRate);
    }

    protected override void EndRun()
    {
        NotePlace();
        _place.Store(_host.Save);
        Engine.Stop();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _events?.Dispose();
            _sound.Dispose();
        }
        base.Dispose(disposing);
    }

    void FollowWindowSize()
    {
        var picture = GraphicsDevice.PresentationParameters;
        _host.ScreenSize = new(picture.BackBufferWidth, picture.BackBufferHeight);
    }

    /// <summary>Fits the window and its frame on its display, as far as the desktop tells of the frame.</summary>
    /// <returns>Whether the window has to move for it.</returns>
    bool FitWithFrame()
    {
        var fitted = _place.FittedTo(Sdl.Displays(), Sdl.FrameOf(Window.Handle));
        (var moves, _place) = (fitted != _place, fitted);
        return moves;
    }

    /// <summary>Some desktops tell of the window's frame only once it is shown: then it is fitted again.</summary>
    void FitAsShown()
    {
        if (_fittedAsShown || !Sdl.IsShown(Window.Handle))
            return;

        // In full screen the window fills its display, and the place waits for the way back.
        _fittedAsShown = true;
        if (FitWithFrame() && !_place.FullScreen)
        {
            Sdl.SetWindowSize(Window.Handle, _place.Width, _place.Height);
            Sdl.SetWindowPosition(Window.Handle, _place.X, _place.Y);
        }
    }

    void FollowFullScreenWish()
    {
        if (_events is null || _events.FullScreenSwitches == _fullScreenSwitches)
            return;

        _fullScreenSwitches = _events.FullScreenSwitches;
        NotePlace();
        bool fullScreen = !_place.FullScreen;
        if (fullScreen)
        {
            FillDisplay();
        }
        else
        {
            // Back in the window, it takes the size and place that it had before.
            Sdl.SetWindowBordered(Window.Handle, true);
            Sdl.SetWindowSize(Window.Handle, _place.Width, _place.Height);
            Sdl.SetWindowPosition(Window.Handle, _place.X, _place.Y);
        }
        _place = _place with { FullScreen = fullScreen };
        _place.Store(_host.Save);
    }

    // A borderless window as large as its display: the display keeps its mode, so switching is instant and the other
    // displays stay as they were. The layout follows as it does for any resize.
    void FillDisplay()
    {
        var display = _place.FullScreenBounds(Sdl.Displays());
        Sdl.SetWindowBordered(Window.Handle, false);
        Sdl.SetWindowPosition(Window.Handle, (int)display.X, (int)display.Y);
        Sdl.SetWindowSize(Window.Handle, (int)display.Width, (int)display.Height);
    }

    /// <summary>Notes where the window stands. In full screen it keeps the window's last place, for the way back.</summary>
    void NotePlace()
    {
        if (!_place.FullScreen)
        {
            var (x, y, width, height) = Sdl.WindowBounds(Window.Handle);
            _place = new(x, y, width, height, FullScreen: false);
        }
    }

    void FollowScreenSaverWish()
    {
        if (_keepsScreenAwake == App.KeepScreenAwake)
            return;

        _keepsScreenAwake = App.KeepScreenAwake;
        if (App.KeepScreenAwake)
            Sdl.DisableScreenSaver();
        else
            Sdl.EnableScreenSaver();
    }

    void FollowPointerWish()
    {
        if (_showsSight == App.PointerIsSight)
            return;

        _showsSight = App.PointerIsSight;
        Sdl.SetPointer(_showsSight ? _sight : Sdl.DefaultPointer());
    }
}
