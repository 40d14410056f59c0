namespace com.norvane.engine;

/// <summary>A circle or box in the play field's plane. It reports contacts and stops nothing.</summary>
public sealed class Collider2D : Collider
{
    readonly RosterPlace<Collider2D> _place;

    public Collider2D() => _place = new(this);

    /// <summary>The size of a box.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape Measure()
    {
        var shape = Measure(Size.WithZ());
        return shape with { Center = shape.Center with { Z = 0 } };
    }

    private protected override bool HasListener() => Node.Find<IContactListener>() != null;

    private protected override void RunningChanged()
    {
        base.RunningChanged();
        Contacts2D.Colliders.SetMember(_place, IsRunning);
    }
}
