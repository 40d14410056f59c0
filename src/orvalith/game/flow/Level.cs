/*
 * Runs one match. Init builds the base, collects its turrets and buildings and starts the waves,
 * all from the same start data; FrameHook then counts the time and calls Defeated once no building
 * is left alive. CreationHook must run before Init, because Init uses the WaveController found
 * there. InitDone opens the per-frame work after Init, and Clear closes it again. Credits, score
 * and time are passed through to Statistics, so they can only be read once Init has created it.
 */
namespace com.norvane.games.veyrion;

/// <summary>One match, from the briefing to the results: its base, its waves, its statistics and its abilities.</summary>
public sealed partial class Level : Component
{
    const int DeveloperCredits = 100_000;

    Node? _appearance;

    public string BackgroundsResourceFolder { get; set; } = "Backgrounds";
    public Base BaseBlueprint { get; set; } = null!;

    /// <summary>A developer's switch that grants credits in the next frame.</summary>
    public bool AddCredits { get; set; }

    public StateEnum LevelState { get; private set; }
    public Base Base { get; private set; } = null!;
    public WaveController WaveController { get; private set; } = null!;
    public bool InitDone { get; private set; }
    public LevelStartData StartData { get; private set; } = null!;
    public MatchStatistics Statistics { get; private set; } = null!;

    /// <summary>The base's turrets, in mount order.</summary>
    public List<Turret> Turrets { get; } = [];

    /// <summary>The base's buildings, in mount order.</summary>
    public List<Property> Properties { get; } = [];

    /// <summary>The score earned since the last cleared wave.</summary>
    public int WaveScore { get; set; }

    public int Credits
    {
        get => Statistics.Credits;
        set => Statistics.Credits = value;
    }

    public int Score => Statistics.Score;
    public int WavesDefeated => Statistics.WavesDefeated;
    public float ElapsedTime => Statistics.ElapsedTime;
    public int CurrentWave => WaveController.CurrentWave;
    /// <summary>
    /// Looked up in the scenery on each read, and null while there is no scenery.
    /// </summary>
    public ColorDefinitions? ColorDefinitions => _appearance?.Find<ColorDefinitions>();

    static GameController Game => GameController.Singleton;

    public void Init(LevelStartData levelStartData, Dictionary<string, string?> playerIds)
    {
        StartData = levelStartData;
        LevelState = StateEnum.Initializing;
        AvailableSpecialAbilities = [];
        // Waves before the start wave count as defeated: a start at wave 5 begins with 4, the
        // default start at wave 1 with 0.
        Statistics = new() { StartData = levelStartData, PlayerIds = playerIds, WavesDefeated = levelStartData.StartWave - 1 };
        SecondChanceTaken = false;
        SetAppearance(levelStartData.LevelAppearance);

        Base = BaseBlueprint.Instantiate();
        Base.Init(this, levelStartData);
        // A mount without a turret is dropped by OfType, so an index in this list need not match
        // the mount's index.
        Turrets.AddRange(Base.TurretsDefinitions.Select(mount => mount.Turret).OfType<Turret>());
        Properties.AddRange(Base.PropertyDefinitions.Select(mount => mount.Property).OfType<Property>());

        WaveController.Init(levelStartData);
        WaveScore = 0;
        InitDone = true;
    }

    public void SetAppearance(Node? appearance)
    {
        // Null keeps the scenery that is already there.
        if (appearance == null)
            return;

        _appearance?.Destroy();
        _appearance = appearance.Instantiate();
        _appearance.SiblingIndex = 0;
    }

    public void Fire(Vector3 targetPosition) => Base.Fire(targetPosition);

    /// <summary>Takes everything of the match off the field. The turrets and buildings go with the base.</summary>
    public void Clear()
    {
        WaveController.Clear();
        _appearance?.Destroy();
        Base.Node.Destroy();
        InitDone = false;
    }

    public void DevDestroyAllProperties()
    {
        // One point more than the building's hitpoints, so 50 hitpoints take a hit of 51.
        foreach (var property in Properties)
            property.Hit(property.Hitpoints + 1);
    }

    protected override void CreationHook()
    {
        WaveController = Node.Get<WaveController>();
        // Subscribed here and not in Init, so that another Init does not add the handler again.
        WaveController.OnWaveClear.Add(WaveClear);
    }

    protected override void FrameHook()
    {
        if (InitDone && Game.GameState == GameController.GameStateEnum.Running)
        {
            Statistics.ElapsedTime += Clock.FrameTime;
            // TrueForAll also holds for an empty list, so a base without buildings is defeated in
            // the first running frame. While it holds, Defeated is called in each running frame.
            if (Properties.TrueForAll(static property => property.Dead))
                Defeated();
        }

        if (AddCredits)
        {
            Credits += DeveloperCredits;
            // Cleared in the same frame, so switching it on grants the credits once.
            AddCredits = false;
        }
    }
}
