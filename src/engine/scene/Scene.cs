namespace com.norvane.engine;

/// <summary>The living trees that were loaded, and end, together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>While this is the active scene, the main colour of its sky takes the place of the camera's background.</summary>
    public Material? Sky { get; set; }

    /// <summary>The nodes without a parent.</summary>
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Puts a tree at the top of this scene; a dormant one comes alive.</summary>
    public Node Add(Node tree)
    {
        AddAll(tree);
        return tree;
    }

    /// <summary>Wakes several trees as one: all are in place before the first creation hook runs.</summary>
    public void AddAll(params ReadOnlySpan<Node> trees)
    {
        foreach (var tree in trees)
            tree.Relink(null, this);
        Node.Refresh(trees);
    }

    internal void End()
    {
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
        Destruction.Complete();
    }
}
