namespace com.norvane.tools.toolkit;

/// <summary>Destroys its node some seconds after that becomes active.</summary>
public class DestroySelf : Component
{
    public float Delay;

    protected override void EnableHook() => EngineTools.InvokeDelayed(this, Delay, LeavePlay);

    protected virtual void LeavePlay() => Node.Destroy();
}
