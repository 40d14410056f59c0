namespace com.norvane.tools.vexa;

/// <summary>
/// Gives the children one size and lays them out in rows, downwards from the node's pivot. It expects that pivot at the
/// top, and the children's pivots at their top left.
/// </summary>
public class VexaGridLayout : VexaLayoutParticipant
{
    public int Columns = 4;

    /// <summary>0 shares the node's width out among the columns.</summary>
    public int CellWidth;

    /// <summary>0 makes the cells square.</summary>
    public int CellHeight;

    public int Spacing = 5;

    /// <summary>Shifts the cells sideways by left less right.</summary>
    public VexaTools.Border Padding = new();

    public bool AdjustChildSize = true;

    /// <summary>The node's height follows the rows.</summary>
    public bool FitSizeToContent = true;

    public RectTransform[] IgnoredChilds = [];
    public bool RefreshNow;

    public bool FixedCellWidth => CellWidth != 0;

    public bool FixedCellHeight => CellHeight != 0;

    // Arranging costs no more than looking for changes would, so the grid does it in every frame.
    public override bool CatchUp()
    {
        RefreshNow = false;
        if (Transform is not RectTransform self)
            return false;

        var columns = Math.Max(Columns, 1);
        var area = self.Rect;
        var gaps = (columns - 1) * Spacing;
        var cellWidth = FixedCellWidth ? CellWidth : (area.Width - gaps) / columns;
        var cell = new Vector2(cellWidth, FixedCellHeight ? CellHeight : cellWidth);
        var left = area.X + Padding.Left - Padding.Right + (FixedCellWidth ? area.Width - cellWidth * columns - gaps / 2f : 0);

        var (placed, resized) = (0, false);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true, Transform: RectTransform child }
                || Array.IndexOf(IgnoredChilds, child) >= 0)
                continue;

            var (row, column) = Math.DivRem(placed++, columns);
            resized |= Resize(child, cell);
            var place = new Vector2(column, -row) * (cell + new Vector2(Spacing));
            child.LocalPosition = new(left + child.Rect.X + place.X, place.Y, child.LocalPosition.Z);
        }

        var rows = (placed + columns - 1) / columns;
        if (FitSizeToContent)
            resized |= Resize(self, new(area.Width, cell.Y * rows + Spacing * Math.Max(rows - 1, 0)));
        return resized;
    }

    protected override void FirstFrameHook() => CatchUp();

    protected override void FrameHook() => CatchUp();

    static bool Resize(RectTransform rectangle, Vector2 size)
    {
        var before = rectangle.Size;
        if (before != size)
            rectangle.Size = size;
        return rectangle.Size != before;
    }
}
