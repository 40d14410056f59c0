/*
 * Holds four padding values and hands them to the layout on the same node. Creation copies a
 * shared definition over the fields, and the first frame applies them and flags the layout. In the
 * development editor a routine repeats both steps when the definition comes to differ from the
 * fields.
 */
namespace com.norvane.tools.vexa;

/// <summary>The padding of the layout on its node.</summary>
public class VexaPadding : Component
{
    /// <summary>When set, it supplies the four values.</summary>
    public VexaPaddingDefinition? PaddingDefinition;

    public float Left;
    public float Right;
    public float Top;
    public float Bottom;

    public VexaTools.Border Border => new() { Left = Left, Right = Right, Top = Top, Bottom = Bottom };

    public static VexaTools.Border CreateBorder(VexaPadding? padding) => padding?.Border ?? new();

    public void ApplyPadding()
    {
        if (Node.Find<VexaLayoutBase>() is not { } layout)
            return;

        // A layout with a definition of its own returns a fresh border here, so these writes leave
        // its padding as it was.
        var padding = layout.Padding;
        (padding.Left, padding.Right, padding.Top, padding.Bottom) = (Left, Right, Top, Bottom);
        layout.NeedRefresh();
    }

    protected override void CreationHook() => CopyDefinition();

    protected override void FirstFrameHook()
    {
        ApplyPadding();
        if (App.IsDevelopmentEditor)
            StartRoutine(FollowDefinition());
    }

    IEnumerator<Wait> FollowDefinition()
    {
        while (true)
        {
            yield return Wait.For(() => PaddingDefinition != null && PaddingDefinition.Border != Border);
            CopyDefinition();
            ApplyPadding();
        }
    }

    void CopyDefinition()
    {
        // Without a definition the four fields stay as they were set.
        if (PaddingDefinition is { } definition)
            (Left, Right, Top, Bottom) = (definition.Left, definition.Right, definition.Top, definition.Bottom);
    }
}
