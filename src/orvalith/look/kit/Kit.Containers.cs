using static com.norvane.tools.vexa.VexaColorTheme;

namespace com.norvane.games.veyrion;

// What holds and arranges other pieces.
public static partial class Kit
{
    /// <summary>Children from top to bottom, stretched to its width unless they have one of their own.</summary>
    public static VexaPanel Column(params ReadOnlySpan<Child> children) => InColumn(Piece("Column", new VexaPanel()), children);

    /// <summary>Children from left to right, centred.</summary>
    public static VexaPanel Row(params ReadOnlySpan<Child> children) => InRow(Piece("Row", new VexaPanel()), children);

    /// <summary>Children on top of one another; it is as large as the largest that is not pinned.</summary>
    public static VexaPanel Layers(params ReadOnlySpan<Child> children) =>
        Piece("Layers", new VexaPanel()).With(new Sizing()).Holding(children);

    /// <summary>A column on dark glass, which keeps the pointer from what is behind it.</summary>
    public static VexaPanel Panel(params ReadOnlySpan<Child> children) =>
        Column(children).Backed("panel", Color.White).TakingPointer().Padding(Space.Margin, Space.Wide).Named("Panel");

    /// <summary>A column set off within a panel.</summary>
    public static VexaPanel Card(params ReadOnlySpan<Child> children) =>
        Column(children).Backed("card", Palette.Steel).Padding(Space.Normal).Spacing(Space.Tight).Named("Card");

    /// <summary>A small read-out over the play field; shots pass through it.</summary>
    public static VexaPanel Chip(params ReadOnlySpan<Child> children) =>
        Row(children).Backed("chip", Palette.Steel).Padding(Space.Normal, 6).Spacing(Space.Tight).MinHeight(44).Named("Chip");

    /// <summary>A soft shadow across the play field, on which a message can be read; shots pass through it.</summary>
    public static VexaPanel Banner(params ReadOnlySpan<Child> children) =>
        Layers(children).Backed("band", Color.White).With(new VexaImage()).Named("Banner");

    /// <summary>One entry of a list, coloured by the theme.</summary>
    public static VexaPanel ListRow(params ReadOnlySpan<Child> children) =>
        Row(children).Backed("card", Palette.Steel).Themed(ThemeColorEnum.PrimaryVariant)
            .Padding(Space.Normal, Space.Tight).MinHeight(52).Named("List row");

    /// <summary>A line of the settings: what it is on the left, its control on the right.</summary>
    public static VexaPanel Setting(string key, Child control) =>
        Row(Body(key).Left().SingleLine().Flex(), control).MinHeight(FieldHeight).Named(key);

    /// <summary>Holds a piece that is there only while the condition holds.</summary>
    public static VexaPanel ShownWhile(Func<bool> condition, Component piece) =>
        Layers(piece).With(new ConditionalDisplay(piece.Node, condition));

    /// <summary>Takes the room that its row or column has left.</summary>
    public static VexaPanel Spacer() => Layers().Flex().Named("Spacer");

    /// <summary>Extra room between two neighbours.</summary>
    public static VexaPanel Gap(float size) => Layers().Size(size, size).Named("Gap");

    /// <summary>Shows as much of a column as it has room for, and scrolls to the rest.</summary>
    public static VexaScrollView ScrollList(VexaPanel content)
    {
        const float BarWidth = 22;

        var viewport = Layers(content).Fill().With(new Mask()).Named("Viewport");
        viewport.RectTransform.Stretch(right: BarWidth);

        // The content hangs from the top, but still counts towards the size that the list asks for.
        content.Across(Anchor.Top).Node.Get<VexaIgnoreLayout>().RemoveAtOnce();

        var scroll = new ScrollRect { Content = content.RectTransform, Viewport = viewport.RectTransform };
        return Piece("Scroll list", new VexaScrollView()).With(scroll).With(new Sizing())
            .Backed("clear", Color.White).TakingPointer()
            .Holding(viewport, BarFor(scroll, BarWidth));
    }

    static ScrollBar BarFor(ScrollRect scroll, float width)
    {
        const float ThumbWidth = 8;

        var thumb = Shape("tile").Fill().ExemptFromFades();
        thumb.RectTransform.Stretch(left: width - ThumbWidth);
        var bar = Piece("Scroll bar", new ScrollBar { Target = scroll, Thumb = thumb.RectTransform, TargetImage = thumb.Image });
        bar.Colors = new(Palette.Steel, Palette.Accent, Palette.Text, Palette.Steel, Palette.Steel);
        (bar.RectTransform.AnchorMin, bar.RectTransform.AnchorMax) = (Vector2.UnitX, Vector2.One);
        bar.RectTransform.SetCornerOffsets(new(-width, 0), Vector2.Zero);
        return bar.Backed("clear", Color.White).TakingPointer().Holding(thumb);
    }

    static T InRow<T>(T piece, params ReadOnlySpan<Child> children) where T : Component =>
        piece.With(new Sizing()).With(new RowLayout { Spacing = Space.Normal }).Holding(children);

    static T InColumn<T>(T piece, params ReadOnlySpan<Child> children) where T : Component =>
        piece.With(new Sizing()).With(new ColumnLayout { Spacing = Space.Normal }).Holding(children);
}
