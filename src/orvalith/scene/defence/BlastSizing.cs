namespace com.norvane.games.veyrion;

/// <summary>Makes the explosion of the projectile on its node as large as its blast, which upgrades widen.</summary>
sealed class BlastSizing : Component
{
    // Ahead of the projectile on the node, so that even a shot that bursts in its first frame is sized.
    protected override void FrameHook()
    {
        var projectile = Node.Get<Projectile>();
        projectile.ExplosionScale = projectile.SplashRadius;
    }
}
