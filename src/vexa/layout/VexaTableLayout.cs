/*
 * Levels cell widths across rows. An arrangement takes the active children that have a horizontal
 * layout, derives the columns from a template row if one is wanted, and sizes the cells at each
 * index by one definition. The row layouts and the vertical layout are only configured and asked
 * to arrange later. When cells change, the row's event flags the table again.
 */
namespace com.norvane.tools.vexa;

/// <summary>
/// Gives the rows below it common column widths. The placing is left to the rows' own layouts and to the
/// <see cref="VexaVerticalLayout"/> on the same node.
/// </summary>
public class VexaTableLayout : VexaLayoutBase
{
    /// <summary>The row from whose cells the columns are derived.</summary>
    public enum TemplateRowBehaviour { LastEditedRow, FirstRow, NoTemplateRow }

    public TemplateRowBehaviour TemplateRow = TemplateRowBehaviour.FirstRow;
    public ColumnDefinition[] Columns = [];
    public float ColumnSpacing;

    /// <summary>
    /// Rows whose event already has a handler from this table, so that repeated arrangements do not
    /// add a second one.
    /// </summary>
    readonly HashSet<VexaHorizontalLayout> _followedRows = [];
    VexaHorizontalLayout? _lastChangedRow;

    public VexaVerticalLayout verticalLayout => field ??= Node.Get<VexaVerticalLayout>();

    public static bool HasFlexContraint(RectTransform? rectangle) => rectangle?.Node.Find<VexaFlexConstraint>() != null;

    /// <summary>The cells column by column, with null where a row is too short.</summary>
    public static List<List<RectTransform?>> CreateColumns(List<RectTransform> rows) =>
    [
        .. Enumerable.Range(0, rows.Select(row => row.Node.Children.Count).DefaultIfEmpty().Max())
            .Select(column => rows.ConvertAll(row => row.Node.Children.ElementAtOrDefault(column)?.RectTransform)),
    ];

    /// <summary>
    /// An index past the end of Columns, as when a row is longer than the template, gets the
    /// default definition, which is FitToContent.
    /// </summary>
    public ColumnDefinition GetColumnDefinition(int columnIndex) => Columns.ElementAtOrDefault(columnIndex) ?? new();

    public override void AutoArrange()
    {
        if (!HasRectangle)
            return;

        BeforeAutoarrange();
        var rows = Node.Children.Where(child => child.Active).Select(child => child.Find<VexaHorizontalLayout>())
            .OfType<VexaHorizontalLayout>().ToList();
        if (rows.Count == 0)
            return;

        _followedRows.RemoveWhere(row => row.IsDestroyed);
        rows.ForEach(SetUpRow);
        if (TemplateRow != TemplateRowBehaviour.NoTemplateRow)
        {
            var followsEdits = TemplateRow == TemplateRowBehaviour.LastEditedRow;
            // Until a row has reported a change, or once that row is destroyed, the first row
            // serves instead.
            var template = followsEdits && _lastChangedRow is { IsDestroyed: false } edited ? edited : rows[0];
            // Rebuilt in each arrangement, so columns set by hand last only with NoTemplateRow.
            // Template cells that are 120 wide, flex and 80 wide give Fixed 120, Flex and Fixed
            // 80.
            Columns = [.. template.Node.Children.Select(cell => ColumnOf(cell.RectTransform))];
        }

        verticalLayout.FitToContent = true;
        verticalLayout.WidthBehaviour = VexaVerticalLayout.WidthBehaviourEnum.StretchChilds;
        verticalLayout.Spacing = Spacing;
        // Only a request, which the layout takes up later, when the cells below already have their
        // new widths.
        verticalLayout.RefreshNow = true;

        foreach (var (index, cells) in CreateColumns(rows.ConvertAll(row => row.RectTransform)).Index())
            SizeColumn([.. cells.OfType<RectTransform>()], GetColumnDefinition(index));
        AfterAutoArrange();
    }

    static ColumnDefinition ColumnOf(RectTransform cell) => HasFlexContraint(cell)
        ? new() { Behaviour = ColumnDefinition.BehaviourEnum.Flex }
        : new() { Behaviour = ColumnDefinition.BehaviourEnum.Fixed, Width = cell.Size.X };

    static void SizeColumn(List<RectTransform> cells, ColumnDefinition column)
    {
        var isFlex = column.Behaviour == ColumnDefinition.BehaviourEnum.Flex;
        // Cells 40, 70 and 55 wide all become 70 under FitToContent. The number of columns comes
        // from the longest row, so at least one row has a child at each index.
        var width = column.Behaviour == ColumnDefinition.BehaviourEnum.Fixed ? column.Width : cells.Max(cell => cell.Size.X);
        foreach (var cell in cells)
        {
            VexaFlexConstraint.SetFlexible(cell.Node, isFlex);
            if (!isFlex)
                cell.SizeDelta = cell.SizeDelta with { X = width };
        }
    }

    /// <summary>
    /// The row must not fit to its content, as its flex cells would then count as fixed and take no
    /// share of the free width.
    /// </summary>
    void SetUpRow(VexaHorizontalLayout row)
    {
        (row.FitToContent, row.Spacing, row.RefreshNow) = (false, ColumnSpacing, true);
        if (_followedRows.Add(row))
            row.OnChildSizeChanged.Add(() => (_lastChangedRow, RefreshFlag) = (row, true));
    }

    public sealed record ColumnDefinition
    {
        /// <summary>The cells get the width of the widest, share what their rows have left, or get <see cref="Width"/>.</summary>
        public enum BehaviourEnum { FitToContent, Flex, Fixed }

        public BehaviourEnum Behaviour;
        public float Width = 100;
    }
}
