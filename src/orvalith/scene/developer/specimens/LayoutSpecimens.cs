/*
 * Builds the page of layout cards, in two shelves of three. Build is the entry point: it calls one
 * method for each stage and wraps the result in a titled card with Of. The stages are made of
 * labelled plates that a framework layout arranges, except for the drag card, whose slots hold
 * icons. Line, Share and TopLeft are the pieces that the stages have in common, and nothing is
 * kept between calls.
 */
using static com.norvane.games.veyrion.Kit;
using static com.norvane.games.veyrion.Specimen;

namespace com.norvane.games.veyrion;

/// <summary>Each of the framework's layouts, and dragging between slots.</summary>
static class LayoutSpecimens
{
    const int Gutter = 6;

    public static VexaPanel Build() =>
        Column(
            Shelf(
                Of("developer/specimen/flow", Layers(Flow())),
                Of("developer/specimen/border", Layers(Border())),
                Of("developer/specimen/table", Layers(Table()))),
            Shelf(
                Of("developer/specimen/grid", Layers(Grid())),
                Of("developer/specimen/radial", Radial()),
                Of("developer/specimen/drag", Row(Slot("time-bomb"), Slot(null), Slot("instant-repair"), Slot(null)))));

    /// <summary>
    /// In a line, fixed cells and gaps are taken off first and the shares divide the rest by ratio.
    /// If the first line is 392 wide, 80 and two gaps of 6 leave 300, so the shares get 100 and
    /// 200.
    /// </summary>
    static VexaPanel Flow() =>
        Layers(
                Line(Cell("80", width: 80), Share(1), Share(2)).Height(44),
                Share(1),
                Line(Share(1), Share(1), Cell("120", width: 120)).Height(44))
            .With(new VexaVerticalLayout
            {
                Spacing = Gutter,
                WidthBehaviour = VexaVerticalLayout.WidthBehaviourEnum.StretchChilds,
            })
            .Fill();

    static VexaPanel Border()
    {
        return Layers(
                Region("arrow-up", VexaBorderLayout.POSITION.NORTH),
                Region("arrow-down", VexaBorderLayout.POSITION.SOUTH),
                Region("arrow-left", VexaBorderLayout.POSITION.WEST),
                Region("arrow-right", VexaBorderLayout.POSITION.EAST),
                Region("target", VexaBorderLayout.POSITION.CENTER).Tinted(Palette.Accent))
            .With(new VexaBorderLayout { Spacing = Gutter, AlignAxis = AlignAxisEnum.Vertical })
            .Fill();

        // One number serves all sides: it is a height for north and south and a width for west and
        // east.
        static VexaImage Region(string icon, VexaBorderLayout.POSITION position) =>
            Plate(Palette.Steel).Holding(Icon(icon, 24))
                .With(new VexaBorderLayoutConstraints { position = position, AutoSize = false, WidthOrHeight = 44 });
    }

    // Only the first row has widths; the table hands them down.
    static VexaPanel Table()
    {
        const float RowHeight = 36;
        var header = Line(Cell("#", 48, color: Palette.Accent), Share(1), Cell("96", 96, color: Palette.Accent));
        // Each row needs as many cells as the header, in the same order, because its widths come
        // from there. Row 2 gives "2", "A2" and "B2".
        var rows = Enumerable.Range(1, 3).Select(row => Line(Cell($"{row}"), TopLeft(Cell($"A{row}")), Cell($"B{row}")));
        // The header has to come first, since the first row sets the widths: 48, a flexible middle
        // and 96. The height is set after joining, so that it reaches all four rows.
        return Layers([.. rows.Prepend(header).Select(row => row.Height(RowHeight))])
            .With(new VexaVerticalLayout())
            .With(new VexaTableLayout { Spacing = Gutter, ColumnSpacing = Gutter })
            .Across(Anchor.Center);
    }

    /// <summary>
    /// Thirteen cells in five columns give rows of 5, 5 and 3, so the card also shows a last row
    /// that is not full.
    /// </summary>
    static VexaPanel Grid() =>
        Layers([.. Enumerable.Range(1, 13).Select(number => TopLeft(Cell($"{number}")))])
            .With(new VexaGridLayout { Columns = 5, CellHeight = 50, Spacing = Gutter })
            .Across(Anchor.Top);

    /// <summary>
    /// The number of emblems follows the list of places, so a place added there appears here too.
    /// The horizontal factor of 1.9 stretches the circle into a wide ellipse.
    /// </summary>
    static VexaPanel Radial() =>
        Layers([.. Enumerable.Range(0, LevelPlaces.All.Count).Select(Emblem)])
            .With(new VexaRadialLayout { Radius = 62, Scaling = new(1.9f, 1) });

    /// <summary>
    /// The level counts from 0 and is used twice, in the icon's name and as the position in the
    /// list of places, so both have to keep the same order.
    /// </summary>
    static VexaImage Emblem(int level) => Icon($"level-{level}", 40).Tinted(LevelPlaces.All[level].Color);

    /// <summary>
    /// Null makes an empty slot, which is still a target for a drag.
    /// </summary>
    static VexaImage Slot(string? ability)
    {
        var item = ability == null
            ? null
            : Icon($"ability-{ability}", 52).Tinted(Palette.Reward).With(new CanvasGroup()).With(new VexaDragHandler());
        var slot = Plate(Palette.Steel).Size(72, 72).With(new VexaDragSlot()).Holding(item);
        // A drag begins on an item and ends on a slot, so both images have to receive the pointer.
        // In an empty slot the second assignment is skipped.
        slot.Image!.TakesPointer = true;
        item?.Image!.TakesPointer = true;
        return slot;
    }

    static VexaPanel Line(params ReadOnlySpan<Child> cells) => Layers(cells).With(new VexaHorizontalLayout { Spacing = Gutter });

    static VexaImage Share(int ratio) => TopLeft(Cell($"× {ratio}", color: Palette.Accent).Flex(ratio));

    /// <summary>
    /// Changes the given cell itself and returns it, so that the call fits inside an expression.
    /// </summary>
    static VexaImage TopLeft(VexaImage cell)
    {
        VexaLayoutBase.SetAnchorAndPivotToTopLeft(cell.RectTransform);
        return cell;
    }
}
