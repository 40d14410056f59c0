namespace com.norvane.games.veyrion;

/// <summary>The strip of ground that the player defends: its buildings, its turrets and their upgrades for one match.</summary>
public sealed partial class Base : Component
{
    const string PropertiesResourceFolder = "Properties";

    public sealed class PropertyMountDefinition
    {
        public string Name = "";
        public Node PropertyMount = null!;
        public Property? PropertyBlueprint;
        public Property Property = null!;
    }

    public sealed class TurretMountDefinition
    {
        public string Name = "";
        public Node Mount = null!;
        public Turret? TurretBlueprint;
        public Turret Turret = null!;
    }

    public PropertyMountDefinition[] PropertyDefinitions = [];
    public bool SpawnRandomProperties;

    /// <summary>The earlier mount fires when two turrets are equally far from the target.</summary>
    public TurretMountDefinition[] TurretsDefinitions = [];

    public bool SpawnRandomTurrets;

    readonly BaseStats _stats = new();

    public Level Level { get; private set; } = null!;

    /// <summary>Fired with the target of a shot that no turret was able to fire.</summary>
    public EventAction<Vector3> OnNothingLoaded { get; } = new();

    IEnumerable<Turret> Turrets => TurretsDefinitions.Select(mount => mount.Turret);

    IEnumerable<Property> Properties => PropertyDefinitions.Select(mount => mount.Property);

    public void Init(Level level, LevelStartData levelStartData)
    {
        Level = level;
        InitUpgrades(levelStartData);

        foreach (var mount in PropertyDefinitions)
        {
            mount.Property = Spawn(mount.PropertyBlueprint, SpawnRandomProperties, PropertiesResourceFolder, mount.PropertyMount);
            mount.Property.Init();
        }
        foreach (var mount in TurretsDefinitions)
        {
            mount.Turret = Spawn(mount.TurretBlueprint, SpawnRandomTurrets, GlobalsData.Get().TurretsResourceFolder, mount.Mount);
            mount.Turret.OnFired.Add(weapon => _stats.RecentWaveStats()?.TurretFired(weapon));
            mount.Turret.Init();
        }
        level.WaveController.OnWaveStarted.Add(_stats.WaveStartet);
    }

    /// <summary>Has the nearest turret that can fire do so, at a point of the world.</summary>
    public void Fire(Vector3 targetPosition)
    {
        foreach (var turret in TurretsByDistance(targetPosition))
        {
            if (turret.Fire(targetPosition, Level.WaveController.ProjectileExploded))
                return;
        }
        OnNothingLoaded.Fire(targetPosition);
    }

    public IEnumerable<Turret> TurretsByDistance(Vector3 target) =>
        Turrets.OrderBy(turret => Vector3.Distance(turret.Transform.Position, target));

    /// <summary>Whatever its state. Unlike <see cref="TurretsByDistance"/>, cheap enough for every frame.</summary>
    public Turret GetNearestTurret(Vector3 position)
    {
        var nearest = TurretsDefinitions[0].Turret;
        foreach (var mount in TurretsDefinitions)
        {
            if (DistanceTo(mount.Turret) < DistanceTo(nearest))
                nearest = mount.Turret;
        }
        return nearest;

        float DistanceTo(Turret turret) => Vector3.Distance(turret.Transform.Position, position);
    }

    public void TakeSecondChance()
    {
        foreach (var turret in Turrets)
            turret.TakeSecondChance();
        foreach (var property in Properties)
            property.TakeSecondChance();
    }

    static T Spawn<T>(T? own, bool random, string folder, Node mount) where T : Component
    {
        var blueprint = (random ? CollectionTools.GetRandomElement(Resources.InFolder<T>(folder)) : own)
            ?? throw new InvalidOperationException($"No {typeof(T).Name} to put on {mount.Path}");
        return blueprint.InstantiateOn(mount);
    }
}
