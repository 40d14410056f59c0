namespace com.norvane.engine;

/// <summary>
/// A place in the scene's tree. A new node is dormant, so its tree can be built and its fields set in any order;
/// it comes alive when it is put into a scene or under a living node.
/// </summary>
public sealed partial class Node
{
    readonly List<Component> _components = [];

    public Node(string name, params ReadOnlySpan<Component> components) : this(name, isInterface: false) => With(components);

    Node(string name, bool isInterface)
    {
        Name = name;
        Transform = isInterface ? new RectTransform(this) : new Transform(this);
    }

    public string Name { get; set; }

    /// <summary>The physics layer that ray casts can ask for.</summary>
    public string Layer { get; set; } = "";

    public Transform Transform { get; }

    /// <summary>The transform of an interface node.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    public IReadOnlyList<Component> Components => _components;

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The function that built this tree, if it is a <see cref="Blueprint"/> or a copy of one.</summary>
    internal Func<Node>? Recipe { get; set; }

    /// <summary>An interface node: one whose transform is a rectangle.</summary>
    public static Node Interface(string name, params ReadOnlySpan<Component> components) =>
        new Node(name, isInterface: true).With(components);

    public T Add<T>(T component) where T : Component
    {
        if (component.Node != null)
            throw new InvalidOperationException($"{typeof(T).Name} already sits on {component.Node.Path}");

        component.Node = this;
        _components.Add(component);
        component.FollowNode();
        return component;
    }

    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    public Node With(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            child.SetParent(this);
        return this;
    }

    public Node At(float x, float y, float z = 0)
    {
        Transform.LocalPosition = new(x, y, z);
        return this;
    }

    public Node Scaled(float scale)
    {
        Transform.LocalScale = new(scale);
        return this;
    }

    public Node Inactive()
    {
        Active = false;
        return this;
    }

    /// <summary>The node's first component of a type, if it has one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The node's first component of a type that it must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add(new T());

    /// <summary>The nearest component of a type on this node or among its parents.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first of <see cref="AllBelow"/>.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of a type on this node and below it, in tree order.</summary>
    public IEnumerable<T> AllBelow<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node._components.OfType<T>());

    public override string ToString() => Path;

    internal void Detach(Component component) => _components.Remove(component);
}
