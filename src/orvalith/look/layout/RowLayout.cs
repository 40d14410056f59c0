namespace com.norvane.games.veyrion;

/// <summary>The framework's row, with children that are sized to their content and aligned.</summary>
sealed class RowLayout : VexaHorizontalLayout, IFlowing
{
    public RowLayout() => (HeightBehaviour, Flow) = (HeightBehaviourEnum.Static, new(this, Flow.AlongX) { Align = Side.Center });

    public Flow Flow { get; }

    public Vector2 ContentSize => Flow.Measure(ChildrenToArrange());

    protected override void BeforeAutoarrange() => Flow.Size(ChildrenToArrange());

    protected override void AfterAutoArrange()
    {
        Flow.Place(ChildrenToArrange());
        base.AfterAutoArrange();
    }
}
