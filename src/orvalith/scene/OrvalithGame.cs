namespace com.norvane.games.veyrion;

/// <summary>The game's entry: it builds the one scene and wakes it. A host calls it once the engine runs.</summary>
public static class OrvalithGame
{
    /// <summary>What the stores and the platform's services know the game by.</summary>
    public const string Identifier = "com.norvane.orvalith";

    // Wider than any window, and deep enough to stop what is launched just above it.
    static readonly Vector2 GroundSize = new(200, 2);

    /// <summary>The statements that create every table the game keeps in its save.</summary>
    public static IReadOnlyList<string> SaveTables { get; } = [PreferenceStore.Schema, .. OutsideServices.Tables];

    /// <summary>What names the player whose save it is: the device id, drawn once for each save.</summary>
    public const string SaveIdentity = "SELECT value FROM platform_secret WHERE name = 'device id'";

    public static void Start() => Scenes.Active.AddAll(Build());

    /// <summary>Registers the game's assets, and gives the scene's trees while they are still dormant.</summary>
    internal static Node[] Build()
    {
        Sounds.Install();
        ShippedSheets.Register();
        AttackerAssets.Register(Tuning.Globals.EnemiesResourcesFolder);
        Career.RegisterForDevelopers();

        var shake = new _CameraShake();
        var camera = new Camera { HalfHeight = Stage.HalfHeight + Stage.Apron / 2, Background = Color.Hex(0x070B18) };
        var backdrop = StartBackdrop.Build(StoredItems.EnvironmentEffects);

        // Nodes wake in this order: the settings and texts before what reads them, the controller before its listeners.
        return
        [
            new Node("Camera", camera, shake).At(0, -Stage.Apron / 2, -10),
            Toolkit(),
            Controller(shake),
            OnlineScene.Build(Career.Levels),
            new Node("Menu scenery", new MenuScenery(backdrop)).With(backdrop),
            InterfaceTree.Build(),
            PoolsAndEffects(),
        ];
    }

    internal static Level LevelBlueprint(Base defended, Func<WaveController> waves) =>
        Blueprint.Of<Level>(() => new Node("Level", new Level { BaseBlueprint = defended }, waves(), new BlastRings())
            .With(new Node("Ground", new GroundCollider(), new Collider2D { Size = GroundSize })
                .At(0, Stage.GroundLine - GroundSize.Y / 2)));

    static Node Toolkit() => new Node("Toolkit").With(
        new Node("Spreadsheets", new GSheetsConnector()),
        new Node("Settings", new AppConfig()),
        new Node("Texts", Texts()));

    // The system's language is only where a new player starts: after that, the choice in the settings holds.
    static GSheetsLocalizationManager Texts()
    {
        var texts = new GSheetsLocalizationManager { GSheetsConfig = ShippedSheets.Config(ShippedSheets.Texts) };
        texts.UseSystemLanguageAsDefault = !PreferenceStore.Contains(texts.CurrentLanguageStorageKey);
        return texts;
    }

    static Node Controller(_CameraShake shake)
    {
        var attackerTables = new SurvivalWaveControllerData();
        return new Node("Game",
            new GameController
            {
                Globals = Tuning.Globals,
                DevLevel = LevelBlueprint(BaseBlueprint.Standard(), () => new SurvivalWaveController { Data = attackerTables }),
                CameraShake = shake,
                DevMode = App.IsDevelopmentBuild,
                LocalGameDataItem = StoredItems.LocalGameData,
                MusicVolumeItem = StoredItems.MusicVolume,
            },
            Armoury.Loader(),
            new LoadEnemiesData
            {
                EnemiesGSheetsConfig = ShippedSheets.Config("attackers"),
                SpawnsGSheetsConfig = ShippedSheets.Config("spawns"),
                LoadAtStart = false,
            },
            new SurvivalWaveLoader { Data = attackerTables, WavesGSheetsConfig = ShippedSheets.Config("survival") },
            new RunningController
            {
                SwipeSensivityItem = StoredItems.SwipeSensitivity,
                OpenSpecialAbilitiesByDoubleTappingItem = StoredItems.DoubleTouch,
            },
            new SightWhileAiming());
    }

    // Built last, since the layers list the effects that everything else has asked for.
    static Node PoolsAndEffects()
    {
        var shown = new Node("Shown");
        var settings = new FXManagerSettings
        {
            LowFxLayers = Effects.LowLayers(),
            HighFxLayers = Effects.HighLayers(),
            HighFxItem = StoredItems.HighEffects,
        };
        return new Node("Reused").With(
            new Node("Pools", new ObjectPoolManager()),
            new Node("Effects", new FXManager { Layers = settings.HighFxLayers, FXContainer = shown }, settings).With(shown));
    }
}
