/*
 * Turns missile contacts into lost hit points, and lets repairs, second chances and backups raise
 * or set them again. A hit on a standing turret ends in either an explosion or a shield flare.
 * Init fills the hit points, CreationHook finds the collider and the shield's emitter, and
 * FrameHook switches collider and shield off while the turret is Dead.
 */
namespace com.norvane.games.veyrion;

// Hit points, the shield and repairs.
public partial class Turret : IContactListener
{
    public Color ShieldInvincibleColor = new(0, 1, 1);

    /// <summary>Where the effect of a hit plays.</summary>
    public Node ShieldMount = null!;

    /// <summary>Shown while the turret stands.</summary>
    public Node? Shield;

    Collider2D _collider = null!;
    ParticleEmitter? _shieldParticleSystem;
    Color _shieldOriginalColor;

    public int Hitpoints { get; private set; }

    /// <summary>
    /// Looked up on each read from the upgrade level held by the Base above this node, so an
    /// upgrade raises RepairDemand too unless Hitpoints grows with it.
    /// </summary>
    public int MaxHitpoints => Maths.Round(CurrentValue(TurretData.ValueTypesEnum.Hitpoints));

    public int RepairDemand => MaxHitpoints - Hitpoints;

    public bool Dead => Hitpoints <= 0;

    public bool Invincible { get; private set; }

    public void Hit(EnemyMissle missle) => Hit(missle.Damage);

    public void Hit(int damage)
    {
        if (Dead)
            return;

        // Stops at 0, so 3 hit points less 5 damage leave 0, and the excess adds nothing to
        // RepairDemand.
        if (!Invincible)
            Hitpoints = Math.Max(Hitpoints - damage, 0);
        if (Dead)
            Explode();
        else
            FlareShield();
    }

    /// <summary>Also brings a destroyed turret back.</summary>
    public void Repair(int hitpoints)
    {
        // Capped at the demand: with 2 missing, a repair of 5 adds and reports 2.
        var repaired = Math.Min(RepairDemand, hitpoints);
        UIController?.Repaired(repaired);
        Hitpoints += repaired;
    }

    public void RepairCompletely() => Repair(RepairDemand);

    public void TakeSecondChance()
    {
        Hitpoints = MaxHitpoints;
        SetInvincible(false);
    }

    public void SetInvincible(bool invincible)
    {
        Invincible = invincible;
        // The flag alone blocks damage and the colour only shows it, so a turret without an
        // emitter is protected too.
        _shieldParticleSystem?.StartColor = invincible ? ShieldInvincibleColor : _shieldOriginalColor;
    }

    /// <summary>Raises the shield for some seconds, which pass even while game time stands still.</summary>
    public void SetInvincible(float duration)
    {
        SetInvincible(true);
        PromiseAction.WaitForSeconds(GameController.Singleton, duration).Then(() => SetInvincible(false));
    }

    public AfterWaveHistory.TurretBackup GetBackup() => new() { Hitpoints = Hitpoints };

    public void RestoreBackup(AfterWaveHistory.TurretBackup backup)
    {
        Hitpoints = backup.Hitpoints;
        Node.Active = !Dead;
    }

    void IContactListener.ContactBegan(Collider2D other)
    {
        if (other.Node.Find<EnemyMissle>() is not { } missle)
            return;

        Hit(missle);
        missle.Impact();
    }

    void Explode()
    {
        FXManager.Singleton.Show(Data.Explosion, Transform.Position, Data.ExplosionScale);
        if (Data.CameraShakeWhenDestroyed)
            GameController.Singleton.ShakeCamera(Data.CameraShakeIntensity);
    }

    void FlareShield() => ObjectPoolManager.Singleton.Show(Data.Shield, ShieldMount.Transform.Position, Data.ShieldScale);
}
