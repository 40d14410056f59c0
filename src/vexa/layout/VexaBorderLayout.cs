/*
 * Sorts the children into five regions by their constraints, then computes a rectangle for each
 * region and writes it to the child there. The regions are cleared and refilled on each
 * AutoArrange, so a child that has left or changed its region is not placed from old data. Edge
 * children keep their own depth, and the centre gets what the edges and gaps leave. An empty edge
 * takes up neither depth nor gap.
 */
namespace com.norvane.tools.vexa;

/// <summary>Puts at most one child along each edge, and one into the centre that is left.</summary>
public class VexaBorderLayout : VexaLayoutBase
{
    /// <summary>
    /// The numbers index both RegionNames and _regions, so the order here must match RegionNames.
    /// </summary>
    public enum POSITION { WEST, NORTH, EAST, SOUTH, CENTER }

    static readonly string[] RegionNames = ["West", "North", "East", "South", "Center"];

    public AlignAxisEnum AlignAxis = AlignAxisEnum.Horizontal;

    readonly VexaBorderLayoutConstraints?[] _regions = new VexaBorderLayoutConstraints?[RegionNames.Length];

    public Vector2 NorthSize { get; private set; }
    public Vector2 SouthSize { get; private set; }
    public Vector2 WestSize { get; private set; }
    public Vector2 EastSize { get; private set; }
    public Vector2 CenterSize { get; private set; }

    public static RectTransform GetRectTrans(VexaBorderLayoutConstraints constraints) => constraints.RectTrans;

    public override void AutoArrange()
    {
        if (!HasRectangle)
        {
            Log.Error($"BorderLayout not on a UI node: '{Node.Name}'");
            return;
        }

        BeforeAutoarrange();
        AssignRegions();

        var inner = InnerSize;
        var westAndNorth = new Vector2(DepthWithGap(POSITION.WEST), DepthWithGap(POSITION.NORTH));
        // With an inner size of 400 by 300, a spacing of 10 and depths of west 100, east 80, north
        // 50 and south 40, the centre is 400 - 110 - 90 = 200 wide and 300 - 60 - 50 = 190 high.
        // East then starts at 320 and south at 260, so both end flush with the inner edge.
        var center = CenterSize = inner - westAndNorth - new Vector2(DepthWithGap(POSITION.EAST), DepthWithGap(POSITION.SOUTH));
        var isVertical = AlignAxis == AlignAxisEnum.Vertical;
        var (rowLeft, rowWidth) = isVertical ? (0, inner.X) : (westAndNorth.X, center.X);
        var (columnTop, columnHeight) = isVertical ? (westAndNorth.Y, center.Y) : (0, inner.Y);
        var eastAndSouth = westAndNorth + center + new Vector2(Spacing);

        NorthSize = Place(POSITION.NORTH, new(rowLeft, 0), new(rowWidth, Depth(POSITION.NORTH)));
        SouthSize = Place(POSITION.SOUTH, new(rowLeft, eastAndSouth.Y), new(rowWidth, Depth(POSITION.SOUTH)));
        WestSize = Place(POSITION.WEST, new(0, columnTop), new(Depth(POSITION.WEST), columnHeight));
        EastSize = Place(POSITION.EAST, new(eastAndSouth.X, columnTop), new(Depth(POSITION.EAST), columnHeight));
        Place(POSITION.CENTER, westAndNorth, center);
        AfterAutoArrange();
    }

    protected override void CreationHook()
    {
        base.CreationHook();
        // AutoArrange tests only for Vertical, so None would otherwise be laid out as horizontal.
        if (AlignAxis == AlignAxisEnum.None)
            AlignAxis = AlignAxisEnum.Vertical;
    }

    // Inactive children keep their regions too.
    void AssignRegions()
    {
        Array.Clear(_regions);
        foreach (var child in Node.Children)
        {
            if (child.Find<VexaBorderLayoutConstraints>() is not { IgnoredByLayout: false } constraints)
                continue;

            // With both anchors on the parent's top left, SizeDelta is the plain size and Place
            // can measure from that corner.
            child.RectTransform.AnchorMin = child.RectTransform.AnchorMax = Vector2.UnitY;
            var region = (int)constraints.position;
            // The first child in node order keeps the region; a later one is logged and not
            // placed.
            if (_regions[region] == null)
                _regions[region] = constraints;
            else
                Log.Error($"Duplicate {RegionNames[region]}Element in '{Node.Name}'");
        }
    }

    float Depth(POSITION edge) =>
        _regions[(int)edge] is not { } child ? 0 : edge is POSITION.WEST or POSITION.EAST ? child.Width : child.Height;

    float DepthWithGap(POSITION edge) => _regions[(int)edge] == null ? 0 : Depth(edge) + Spacing;

    /// <summary>Places a region's child, its corner so far right of and below the inner top left. Returns the size.</summary>
    Vector2 Place(POSITION region, Vector2 corner, Vector2 size)
    {
        if (_regions[(int)region]?.RectTrans is { } child)
        {
            var topLeft = new Vector2(Padding.Left + corner.X, -(Padding.Top + corner.Y));
            child.SizeDelta = size;
            // The position is that of the pivot: for a centred pivot, a 100 by 40 child is set 50
            // right of and 20 below its corner.
            child.AnchoredPosition = topLeft + (child.Pivot - Vector2.UnitY) * size;
        }
        return size;
    }
}
