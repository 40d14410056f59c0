namespace com.norvane.games.veyrion;

/// <summary>Lets a view list nodes and components side by side as children; one that is null is left out.</summary>
public readonly record struct Child(Node? Node)
{
    public static implicit operator Child(Node? node) => new(node);

    public static implicit operator Child(Transform transform) => new(transform.Node);

    public static implicit operator Child(Component? component) => new(component?.Node);
}
