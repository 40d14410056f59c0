namespace com.norvane.engine;

public sealed partial class Node
{
    readonly List<Node> _children = [];
    Scene? _sceneOfRoot;

    public Node? Parent { get; private set; }

    /// <summary>The children in sibling order. Walking them by index allocates nothing.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The scene that the node lives in; none while it is dormant and after its destruction.</summary>
    public Scene? Scene => Parent == null ? _sceneOfRoot : Parent.Scene;

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    List<Node>? Siblings => Parent?._children ?? _sceneOfRoot?.RootList;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Makes it a parent's last child, or a top node of its scene. It keeps its local pose unless told.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be moved below itself");

        var scene = Scene;
        var (position, rotation, scale) = keepWorldPose ? (Transform.Position, Transform.Rotation, Transform.Scale) : default;
        Relink(parent, parent == null ? scene : null);
        if (keepWorldPose)
            (Transform.Position, Transform.Rotation, Transform.Scale) = (position, rotation, scale);
        Refresh(this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent != null && Parent.IsWithin(ancestor));

    /// <summary>This node and those below it, each before its children.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = true)
    {
        var ahead = new Stack<Node>([this]);
        while (ahead.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i].Active)
                    ahead.Push(node._children[i]);
            }
        }
    }

    internal void Relink(Node? parent, Scene? sceneOfRoot)
    {
        // Pools hand out the child that came last, so the search starts there.
        if (Siblings is { } siblings)
            siblings.RemoveAt(siblings.LastIndexOf(this));
        (Parent, _sceneOfRoot) = (parent, sceneOfRoot);
        Siblings?.Add(this);
        Transform.Reparent(parent?.Transform);
    }
}
