namespace com.norvane.engine;

/// <summary>A node's extent for contacts and ray casts: round with a <see cref="Radius"/>, otherwise an upright box.</summary>
public abstract class Collider : Component
{
    static int _lastLife;

    bool _hasStepped;

    /// <summary>The centre, in the node's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Above 0, the collider is a circle or sphere.</summary>
    public float Radius { get; set; }

    public Box Bounds
    {
        get
        {
            var shape = Measure();
            return new(shape.Center, 2 * (shape.HalfSize + new Vector3(shape.Radius)));
        }
    }

    /// <summary>Tells one spell of running from the next, so that a pooled object's contacts begin afresh.</summary>
    internal int Life { get; private set; }

    /// <summary>The shape at this physics step.</summary>
    internal Shape Shape { get; private set; }

    /// <summary>The centre at the step before; a collider that has only just begun to run has not come from anywhere.</summary>
    internal Vector3 EarlierCenter { get; private set; }

    /// <summary>Whether a component of the node listens to its contacts. Two unwatched colliders are never tested.</summary>
    internal bool IsWatched { get; private set; }

    internal Touching Touching => field ??= new();

    internal void BeginStep()
    {
        var shape = Measure();
        EarlierCenter = _hasStepped ? Shape.Center : shape.Center;
        Shape = shape;
        if (!_hasStepped)
            IsWatched = HasListener();
        _hasStepped = true;
    }

    internal bool Met(Collider other) => Shape.Met(EarlierCenter, other.Shape, other.EarlierCenter);

    /// <summary>Calls every listener of a type on the node.</summary>
    internal void Tell<TListener, TNews>(Action<TListener, TNews> tell, TNews news)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            var component = Node.Components[i];
            try
            {
                if (component is TListener listener && component.IsRunning)
                    tell(listener, news);
            }
            catch (Exception exception)
            {
                component.Report(exception);
            }
        }
    }

    internal abstract Shape Measure();

    private protected abstract bool HasListener();

    private protected override void RunningChanged()
    {
        (Life, _hasStepped) = (++_lastLife, false);
        if (IsWatched)
            Touching.Clear();
    }

    private protected Shape Measure(Vector3 size)
    {
        var scale = Vector3.Abs(Transform.Scale);
        var center = Transform.ToWorld(Center);
        return Radius > 0 ? new(center, Vector3.Zero, Radius * MathF.Max(scale.X, scale.Y)) : new(center, size * scale / 2, 0);
    }
}
