namespace com.norvane.tools.vexa;

/// <summary>The base of rows and columns: fixed children keep their extent, and flex children share what is left.</summary>
public abstract class VexaFlowLayoutBase : VexaLayoutBase
{
    private protected const int AlongX = 0;
    private protected const int AlongY = 1;

    /// <summary>Sizes the layout to its children along the main axis; flex children then count as fixed.</summary>
    public bool FitToContent;

    /// <summary>When the node has one, fitting writes its preferred size instead of the node's own.</summary>
    protected LayoutElement? LayoutElement => field ??= Node.Find<LayoutElement>();

    /// <summary>Gives the children their sizes, and with <see cref="FitToContent"/> the layout its own.</summary>
    private protected void SizeChildren(List<RectTransform> children, int mainAxis, bool stretchAcross)
    {
        var inner = InnerSize;
        var crossAxis = 1 - mainAxis;
        var (content, fixedCount, slots) = (0f, 0, 0);
        foreach (var child in children)
        {
            if (stretchAcross)
                SetExtent(child, crossAxis, inner[crossAxis]);

            if (FlexOf(child) is { } flex)
            {
                slots += flex.Ratio;
                continue;
            }
            SetAnchorAndPivotToTopLeft(child);
            content += child.SizeDelta[mainAxis] + (fixedCount++ > 0 ? Spacing : 0);
        }

        var gapsLeft = fixedCount > 0 ? slots : slots - 1;
        if (FitToContent)
            FitTo(content, mainAxis);
        else if (slots != 0)
            ShareOut(children, mainAxis, slot: (inner[mainAxis] - content - Spacing * gapsLeft) / slots);
    }

    private protected void FitTo(float content, int axis)
    {
        if (LayoutElement == null)
            SetExtent(RectTransform, axis, content + Padding.Size[axis]);
        else if (axis == AlongX)
            LayoutElement.PreferredWidth = content;
        else
            LayoutElement.PreferredHeight = content;
    }

    private protected static void SetExtent(RectTransform rectangle, int axis, float extent) =>
        rectangle.SizeDelta = rectangle.SizeDelta.WithElement(axis, extent);

    // A child of several slots also covers the gaps between them.
    void ShareOut(List<RectTransform> children, int mainAxis, float slot)
    {
        foreach (var child in children)
        {
            if (FlexOf(child) is { Ratio: var ratio })
                SetExtent(child, mainAxis, slot * ratio + Spacing * Math.Max(ratio - 1, 0));
        }
    }

    VexaFlexConstraint? FlexOf(RectTransform child) => FitToContent ? null : child.Node.Find<VexaFlexConstraint>();
}
