namespace com.norvane.engine;

/// <summary>The frame loop. A host starts it, steps it once a frame and stops it; one game runs at a time.</summary>
public static class Engine
{
    static double _physicsTimeDue;
    static (Action StartGame, bool OnScratchSave)? _restart;

    /// <summary>What the last frame drew.</summary>
    public static DrawList DrawList { get; } = new();

    public static void Start(IHost host)
    {
        App.Reset(host);
        RandomSource.Reset(host.Random);
        Clock.Reset();
        PreferenceStore.Open(host.Save);
        _physicsTimeDue = 0;
    }

    /// <summary>Runs one frame. A host that shows nothing may leave the drawing out.</summary>
    public static void Step(float seconds, bool draw = true)
    {
        Clock.BeginFrame(seconds);
        ServeRestart();
        Scenes.ServeRequests();
        MainThread.Deliver();
        Input.BeginFrame();
        PointerEvents.Step();
        MouseOver.Step();
        Hooks.RunFirstFrames();
        StepPhysics();
        Hooks.Run(Hook.Frame);
        Routines.ResumeTimed();
        Tweens.Step();
        Hooks.Run(Hook.AfterUpdate);
        Hooks.Run(Hook.BeforeDrawing);
        if (draw)
            Draw();
        Routines.ResumeAtEndOfFrame();
        Destruction.Complete();
        Hooks.ForgetStopped();
        Renderer.ForgetStopped();
        Audio.Step();
    }

    /// <summary>Fills <see cref="DrawList"/> from the scene as it stands.</summary>
    public static void Draw() => Renderer.DrawAll(DrawList, Camera.Main, Display.Size);

    /// <summary>Ends the running game at the start of the next frame, and starts another in the same window.</summary>
    /// <param name="onScratchSave">The new game gets an empty save in memory, in place of the player's.</param>
    public static void Restart(Action startGame, bool onScratchSave = false) => _restart = (startGame, onScratchSave);

    /// <summary>Ends every scene and forgets all that the game left behind.</summary>
    public static void Stop()
    {
        EndGame();
        Input.Reset();
        DrawList.Begin(Vector2.Zero, Color.Black);
    }

    static void ServeRestart()
    {
        if (_restart is not var (startGame, onScratchSave))
            return;

        var voices = Audio.VoiceCount;
        EndGame();
        Audio.Silence(voices);
        App.UseScratchSave(onScratchSave);
        PreferenceStore.Open(App.Save);
        startGame();
    }

    static void EndGame()
    {
        _restart = null;
        Scenes.Reset();
        Routines.Reset();
        Tweens.Reset();
        MainThread.Reset();
        PointerEvents.Reset();
        MouseOver.Reset();
        Resources.Reset();
        DebugDrawing.Reset();
        Audio.Reset();
        App.UseScratchSave(false);
    }

    static void StepPhysics()
    {
        for (_physicsTimeDue += Clock.FrameTime; _physicsTimeDue >= Clock.PhysicsStep; _physicsTimeDue -= Clock.PhysicsStep)
        {
            Hooks.Run(Hook.PhysicsStep);
            Contacts2D.Step();
            Contacts3D.Step();
            Routines.ResumeAfterPhysicsStep();
        }
    }
}
