namespace com.norvane.tools.toolkit;

/// <summary>Publishes what enters, stays in and leaves its node's trigger volume, with a label.</summary>
public class TriggerHelper : Component, IVolumeListener
{
    public readonly EventAction<(string Id, Collider3D Collider)> OnEnter = new();
    public readonly EventAction<(string Id, Collider3D Collider)> OnExit = new();
    public readonly EventAction<(string Id, Collider3D Collider)> OnStay = new();

    public string Id = "";

    void IVolumeListener.VolumeEntered(Collider3D other) => OnEnter.Fire((Id, other));

    void IVolumeListener.VolumeStayed(Collider3D other) => OnStay.Fire((Id, other));

    void IVolumeListener.VolumeLeft(Collider3D other) => OnExit.Fire((Id, other));
}
