namespace com.norvane.games.veyrion;

/// <summary>The framework's row, with children that are sized to their content and aligned.</summary>
sealed class RowLayout : VexaHorizontalLayout, IFlowing
{
    public RowLayout() => (HeightBehaviour, Flow) =
        (HeightBehaviourEnum.Static, new(this, Flow.AlongX, ChildrenToArrange) { Align = Side.Center });

    public Flow Flow { get; }

    protected override void BeforeAutoarrange() => Flow.Size();

    protected override void AfterAutoArrange()
    {
        Flow.Place();
        base.AfterAutoArrange();
    }
}
