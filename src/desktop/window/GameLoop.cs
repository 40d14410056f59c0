using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace com.norvane.desktop;

/// <summary>The window: it steps the engine once a frame and shows what the engine drew.</summary>
sealed class GameLoop : Game
{
    const int BackgroundFrameRate = 10;

    public static readonly IntVector2 FirstSize = new(1280, 720);

    static readonly IntVector2 SmallestSize = new(960, 540);

    readonly DesktopHost _host;
    readonly Task _starting;
    readonly IFramePacer _pacer;
    readonly SoundDevice _sound;
    WindowEvents? _events;
    bool? _keepsScreenAwake;
    nint _sight;
    bool _showsSight;

    /// <param name="starting">Runs the first frame on another thread. Until it is done, the engine is left alone.</param>
    public GameLoop(DesktopHost host, Task starting, IFramePacer pacer)
    {
        (_host, _starting, _pacer) = (host, starting, pacer);
        _sound = new(Path.Combine(host.AssetFolder, "sound"));
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = FirstSize.X,
            PreferredBackBufferHeight = FirstSize.Y,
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
        Sdl.SetMinimumSize(Window.Handle, SmallestSize.X, SmallestSize.Y);
        Sdl.SetIcon(Window.Handle, Path.Combine(_host.AssetFolder, "icon.png"));
        _sight = Sdl.CreateCentredPointer(Path.Combine(_host.AssetFolder, "sight.png"));

        _host.Painter = new(GraphicsDevice, _host.Textures);
        _host.Textures.LoadPrepared(GraphicsDevice);
        _starting.GetAwaiter().GetResult();
        _sound.Play(Audio.Commands);
        _events = new();
        base.Initialize();
    }

    protected override void Update(GameTime gameTime)
    {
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

    protected override void EndRun() => Engine.Stop();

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
