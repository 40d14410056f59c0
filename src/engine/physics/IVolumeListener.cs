namespace com.norvane.engine;

/// <summary>Told about the 3D colliders that overlap its node's, where one of the two is a trigger volume.</summary>
public interface IVolumeListener
{
    void VolumeEntered(Collider3D other) { }

    /// <summary>Runs in each later physics step in which the two still overlap.</summary>
    void VolumeStayed(Collider3D other) { }

    void VolumeLeft(Collider3D other) { }
}
