namespace com.norvane.games.veyrion;

/// <summary>One gun of the base: it carries a weapon and a magazine that reloads a shot at a time.</summary>
public partial class Turret : Component, IWeaponChange
{
    public enum TurretUpgradeStateEnum { Available, NotAvailable, NotEnoughMoney, Bought }

    public readonly EventAction<Weapon> OnFired = new();
    public readonly EventAction<Weapon> OnWeaponChanged = new();

    public TurretData Data = null!;

    /// <summary>Seconds of reloading left until the next shot.</summary>
    protected float _coolDownTimer;

    public TurretData BaseData => Data;

    public Weapon Weapon { get; private set; } = null!;

    public TurretUIController? UIController { get; private set; }

    public int CurrentAmmoStock { get; protected set; }

    public int Capacity => Maths.Round(CurrentValue(TurretData.ValueTypesEnum.Capacity));

    public float Cooldown => CurrentValue(TurretData.ValueTypesEnum.Cooldown);

    /// <summary>How far the next shot has been reloaded; 1 with a full magazine.</summary>
    public float RelativeCooldown => CurrentAmmoStock == Capacity ? 1 : 1 - _coolDownTimer / Cooldown;

    /// <summary>The seconds of reloading that this frame is worth.</summary>
    protected static float ReloadStep => Clock.FrameTime * KestrixHelper.CurrentWeaponReloadTimeScale;

    public virtual Turret Init()
    {
        Hitpoints = MaxHitpoints;
        _coolDownTimer = Cooldown;
        CurrentAmmoStock = Capacity;
        if (Data.InitialWeaponData != null)
            SetWeapon(Data.InitialWeaponData);

        UIController = Data.UI.InstantiateOn(Node).Find<TurretUIController>();
        UIController?.Init(this);
        return this;
    }

    public virtual void InitNextWave() => SetInvincible(false);

    public virtual void SetWeapon(WeaponData weaponData)
    {
        Weapon?.Node.Destroy();
        Weapon = weaponData.WeaponBlueprint.InstantiateOn(Node);
        Weapon.Init(this, weaponData);
        OnWeaponChanged.Fire(Weapon);
    }

    public virtual WeaponData GetWeapon() => Weapon.Data;

    /// <summary>Spends a shot on a salvo, unless the turret is destroyed, unarmed or empty.</summary>
    public bool Fire(Vector3 targetPosition, Action<Projectile> explodedCallback)
    {
        if (Dead || Weapon == null || CurrentAmmoStock <= 0)
            return false;

        Weapon.Fire(targetPosition, explodedCallback);
        CurrentAmmoStock--;
        OnFired.Fire(Weapon);
        return true;
    }

    protected override void CreationHook()
    {
        _collider = Node.Get<Collider2D>();
        _shieldParticleSystem = Shield?.Find<ParticleEmitter>();
        _shieldOriginalColor = _shieldParticleSystem?.StartColor ?? Color.White;
    }

    protected override void FrameHook()
    {
        _collider.Enabled = !Dead;
        Shield?.Active = !Dead;
        if (!Dead && CurrentAmmoStock < Capacity)
            Reload();
    }

    void Reload()
    {
        _coolDownTimer -= ReloadStep;
        if (_coolDownTimer >= 0)
            return;

        CurrentAmmoStock++;
        _coolDownTimer += Cooldown;
    }

    float CurrentValue(TurretData.ValueTypesEnum type) =>
        Data.GetValue(type, Node.FindAbove<Base>()!.GetCurrentTurretUpgradeLevel(Data, type));
}
