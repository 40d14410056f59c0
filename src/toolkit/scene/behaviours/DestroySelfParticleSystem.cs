namespace com.norvane.tools.toolkit;

/// <summary>Hands its effect back to its pool a while after each activation; one without a pool is destroyed.</summary>
public class DestroySelfParticleSystem : DestroySelf
{
    protected override void Expire()
    {
        if (Node.Find<ObjectPoolIdentifier>() is { } identifier && ObjectPoolManager.Singleton is { } pools)
            pools.AddOrDestroy(identifier, this);
        else
            base.Expire();
    }
}
