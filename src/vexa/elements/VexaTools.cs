namespace com.norvane.tools.vexa;

/// <summary>Copies templates into place, and defines the four-sided border of the layouts.</summary>
public static class VexaTools
{
    /// <summary>A copy of a blueprint that sits in <paramref name="parent"/> as the template sits in its own.</summary>
    public static RectTransform InstantiateAsChild(RectTransform parent, RectTransform template)
    {
        var copy = template.Node.Instantiate(parent.Node).RectTransform;
        (copy.AnchorMin, copy.AnchorMax, copy.Pivot) = (template.AnchorMin, template.AnchorMax, template.Pivot);
        (copy.LocalRotation, copy.LocalScale) = (template.LocalRotation, template.LocalScale);
        (copy.SizeDelta, copy.AnchoredPosition) = (template.SizeDelta, template.AnchoredPosition);
        return copy;
    }

    /// <inheritdoc cref="InstantiateAsChild(RectTransform, RectTransform)"/>
    public static T InstantiateAsChild<T>(RectTransform parent, T template) where T : Component =>
        InstantiateAsChild(parent, template.RectTransform).Node.Get<T>();

    public sealed record Border
    {
        public float Top;
        public float Right;
        public float Bottom;
        public float Left;

        public Vector4 Borders => new(Top, Right, Bottom, Left);

        /// <summary>The width and the height that the border takes up.</summary>
        public Vector2 Size => new(Left + Right, Top + Bottom);
    }
}
