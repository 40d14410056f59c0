namespace com.norvane.games.veyrion;

/// <summary>The framework's column, with children that are sized to their content and aligned.</summary>
sealed class ColumnLayout : VexaVerticalLayout, IFlowing
{
    public ColumnLayout() => (WidthBehaviour, Flow) =
        (WidthBehaviourEnum.Static, new(this, Flow.AlongY, ChildrenToArrange) { Align = Side.Stretch });

    public Flow Flow { get; }

    protected override void BeforeAutoarrange() => Flow.Size();

    protected override void AfterAutoArrange()
    {
        Flow.Place();
        base.AfterAutoArrange();
    }
}
