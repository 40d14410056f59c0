/*
 * Checks the positions and sizes that the layout components give to their children. The tests
 * build a small tree with known sizes, let Show arrange it, and compare each result with
 * AssertPlaced, which takes left, top, width and height measured from the parent's upper left
 * corner. Some then change a child or a setting and step one frame, to see that the layout
 * follows. The expected numbers can be worked out from the sizes, spacings and paddings in the
 * test.
 */
using static com.norvane.tools.vexa.VexaBorderLayout;

namespace com.norvane.tools.vexa.tests;

public class ArrangementTests : CanvasTest
{
    [Fact]
    public void Flex_children_share_what_the_fixed_ones_leave_slot_by_slot()
    {
        // The inactive cell and the ignored one take no room. Inside the padding 290 remain, less
        // 50 + 10 for the fixed cell. With one more spacing added, 240 make three slots of 80,
        // each including its spacing: 80 - 10 = 70 and 160 - 10 = 150.
        Node[] cells = [Area(50, 1), Area(1, 1).Inactive(), Flex(1), Area(7, 7, new VexaIgnoreLayout()), Flex(2)];
        Show(Area(330, 50, new VexaHorizontalLayout { Spacing = 10 }, new VexaPadding { Left = 20, Right = 20, Top = 5 })
            .With(cells));

        AssertPlaced(cells[0], 20, 5, 50, 45);
        AssertPlaced(cells[2], 80, 5, 70, 45);
        AssertPlaced(cells[3], 0, 0, 7, 7);
        AssertPlaced(cells[4], 160, 5, 150, 45);
    }

    [Fact]
    public void A_column_fits_itself_to_its_children_and_a_shared_padding_holds_over_its_own()
    {
        // PaddingDefinition wins over the VexaPadding with Left = 99: the width is 1 + 80 + 2 =
        // 83. The flex child has no spare room to share and keeps its height of 1, so the height
        // is 3 + 20 + 10 + 1 + 4 = 38.
        var layout = new VexaVerticalLayout
        {
            FitToContent = true,
            WidthBehaviour = VexaVerticalLayout.WidthBehaviourEnum.FitToChilds,
            Spacing = 10,
            PaddingDefinition = new() { Left = 1, Right = 2, Top = 3, Bottom = 4 },
        };
        var (wide, flex) = (Area(80, 20), Flex(3));
        Show(Area(0, 0, layout, new VexaPadding { Left = 99 }).With(wide, flex));
        AssertPlaced(layout.Node, 0, 0, 83, 38);

        layout.OnChildSizeChanged.Add(Hear("children"));
        // With the flex child first, the other one moves down to 3 + 1 + 10 = 14.
        flex.SiblingIndex = 0;
        Host.Step();
        AssertPlaced(wide, 1, 14, 80, 20);
        AssertHeard("children");
    }

    /// <summary>
    /// With None the rows take the full 400 and the columns get 300 - 50 - 40 - 2 * 10 = 190. With
    /// Horizontal the columns take the full 300 and the rows get 400 - 60 - 80 - 2 * 10 = 240. The
    /// centre is the same in both.
    /// </summary>
    [Theory]
    [InlineData(AlignAxisEnum.None, 0, 400, 60, 190)]
    [InlineData(AlignAxisEnum.Horizontal, 70, 240, 0, 300)]
    public void A_border_layout_lets_one_pair_of_edges_run_its_full_length(
        AlignAxisEnum axis, float rowLeft, float rowWidth, float columnTop, float columnHeight)
    {
        var (north, south) = (In(POSITION.NORTH, 50), In(POSITION.SOUTH, 40));
        var (west, center) = (In(POSITION.WEST, 60), In(POSITION.CENTER, 1));
        // Without AutoSize the depth comes from WidthOrHeight, so the node's own width of 1
        // doesn't count.
        var east = Area(1, 1, new VexaBorderLayoutConstraints { position = POSITION.EAST, AutoSize = false, WidthOrHeight = 80 });
        center.RectTransform.Pivot = new(0.5f);
        // The inactive south still keeps its 40 and is placed. The second west is reported as an
        // error and doesn't replace the first, which stays 60 wide.
        Show(Area(400, 300, new VexaBorderLayout { AlignAxis = axis, Spacing = 10 })
            .With(north, south.Inactive(), west, east, center, In(POSITION.WEST, 5)));

        AssertPlaced(north, rowLeft, 0, rowWidth, 50);
        AssertPlaced(south, rowLeft, 260, rowWidth, 40);
        AssertPlaced(west, 0, columnTop, 60, columnHeight);
        AssertPlaced(east, 320, columnTop, 80, columnHeight);
        AssertPlaced(center, 70, 60, 240, 190);
        Assert.Contains("Duplicate WestElement in 'Area'", Host.Errors);

        static Node In(POSITION region, float depth) => Area(depth, depth, new VexaBorderLayoutConstraints { position = region });
    }

