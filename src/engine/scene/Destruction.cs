namespace com.norvane.engine;

/// <summary>Holds destruction back until the end of the frame, so that nothing vanishes under running code.</summary>
static class Destruction
{
    static readonly Queue<Node> Nodes = [];
    static readonly Queue<Component> Components = [];

    public static void Schedule(Node node) => Nodes.Enqueue(node);

    public static void Schedule(Component component) => Components.Enqueue(component);

    public static void Complete()
    {
        while (Nodes.Count + Components.Count > 0)
        {
            while (Components.TryDequeue(out var component))
                component.RemoveAtOnce();
            while (Nodes.TryDequeue(out var node))
                node.DestroyNow();
        }
    }
}
