namespace com.norvane.engine;

public sealed partial class Node
{
    // The components that a change has yet to reach. Hooks cause further changes, which stack on top.
    static readonly List<Component> Unsettled = [];

    bool _active = true;
    bool _destructionDue;

    /// <summary>The node's own flag.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            Refresh(this);
        }
    }

    /// <summary>Whether the node lives in a scene, and it and all its parents are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the node's deactivations, so that a routine can tell that it has been cut off.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        _destructionDue = true;
        Destruction.Schedule(this);
    }

    /// <summary>Whether it or a parent is to be destroyed at the end of this frame, so that its routines take no further step.</summary>
    internal bool DestructionDue => _destructionDue || Parent is { DestructionDue: true };

    /// <summary>Marks whole trees active or inactive first, and only then runs their hooks, in tree order.</summary>
    internal static void Refresh(params ReadOnlySpan<Node> trees)
    {
        var start = Unsettled.Count;
        foreach (var tree in trees)
            tree.Mark(tree.Parent?.ActiveInHierarchy ?? tree._sceneOfRoot != null);

        var end = Unsettled.Count;
        for (var i = start; i < end; i++)
            Unsettled[i].FollowNode();
        Unsettled.RemoveRange(start, end - start);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh(this);
        foreach (var node in Subtree().ToArray())
        {
            node.IsDestroyed = true;
            for (var i = 0; i < node._components.Count; i++)
                node._components[i].End();
        }
        Relink(null, null);
    }

    void Mark(bool parentActive)
    {
        var active = parentActive && _active && !IsDestroyed;
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        if (!active)
            Deactivations++;
        Unsettled.AddRange(_components);
        foreach (var child in _children)
            child.Mark(active);
    }
}
