namespace com.norvane.engine;

/// <summary>A sphere or box in space: solid, or a trigger volume that only reports what is inside it.</summary>
public sealed class Collider3D : Collider
{
    readonly RosterPlace<Collider3D> _place;

    public Collider3D() => _place = new(this);

    /// <summary>The size of a box.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    public bool IsTrigger { get; set; }

    /// <summary>The body that carries it: the nearest on its node or above.</summary>
    public RigidBody? Body => Node.FindAbove<RigidBody>();

    internal override Shape Measure() => Measure(Size);

    private protected override bool HasListener() =>
        Node.Find<IVolumeListener>() != null || Node.Find<ICollisionListener>() != null;

    private protected override void RunningChanged()
    {
        base.RunningChanged();
        Contacts3D.Colliders.SetMember(_place, IsRunning);
    }
}
