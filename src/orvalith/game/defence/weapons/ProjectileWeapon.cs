/*
 * Starts a routine for each Fire call that launches pooled missiles until the weapon's Number is
 * reached, then ends. Every missile is aimed separately through Scatter and reports its explosion
 * to the caller's callback.
 */
namespace com.norvane.games.veyrion;

/// <summary>Fires a salvo of projectiles at a point, one after another, each with its own spread.</summary>
public class ProjectileWeapon : Weapon
{
    public ProjectileWeaponData ProjectileWeaponData => (ProjectileWeaponData)Data;

    public float Spread => ProjectileWeaponData.Spread;

    public override void Fire(Vector3 targetPosition, Action<Projectile> explodedCallback)
    {
        base.Fire(targetPosition, explodedCallback);
        StartRoutine(FireSalvo(targetPosition, explodedCallback));
    }

    protected virtual void FireProjectile(Vector3 targetPosition, Action<Projectile> explodedCallback)
    {
        var missle = ObjectPoolManager.Singleton.GetOrInstantiate<Missle>(ProjectileWeaponData.ProjectileBlueprint);
        missle.Init(ProjectileWeaponData, Position, Scatter(targetPosition));
        // Added on each launch, because a projectile drops its listeners when it is disabled on
        // the way back to the pool.
        missle.OnExploded.Add(explodedCallback);
        Audio.Play(Data.FireProjectileSound);
    }

    IEnumerator<Wait> FireSalvo(Vector3 targetPosition, Action<Projectile> explodedCallback)
    {
        var (shotsLeft, cooldown) = (ProjectileWeaponData.Number, 0f);
        while (shotsLeft > 0)
        {
            cooldown -= Clock.FrameTime * KestrixHelper.CurrentGameplayTimeScale;
            if (cooldown <= 0)
            {
                FireProjectile(targetPosition, explodedCallback);
                // Adding instead of assigning carries the overrun on. With a SavoCooldown of 0.1
                // and frames of 0.04, the first frame fires and leaves 0.06, and the third reaches
                // -0.02, fires and leaves 0.08.
                cooldown += ProjectileWeaponData.SavoCooldown;
                shotsLeft--;
            }
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>
    /// A Spread of 5 in degrees turns the shot by up to 5 degrees either way at the same distance;
    /// otherwise it lands exactly 5 units from the target in a random direction.
    /// </summary>
    Vector3 Scatter(Vector3 target) => ProjectileWeaponData.SpreadInDegree
        ? Position + (target - Position).Turned(RandomTurn(Spread))
        : target + Vector3.UnitY.Turned(RandomTurn(180)) * Spread;

    static Quaternion RandomTurn(float maxDegrees) => Rotations.About(Vector3.UnitZ, RandomSource.Range(-maxDegrees, maxDegrees));
}
