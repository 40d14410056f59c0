namespace com.norvane.engine;

/// <summary>Whose axes an offset is measured along.</summary>
public enum MoveSpace { World, Self }

/// <summary>A node's pose. y is up, and the forward axis is +z.</summary>
public class Transform
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    // Each working out of a pose is stamped, and a child remembers the stamp of its parent's pose that it was worked out
    // from. A move is thus no walk down the tree: in a crowd it would fetch each mover's children from memory as well.
    static long _lastStamp;

    Matrix4x4 _localToWorld;
    bool _stale = true;
    long _stamp;
    long _parentStamp;

    internal Transform(Node node) => Node = node;

    public Node Node { get; }

    /// <summary>The transform of the node's parent, held here so that a walk up the tree reads transforms alone.</summary>
    public Transform? Parent { get; private set; }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulers
    {
        get => LocalRotation.ToEulers();
        set => LocalRotation = Rotations.FromEulers(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * _localRotation : _localRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value);
    }

    /// <summary>The product of the local scales from here to the top.</summary>
    public Vector3 Scale
    {
        get => Parent is { } parent ? parent.Scale * _localScale : _localScale;
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0, Z: not 0 } above ? value / above : value;
    }

    public Vector3 Eulers
    {
        get => Rotation.ToEulers();
        set => Rotation = Rotations.FromEulers(value);
    }

    public Vector3 Forward
    {
        get => Vector3.UnitZ.Turned(Rotation);
        set => Rotation = Rotations.Facing(value);
    }

    public Vector3 Right => Vector3.UnitX.Turned(Rotation);

    public Vector3 Up => Vector3.UnitY.Turned(Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (Parent is { } parent)
            {
                ref readonly var above = ref parent.LocalToWorld;
                if (_stale || _parentStamp != parent._stamp)
                    Recalculate(above, parent._stamp);
            }
            else if (_stale)
            {
                Recalculate();
            }
            return ref _localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : Vector3.Zero;

    /// <summary>Turns the forward axis toward a point in the world, staying upright.</summary>
    public void Face(Vector3 worldPoint)
    {
        if (worldPoint != Position)
            Forward = worldPoint - Position;
    }

    public void Move(Vector3 offset, MoveSpace space) => Position += space == MoveSpace.Self ? offset.Turned(Rotation) : offset;

    /// <summary>Turns by Euler angles about the node's own axes.</summary>
    public void Turn(Vector3 eulers) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromEulers(eulers));

    internal void Reparent(Transform? parent) => (Parent, _stale) = (parent, true);

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        // Worked out anew when next read; those below see that by the stamp.
        field = value;
        _stale = true;
    }

    void Recalculate() => (_localToWorld, _stale, _stamp) = (Local(), false, ++_lastStamp);

    void Recalculate(in Matrix4x4 above, long aboveStamp) =>
        (_localToWorld, _stale, _stamp, _parentStamp) = (Local() * above, false, ++_lastStamp, aboveStamp);

    Matrix4x4 Local()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = LocalPosition;
        return local;
    }
}
