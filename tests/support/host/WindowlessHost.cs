namespace com.norvane.testing;

/// <summary>
/// Runs the engine without a window, frame by frame on a manual clock, from its construction to its disposal.
/// An exception that the engine catches in a hook, routine or tween is thrown from the call that stepped it.
/// </summary>
public sealed class WindowlessHost : Hands, IHost, IDisposable
{
    readonly Queue<LogEntry> _exceptions = [];
    readonly LogLines _lines = new();
    readonly Lazy<TemporaryFolder> _home = new(() => new());
    readonly SaveFile? _ownSave;
    Rect? _safeArea;

    /// <summary>A test that restarts the game hands each host the same <paramref name="save"/>, and disposes it itself.</summary>
    public WindowlessHost(int seed = 1, SaveFile? save = null)
    {
        Save = save ?? (_ownSave = SaveFile.InMemory());
        Random = new(seed);
        Log.OnEntry += Record;
        Engine.Start(this);
    }

    /// <summary>Raised after each frame, whoever stepped it.</summary>
    public event Action? OnStepped;

    public ManualTime Time { get; init; } = new();
    public ScriptedRandom Random { get; }
    public IntVector2 ScreenSize { get; set; } = new(1280, 720);
    public IReadOnlyList<AdditionalDisplay> AdditionalDisplays { get; set; } = [];
    public PlatformKind Platform { get; set; } = PlatformKind.Android;
    public bool IsDevelopmentBuild { get; set; }
    public bool IsDevelopmentEditor { get; set; }
    public string SystemLanguage { get; set; } = "English";
    public bool IsInternetReachable { get; set; } = true;
    public string UserName { get; set; } = "Tester";
    public string AssetFolder => Repository.PathOf("assets");
    public string PicturesFolder => _home.Value.PathOf("Pictures");
    public SaveFile Save { get; }
    public EndpointSettings Settings { get; set; } = new();
    public Queue<Notice> Notices { get; } = [];
    public string Clipboard { get; set; } = "";

    /// <summary>What draws captures. There is no graphics card here, so by default they come out black.</summary>
    public Func<DrawList, Picture> Painter { get; set; } = list => new((int)list.Size.X, (int)list.Size.Y);

    public Rect SafeArea
    {
        get => _safeArea ?? new(0, 0, ScreenSize.X, ScreenSize.Y);
        set => _safeArea = value;
    }

    /// <summary>Seconds that each frame takes.</summary>
    public float FrameTime { get; set; } = 1 / 30f;

    /// <summary>Whether each frame fills the draw list; long runs go faster without.</summary>
    public bool Draws { get; set; } = true;

    public List<LogEntry> LogEntries { get; } = [];

    /// <summary>The log as the desktop's file holds it, on the host's clock, and what it tells at the end once disposed.</summary>
    public List<string> WrittenLog { get; } = [];
    public List<Uri> OpenedAddresses { get; } = [];
    public bool HasQuit { get; private set; }
    public string? QuitFailure { get; private set; }

    public IEnumerable<string> Logged => LogEntries.Select(entry => entry.Message);

    public IEnumerable<string> Errors => LogEntries.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message);

    TimeProvider IHost.Time => Time;
    Random IHost.Random => Random;

    /// <summary>Wakes a tree in the active scene.</summary>
    public Node Add(Node tree) => Scenes.Active.Add(tree);

    /// <summary>Wakes a component on a node of its own.</summary>
    public T Add<T>(T component) where T : Component
    {
        Add(new Node(typeof(T).Name, component));
        return component;
    }

    public override void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Now += TimeSpan.FromSeconds(FrameTime);
            Engine.Step(FrameTime, Draws);
            ThrowCaught();
            OnStepped?.Invoke();
        }
    }

    public void StepSeconds(float seconds) =>
        Step((int)MathF.Ceiling(seconds / MathF.Min(FrameTime, Clock.LongestFrame) - 0.001f));

    /// <summary>Steps until the condition holds, and fails when it does not within so much game time.</summary>
    public void StepUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var deadline = Clock.Elapsed + withinSeconds; !condition(); Step())
        {
            if (Clock.Elapsed > deadline)
                throw new TimeoutException($"Not within {withinSeconds} s: {awaited}");
        }
    }

    /// <summary>
    /// Steps until a reply from outside has come, and fails when none comes within 30 seconds of the wall clock: the network
    /// runs on that clock, however fast the frames go.
    /// </summary>
    public void StepUntilAnswered(
        Func<bool> isAnswered,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(isAnswered))] string awaited = "")
    {
        var answered = SpinWait.SpinUntil(
            () =>
            {
                Step();
                return isAnswered();
            },
            TimeSpan.FromSeconds(30));
        if (!answered)
            throw new TimeoutException($"No answer within 30 s: {awaited}");
    }

    public void Dispose()
    {
        Engine.Stop();
        Log.OnEntry -= Record;
        WrittenLog.AddRange(_lines.Closing(Time.GetLocalNow().DateTime));
        _ownSave?.Dispose();
        if (_home.IsValueCreated)
            _home.Value.Dispose();
        ThrowCaught();
    }

    void IHost.Prepare(Texture texture) { }

    Picture IHost.Paint(DrawList list) => Painter(list);

    void IHost.OpenAddress(Uri address) => OpenedAddresses.Add(address);

    void IHost.Quit(string? failure) => (HasQuit, QuitFailure) = (true, failure);

    void Record(LogEntry entry)
    {
        LogEntries.Add(entry);
        WrittenLog.AddRange(_lines.Of(entry, Time.GetLocalNow().DateTime));
        if (entry.Level == LogLevel.Exception)
            _exceptions.Enqueue(entry);
    }

    void ThrowCaught()
    {
        if (!_exceptions.TryDequeue(out var first))
            return;

        _exceptions.Clear();
        throw new InvalidOperationException(first.Message, first.Exception);
    }
}
