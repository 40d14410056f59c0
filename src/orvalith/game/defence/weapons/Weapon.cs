namespace com.norvane.games.veyrion;

/// <summary>What a turret carries and fires.</summary>
public abstract class Weapon : Component
{
    protected Turret _turret = null!;

    public WeaponData Data { get; private set; } = null!;

    /// <summary>Where projectiles start.</summary>
    public Vector3 Position => _turret.Transform.Position;

    /// <summary>The point that the weapon was last fired at.</summary>
    public Vector3 LastTarget { get; private set; }

    public virtual void Init(Turret turret, WeaponData weaponData) => (_turret, Data) = (turret, weaponData);

    public virtual void Fire(Vector3 targetPosition, Action<Projectile> explodedCallback)
    {
        LastTarget = targetPosition;
        Audio.Play(Data.FireSound);
    }
}
