namespace com.norvane.engine.tests;

/// <summary>A running engine with an empty 1280 by 720 canvas.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest() => Root = Host.Add(Node.Interface("Canvas", new Canvas(), new CanvasScaler()));

    protected Node Root { get; }

    protected static Rect DrawnBounds => Rect.Between(
        Drawn.Select(vertex => vertex.Position).Aggregate(Vector2.Min),
        Drawn.Select(vertex => vertex.Position).Aggregate(Vector2.Max));

    /// <summary>A node whose rectangle is given from its parent's bottom left corner.</summary>
    protected static Node Box(Rect rect, params ReadOnlySpan<Component> components)
    {
        var node = Node.Interface("Box", components);
        node.RectTransform.AnchorMin = node.RectTransform.AnchorMax = Vector2.Zero;
        node.RectTransform.SetCornerOffsets(rect.Min, rect.Max);
        return node;
    }

    protected Node Show(Node node)
    {
        Root.With(node);
        Host.Step();
        return node;
    }
}
