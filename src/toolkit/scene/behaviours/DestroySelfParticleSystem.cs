namespace com.norvane.tools.toolkit;

/// <summary>Like <see cref="DestroySelf"/>, but an effect that belongs to a pool goes back there.</summary>
public class DestroySelfParticleSystem : DestroySelf
{
    protected override void LeavePlay()
    {
        if (ObjectPoolManager.Singleton is { } pools && Node.Find<ObjectPoolIdentifier>() is { } identifier)
            pools.AddOrDestroy(identifier, this);
        else
            base.LeavePlay();
    }
}
