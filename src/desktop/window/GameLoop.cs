using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace com.norvane.desktop;

/// <summary>The window: it steps the engine once a frame and shows what the engine drew.</summary>
sealed class GameLoop : Game
{
    const int BackgroundFrameRate = 10;

    // A desktop that will not have the window where it was asked is not asked for ever.
    const int SettlingTries = 4;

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
    bool _wasInBackground;
    WindowPlace _place;
    WindowPicture _picture;
    int _fullScreenSwitches;
    int _settling = SettlingTries;
    Rect? _plainBounds;
    Rect? _grownFrom;

    /// <param name="starting">Runs the first frame on another thread. Until it is done, the engine is left alone.</param>
    /// <param name="place">Where the window stood when the game last closed.</param>
    /// <param name="firstBounds">
    /// The size of the first picture: in full screen the display's, so that a window that starts so shows no picture of its
    /// smaller self.
    /// </param>
    public GameLoop(DesktopHost host, Task starting, IFramePacer pacer, WindowPlace place, Rect firstBounds)
    {
        (_host, _starting, _pacer, _place, _firstBounds) = (host, starting, pacer, place, firstBounds);
        _picture = WindowPicture.Of(new((int)firstBounds.Width, (int)firstBounds.Height));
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
        KeepFromShrinking();

        // The window library makes its window at a size of its own, and the graphics context takes that size. A software
        // driver learns the true one only as it shows a picture, and would show the first cut off at the old size: so the
        // window takes its size, and shows an empty picture, while it is still hidden.
        Sdl.SetWindowSize(Window.Handle, (int)_firstBounds.Width, (int)_firstBounds.Height);
        GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
        GraphicsDevice.Present();

        // The way back from full screen or from a maximised window leads to the place; the desktop is asked for the rest,
        // which it grants as it shows the window.
        Sdl.SetWindowSize(Window.Handle, _place.Width, _place.Height);
        Sdl.SetWindowPosition(Window.Handle, _place.X, _place.Y);
        if (_place.FullScreen)
            ShowFullScreen();
        else if (_place.Maximised && Sdl.HasWindowManager())
            Sdl.MaximizeWindow(Window.Handle);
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
        FollowFullScreenWish();
        FollowWindow();
        _events?.ReportBackground();

        // As on a phone, no time passes in the background. Frames go on, so that a resized window is laid out again.
        Engine.Step(Input.IsInBackground ? 0 : _pacer.FrameSeconds, draw: !IsMinimised);
        FoldJournalOnLeaving();
        _sound.Paused = Input.IsInBackground;
        _sound.Play(Audio.Commands);
        FollowScreenSaverWish();
        FollowPointerWish();
        if (_host.HasQuit || TerminationSignals.HaveArrived)
            Exit();
    }

    // What the game keeps as it goes to the background goes into the save file itself, where a desktop that then ends the
    // session without a word leaves it whole. Nobody watches the window then.
    void FoldJournalOnLeaving()
    {
        if (Input.IsInBackground && !_wasInBackground)
            _host.Save.FoldJournal();
        _wasInBackground = Input.IsInBackground;
    }

