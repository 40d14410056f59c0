namespace com.norvane.games.veyrion;

/// <summary>A projectile that flies on until it touches something. A time bomb slows it as it slows attackers.</summary>
public sealed class Bullet : Projectile, IContactListener
{
    public void Explode()
    {
        OnExploded.Fire(this);
        ObjectPoolManager.Singleton.Show(Explosion.Node.Get<ParticleEmitter>(), Transform.Position, ExplosionScale);

        // Destruction waits for the end of the frame, and a second contact before then must not explode it again.
        Node.Active = false;
        Node.Destroy();
    }

    protected override void Fly() =>
        Transform.Position += _direction * Speed * Clock.FrameTime * KestrixHelper.CurrentEnemySpeedTimeScale;

    void IContactListener.ContactBegan(Collider2D other) => Explode();
}
