namespace com.norvane.engine;

/// <summary>
/// A blueprint is a dormant tree that remembers the function that built it. A copy is made by running that function
/// again, so the references inside it are its own; changes made to the blueprint afterwards are not copied.
/// </summary>
public static class Blueprint
{
    public static Node Of(Func<Node> recipe)
    {
        var blueprint = recipe();
        blueprint.Recipe = recipe;
        return blueprint;
    }

    /// <summary>A blueprint, held by the component on its top node.</summary>
    public static T Of<T>(Func<Node> recipe) where T : Component => Of(recipe).Get<T>();

    /// <summary>A living copy with the blueprint's local pose, under a parent or at the top of the active scene.</summary>
    public static Node Instantiate(this Node blueprint, Node? parent = null) => Wake(Copy(blueprint), parent);

    /// <inheritdoc cref="Instantiate(Node, Node?)"/>
    public static T Instantiate<T>(this T blueprint, Node? parent = null) where T : Component =>
        blueprint.Node.Instantiate(parent).Get<T>();

    static Node Copy(Node blueprint) =>
        Of(blueprint.Recipe ?? throw new InvalidOperationException($"{blueprint.Path} was not made by Blueprint.Of"));

    static Node Wake(Node copy, Node? parent)
    {
        if (parent == null)
            return Scenes.Active.Add(copy);

        copy.SetParent(parent);
        return copy;
    }
}