    protected override void Draw(GameTime gameTime)
    {
        if (!IsMinimised)
            _host.Painter.Draw(Engine.DrawList, _picture.Pixels);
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
        if (TerminationSignals.HaveArrived)
            Log.Info("The game ends on a termination signal, as it does when the player quits.");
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

    /// <summary>
    /// Holds the window to one rule, whatever the desktop did with it: the place is that of what the game draws. Until the
    /// window has stood as a plain window at its place, it is brought there, with its frame on its display, as the desktop
    /// now tells of the frame: a desktop that places the frame's corner where the window's was asked for, or that tells of
    /// the frame only once the window is shown, or that gives back a place of its own after full screen, is answered so.
    /// Afterwards the place follows the window. The picture is drawn whole into what the window really has.
    /// </summary>
    void FollowWindow()
    {
        var now = Sdl.StateOf(Window.Handle);
        if (now.Minimised || !now.Shown)
            return;

        if (!_place.FullScreen)
        {
            if (now.IsPlain && _settling > 0)
                Settle(now);
            else if (now.IsPlain && now.Bounds == _plainBounds && !GrowsToSmallest(now))
                _place = _place.At(now.Bounds);
            _place = _place with { Maximised = now.Maximised };

            // A desktop may tell of a maximised window's size a frame before it tells that it is maximised.
            _plainBounds = now.IsPlain ? now.Bounds : null;
        }

        // The window library hears of some changes of size only, and places the picture by the height that it last heard of.
        var buffer = GraphicsDevice.PresentationParameters;
        (buffer.BackBufferWidth, buffer.BackBufferHeight) = (now.Pixels.X, now.Pixels.Y);
        _picture = WindowPicture.Of(now.Pixels);
        _host.ScreenSize = _picture.Layout;
        _events?.PointerScale = new System.Numerics.Vector2(_picture.Layout.X, _picture.Layout.Y)
            / System.Numerics.Vector2.Max(now.Bounds.Size, System.Numerics.Vector2.One);
    }

    void Settle(WindowState now)
    {
        _place = _place.FittedTo(Sdl.Displays(), Sdl.FrameOf(Window.Handle));
        KeepFromShrinking();
        if (now.Bounds == _place.Bounds)
        {
            _settling = 0;
            return;
        }
        _settling--;
        Sdl.SetWindowSize(Window.Handle, _place.Width, _place.Height);
        Sdl.SetWindowPosition(Window.Handle, _place.X, _place.Y);
    }

    void KeepFromShrinking() => Sdl.SetMinimumSize(Window.Handle, Smallest.X, Smallest.Y);

    // A display with no room for the smallest window with its frame leaves a smaller one.
    IntVector2 Smallest => new(
        Math.Min(WindowPlace.SmallestSize.X, _place.Width), Math.Min(WindowPlace.SmallestSize.Y, _place.Height));

    /// <summary>
    /// A window made smaller than the smallest, where the desktop does not hold it to that, is made the smallest again; its
    /// size is none that the place keeps.
    /// </summary>
    bool GrowsToSmallest(WindowState now)
    {
        var (width, height) = ((int)now.Bounds.Width, (int)now.Bounds.Height);
        if (width >= Smallest.X && height >= Smallest.Y)
            return false;

        // Asked once for each size, so that a desktop that will not grow the window is not asked frame after frame.
        if (now.Bounds != _grownFrom)
            Sdl.SetWindowSize(Window.Handle, Math.Max(width, Smallest.X), Math.Max(height, Smallest.Y));
        _grownFrom = now.Bounds;
        return true;
    }

    void FollowFullScreenWish()
    {
        if (_events is null || _events.FullScreenSwitches == _fullScreenSwitches)
            return;

        _fullScreenSwitches = _events.FullScreenSwitches;
        _place = _place with { FullScreen = !_place.FullScreen };
        if (_place.FullScreen)
        {
            ShowFullScreen();
        }
        else
        {
            // Back in the window, it takes the size and place that it had before, and is maximised again if it was: the
            // desktop forgets that as the window fills the display.
            Sdl.SetFullScreen(Window.Handle, false);
            _settling = SettlingTries;
            if (_place.Maximised && Sdl.HasWindowManager())
                Sdl.MaximizeWindow(Window.Handle);
        }
        _place.Store(_host.Save);
    }

    // The desktop is asked, which takes the frame away and keeps the window's place. With nobody to ask there is no frame,
    // and the window is made as large as its display.
    void ShowFullScreen()
    {
        if (Sdl.HasWindowManager())
        {
            Sdl.SetFullScreen(Window.Handle, true);
            return;
        }
        var display = _place.FullScreenBounds(Sdl.Displays());
        Sdl.SetWindowPosition(Window.Handle, (int)display.X, (int)display.Y);
        Sdl.SetWindowSize(Window.Handle, (int)display.Width, (int)display.Height);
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