    [Theory]
    [InlineData(VexaTableLayout.TemplateRowBehaviour.FirstRow, 40)]
    [InlineData(VexaTableLayout.TemplateRowBehaviour.LastEditedRow, 90)]
    public void A_table_takes_its_columns_from_its_template_row(VexaTableLayout.TemplateRowBehaviour template, float width)
    {
        var table = new VexaTableLayout { ColumnSpacing = 10, Spacing = 5 };
        var (first, second) = (Row().With(Area(40, 1), Flex(1)), Row().With(Flex(1), Area(5, 1)));
        Show(Column(table).With(first, second));
        table.TemplateRow = template;
        // Makes the second row the last edited one, so it has to come after TemplateRow is set.
        // The first column is then 90 wide instead of 40, and the second gets the rest of the 400,
        // 300 instead of 350.
        second.Children[0].RectTransform.SizeDelta = new(90, 40);
        Host.Step();

        AssertPlaced(second, 0, 45, 400, 40);
        foreach (var row in (Node[])[first, second])
            AssertPlaced(row.Children[1], width + 10, 0, 390 - width, 40);
    }

    [Fact]
    public void A_column_without_a_definition_is_as_wide_as_its_widest_cell()
    {
        var narrow = Area(20, 1);
        // The narrow cell grows from 20 to the 70 of the third row. The row without cells must not
        // disturb the measuring.
        Show(Column(new VexaTableLayout { TemplateRow = VexaTableLayout.TemplateRowBehaviour.NoTemplateRow })
            .With(Row().With(narrow), Row(), Row().With(Area(70, 1))));
        AssertPlaced(narrow, 0, 0, 70, 40);
    }

    [Fact]
    public void A_grid_fills_rows_with_the_children_that_take_part_and_fits_its_height()
    {
        Node[] cells = [.. Enumerable.Range(0, 8).Select(_ => Area(1, 1))];
        // Cell 0 is ignored and cell 1 inactive, so six take part. Four columns of 50 with gaps of
        // 5 fill the 215 exactly, cell 5 ends the first row at 3 * 55 = 165, and two rows need
        // 105.
        var grid = Area(215, 0, new VexaGridLayout { IgnoredChilds = [cells[0].RectTransform] });
        cells[1].Active = false;
        Show(grid.With(cells));

        AssertPlaced(cells[0], 0, 0, 1, 1);
        AssertPlaced(cells[5], 165, 0, 50, 50);
        AssertPlaced(cells[7], 55, 55, 50, 50);
        AssertPlaced(grid, 0, 0, 215, 105);
    }

    /// <summary>
    /// The first child sits at the top. Steps = 0 divides the circle by the two children, which
    /// puts the second opposite, at -100. With 4 steps it's a quarter turn to the left, and Scaling
    /// doubles x to -200.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -100)]
    [InlineData(4, -200, 0)]
    public void A_radial_layout_spreads_its_children_counter_clockwise(float steps, float x, float y)
    {
        var second = Area(1, 1);
        Show(Area(0, 0, new VexaRadialLayout { Steps = steps, Scaling = new(2, 1) }).With(Area(1, 1), second));
        AssertNear(new(x, y), second.RectTransform.AnchoredPosition);
    }

    static Node Flex(int ratio) => Area(1, 1, new VexaFlexConstraint { Ratio = ratio });
}
