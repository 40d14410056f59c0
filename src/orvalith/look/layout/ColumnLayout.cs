namespace com.norvane.games.veyrion;

/// <summary>The framework's column, with children that are sized to their content and aligned.</summary>
sealed class ColumnLayout : VexaVerticalLayout, IFlowing
{
    public ColumnLayout() =>
        (WidthBehaviour, Flow) = (WidthBehaviourEnum.Static, new(this, Flow.AlongY) { Align = Side.Stretch });

    public Flow Flow { get; }

    public Vector2 ContentSize => Flow.Measure(ChildrenToArrange());

    protected override void BeforeAutoarrange() => Flow.Size(ChildrenToArrange());

    protected override void AfterAutoArrange()
    {
        Flow.Place(ChildrenToArrange());
        base.AfterAutoArrange();
    }
}
