using WeaponValue = com.norvane.games.veyrion.WeaponData.ValueTypesEnum;

namespace com.norvane.games.veyrion;

/// <summary>The projectile of every weapon: it flies straight to its aim point and explodes there.</summary>
public sealed class Missle : Projectile
{
    public override Projectile Init(ProjectileWeaponData data, Vector3 origin, Vector3 targetPosition)
    {
        base.Init(data, origin, targetPosition);
        if (CrosshairRadius != null)
        {
            // The inner ring keeps the radius that the weapon began with, so an upgrade shows as the gap between the two.
            MarkBlast(CrosshairRadius, data.GetValue(WeaponValue.Radius, 1));
            MarkBlast(CrosshairRadius, SplashRadius);
        }
        KestrixHelper.CurrentMatchStatistics.MissilesFired++;
        return this;
    }

    public void Explode()
    {
        OnExploded.Fire(this);
        FXManager.Singleton.Show(Explosion, Transform.Position, ExplosionScale);
        ReturnToPool();
    }

    protected override void Fly()
    {
        var remainingDistance = Vector3.Distance(_targetPosition, Transform.Position);
        var step = Speed * Clock.FrameTime * KestrixHelper.CurrentGameplayTimeScale;
        if (remainingDistance < step)
            Explode();
        else
            Transform.Position += _direction * step;
    }

    void MarkBlast(CrosshairRadius blueprint, float radius)
    {
        var ring = ObjectPoolManager.Singleton.GetOrInstantiate(blueprint).Transform;
        ring.Position = _targetPosition;
        ring.LocalScale = blueprint.Transform.LocalScale * radius;
    }
}
