/*
 * Stacks the children in a single pass: the base settles the sizes first, then an offset that
 * starts at the top padding and runs into the negative places each child.
 */
namespace com.norvane.tools.vexa;

/// <summary>A column, from top to bottom.</summary>
public class VexaVerticalLayout : VexaFlowLayoutBase
{
    public enum WidthBehaviourEnum { StretchChilds, FitToChilds, Static }

    public WidthBehaviourEnum WidthBehaviour;

    public override void AutoArrange()
    {
        if (!HasRectangle)
            return;

        BeforeAutoarrange();
        var children = ChildrenToArrange();
        SizeChildren(children, AlongY, stretchAcross: WidthBehaviour == WidthBehaviourEnum.StretchChilds);

        var padding = Padding;
        var (offset, widest) = (-padding.Top, 0f);
        foreach (var child in children)
        {
            // SizeChildren skips this for flex children, but the offsets below count from the top
            // left corner for them too.
            SetAnchorAndPivotToTopLeft(child);
            child.AnchoredPosition = new(padding.Left, offset);
            // With top padding 10, spacing 5 and heights 50 and 30, the children's tops lie at -10
            // and -65.
            offset -= child.SizeDelta.Y + Spacing;
            widest = MathF.Max(widest, child.Size.X);
        }

        if (WidthBehaviour == WidthBehaviourEnum.FitToChilds)
            SetExtent(RectTransform, AlongX, widest + padding.Size.X);
        AfterAutoArrange();
    }
}
