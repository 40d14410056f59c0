namespace com.norvane.tools.toolkit;

/// <summary>Destroys its node a while after each activation.</summary>
public class DestroySelf : Component
{
    public float Delay;

    protected override void EnableHook() => EngineTools.InvokeDelayed(this, Delay, Expire);

    protected virtual void Expire() => Node.Destroy();
}
