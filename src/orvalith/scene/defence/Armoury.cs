/*
 * Describes the flak weapon, its projectile and the standard turret, and builds the loader that
 * pairs weapon and turret with their shipped sheets. Turret goes through Equip, which gives it
 * Flak as its first weapon, and Flak refers to Projectile, whose crosshair and flight path come
 * from pools of their own. Weapon and turret data are looked up in the resource registry by path,
 * so the registry decides which object a caller receives.
 */
namespace com.norvane.games.veyrion;

/// <summary>The career's one weapon and one turret type, and the loader that fills in their balance.</summary>
public static class Armoury
{
    public const string TurretPath = "Turrets/Standard";

    public static ProjectileWeaponData Flak => Resources.GetOrRegister("Weapons/Flak", () => new ProjectileWeaponData
    {
        Id = "flak",
        Name = "Flak",
        Icon = Sprites.Named("icon/ammo"),
        IconDisabled = Sprites.Named("icon/unavailable"),
        MaxNumber = 3,
        FireSound = Sounds.Shot,
        FireProjectileSound = Sounds.Launch,
        WeaponBlueprint = Blueprint.Of<Weapon>(() => new Node("Flak", new ProjectileWeapon())),
        ProjectileBlueprint = Projectile,
    });

    /// <summary>
    /// An entry already registered under this path wins, so FiringRange.RegisterAssets has to put
    /// its beam turret there before anything reads this property.
    /// </summary>
    public static TurretData Turret => Resources.GetOrRegister(TurretPath, () => Equip(new TurretData { Id = "Standard" }));

    /// <summary>
    /// BlastSizing has to stay ahead of the Missle, whose splash radius it copies before the shot
    /// can burst.
    /// </summary>
    public static Node Projectile => Pools.Of("Projectile", prepared: 24, () => ShotArt.Projectile().With(
        new BlastSizing(),
        new Missle
        {
            Explosion = Effects.Of("Blast", prepared: 24, EffectArt.Blast),
            CrosshairRadius = Crosshair.Get<CrosshairRadius>(),
            FlightPathRendererBlueprint = FlightPath.Get<LineRenderer>(),
            ScaleIncreasePerDamageLevel = 0.15f,
        }));

    static Node Crosshair =>
        Pools.Of("Crosshair", prepared: 32, () => ShotArt.Crosshair().With(new CrosshairRadius { FadeOutDuration = 0.4f }));

    static Node FlightPath => Pools.Of("Flight path", prepared: 24, () =>
        ShotArt.FlightPath().With(new FlightPath { FadeOutDelay = 0.08f, FadeOutDuration = 0.45f }));

    public static LoadWeaponsAndTurrets Loader() => new()
    {
        WeaponsGSheetsConfigs = [new(Flak, ShippedSheets.Config("weapon-flak"))],
        TurretsGSheetsConfigs = [new(Turret, ShippedSheets.Config("turret"))],
    };

    /// <summary>Gives a turret type its widget, its weapon and its effects.</summary>
    public static T Equip<T>(T data) where T : TurretData
    {
        // This overwrites any widget that the data already had, so a caller with its own, such as
        // the firing range, sets it after Equip.
        data.UI = Blueprint.Of(() => TurretView.Build(new TurretUIController()));
        data.InitialWeaponData = Flak;
        data.RepairCostsPerHitpoint = 400;
        data.Explosion = Effects.Of("Turret lost", prepared: 3, EffectArt.TurretLost);
        data.Shield = Effects.Of("Shield flare", prepared: 4, EffectArt.ShieldFlare).Node.Get<ParticleEmitter>();
        data.CameraShakeWhenDestroyed = true;
        return data;
    }
}
