namespace com.norvane.engine;

/// <summary>The size that a node would like from whoever arranges it; negative where it has no wish.</summary>
public sealed class LayoutElement : Component
{
    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;
}
