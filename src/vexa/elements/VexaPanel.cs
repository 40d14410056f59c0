namespace com.norvane.tools.vexa;

/// <summary>A container that screens fill with copies of a template and empty again.</summary>
public class VexaPanel : VexaBaseElement
{
    /// <summary>Adds a copy of a blueprint. If the template lives in the scene, the copy starts at its place there.</summary>
    public Node InstantiateChild(Node template)
    {
        var copy = template.Instantiate(Node);
        if (template.Scene != null)
            copy.Transform.Position = template.Transform.Position;
        copy.Transform.LocalScale = template.Transform.LocalScale;
        return copy;
    }

    /// <inheritdoc cref="InstantiateChild(Node)"/>
    public T InstantiateChild<T>(T template) where T : Component => InstantiateChild(template.Node).Get<T>();

    /// <summary>Destroys the children that carry no <see cref="VexaIgnoreDestroyChildren"/>.</summary>
    public void DestroyAllChildren() => DestroyChildren(Node, skipped: 0, spareMarked: true);

    public void DestroyAllChildrenExceptFirst() => DestroyChildren(Node, skipped: 1, spareMarked: true);

    internal static void DestroyChildren(Node parent, int skipped, bool spareMarked)
    {
        foreach (var child in parent.Children.Skip(skipped).ToArray())
        {
            if (spareMarked && child.Find<VexaIgnoreDestroyChildren>() != null)
                continue;

            // It lives until the end of the frame, and would be drawn once more beside its replacement.
            child.Active = false;
            child.Destroy();
        }
    }
}
