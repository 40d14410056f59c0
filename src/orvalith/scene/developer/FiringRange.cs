namespace com.norvane.games.veyrion;

/// <summary>The developer scene's level: fragment waves against beam turrets, with a second weapon to buy.</summary>
public static class FiringRange
{
    const int StartCredits = 20_000;

    // Any place but the first, where the tutorial would begin.
    const int PlaceIndex = 2;

    /// <summary>Sprays a fan of small, fast shots.</summary>
    public static ProjectileWeaponData Scatter => Resources.GetOrRegister("Weapons/Scatter", () => new ProjectileWeaponData
    {
        Id = "scatter",
        Name = "Scatter",
        Icon = Sprites.Named("icon/upgrade-spread"),
        IconDisabled = Sprites.Named("icon/unavailable"),
        FireSound = Sounds.ShotRapid,
        SpreadInDegree = true,
        WeaponBlueprint = Blueprint.Of<Weapon>(() => new Node("Scatter", new ProjectileWeapon())),
        ProjectileBlueprint = Armoury.Projectile,
    });

    /// <summary>In the order in which the game finds them.</summary>
    internal static WeaponData[] Weapons => [Armoury.Flak, Scatter];

    /// <summary>Comes before the scene is built, so that the beam turret takes the standard turret's place and tables.</summary>
    internal static void RegisterAssets()
    {
        var turret = Armoury.Equip(new BeamTurretData { Id = "Beam", Damage = 2 });
        turret.UI = Blueprint.Of(TurretWidget);
        Resources.Register(Armoury.TurretPath, turret);
    }

    internal static void SetUp(GameController game, GSheetsConnector sheets)
    {
        var turret = Blueprint.Of<Turret>(() =>
            BaseBlueprint.TurretOf(Armoury.Turret, () => new BeamTurret()).Node.With(BeamArt()));
        game.DevLevel = OrvalithGame.LevelBlueprint(BaseBlueprint.With(turret), () => new FragmentWaveController());
        game.Node.With(new WaveFactory(), new BeamAiming());

        var loader = game.Node.Get<LoadWeaponsAndTurrets>();
        loader.WeaponsGSheetsConfigs = [.. loader.WeaponsGSheetsConfigs, new(Scatter, ShippedSheets.Config("weapon-scatter"))];
        sheets.GSheetsConfigs = [new() { Id = "waves", Config = ShippedSheets.Config("waves") }];
    }

    /// <summary>Goes straight to the briefing: the range costs no energy and offers no abilities.</summary>
    internal static void Enter()
    {
        var (game, place) = (GameController.Singleton, Career.Levels[PlaceIndex]);
        game.InitLevel(new()
        {
            Name = "Firing range",
            LevelIndex = PlaceIndex,
            LevelNameLoca = "developer/range/title",
            Icon = place.Icon,
            Color = place.Color,
            LevelAppearance = place.LevelAppearance,
            LevelBadges = place.LevelBadges,
            NeededWaveDefeated = place.NeededWaveDefeated,
            NeededWaveForStars = place.NeededWaveForStars,
        });
        game.Level.Credits = StartCredits;
        game.StartRunningCooldown();
    }

    static Node TurretWidget()
    {
        var widget = new TurretUIController();
        var view = TurretView.Build(widget, offersWeaponChange: true);
        widget.ChangeWeaponButton.Doing(() => WeaponChangeMenuUIController.Singleton.Show(widget.Turret));
        return view;
    }

    static LineRenderer BeamArt() => new()
    {
        Sprite = Sprites.Named("effect/trail"),
        StartWidth = 0.5f,
        EndWidth = 0.5f,
        StartColor = Glows.Player.Core(),
        EndColor = Glows.Player,
        Blend = Blend.Additive,
        SortingOrder = DrawOrder.Trails,
    };
}
