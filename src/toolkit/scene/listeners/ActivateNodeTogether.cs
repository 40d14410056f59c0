namespace com.norvane.tools.toolkit;

/// <summary>Keeps other nodes active while it is, or while it is not.</summary>
public class ActivateNodeTogether : Component
{
    public Node?[] OtherObjects = [];
    public bool Inverse;

    protected override void EnableHook() => Switch(!Inverse);

    protected override void DisableHook()
    {
        OtherObjects = Array.FindAll(OtherObjects, static other => other is { IsDestroyed: false });
        Switch(Inverse);
    }

    void Switch(bool active)
    {
        foreach (var other in OtherObjects)
            other?.Active = active;
    }
}
