/*
 * Lays out a row in a single pass: the base settles the widths first, then a running offset places
 * each child, and the greatest height met on the way can become the row's own.
 */
namespace com.norvane.tools.vexa;

/// <summary>A row, from left to right. Flex children keep their own anchors and pivot.</summary>
public class VexaHorizontalLayout : VexaFlowLayoutBase
{
    public enum HeightBehaviourEnum { StretchChilds, FitToChilds, Static }

    public HeightBehaviourEnum HeightBehaviour;

    public override void AutoArrange()
    {
        if (!HasRectangle)
            return;

        BeforeAutoarrange();
        var children = ChildrenToArrange();
        SizeChildren(children, AlongX, stretchAcross: HeightBehaviour == HeightBehaviourEnum.StretchChilds);

        var padding = Padding;
        var (offset, tallest) = (padding.Left, 0f);
        foreach (var child in children)
        {
            child.AnchoredPosition = new(offset, -padding.Top);
            // Uses the widths that SizeChildren has just set. With left padding 10, spacing 5 and
            // widths 50 and 30, the children start at 10 and 65.
            offset += child.SizeDelta.X + Spacing;
            tallest = MathF.Max(tallest, child.SizeDelta.Y);
        }

        if (HeightBehaviour == HeightBehaviourEnum.FitToChilds)
            FitTo(tallest, AlongY);
        AfterAutoArrange();
    }
}
