/*
 * Builds the text field and the dropdown from a shared frame, Field, which gives them their
 * backing, pointer light and size. The finished widget is then joined with the framework's own
 * component through As, and that component is what callers receive. A dropdown gets its list and
 * options as blueprints made from DropdownList and DropdownItem.
 */
namespace com.norvane.games.veyrion;

// Controls that hold a text.
public static partial class Kit
{
    /// <summary>
    /// Also the least height of a Setting row, so a control and its line match.
    /// </summary>
    const float FieldHeight = 48;
    const float NarrowestField = 312;

    /// <param name="limit">The most characters that the player may enter.</param>
    public static VexaInputField InputField(string placeholderKey = "", int limit = 64)
    {
        var text = Body().Left().SingleLine().Fill();
        // What the player types scrolls to the caret; cut short, its end could not be seen or edited.
        (text.TextComponent.ShrinkToFit, text.TextComponent.Truncates) = (false, false);
        var placeholder = Body(placeholderKey).Left().SingleLine().Tinted(Palette.TextMuted).Fill();
        // The mask clips typed text that scrolls past the line, which is inset by 16 units on both
        // sides.
        var line = Piece("Line", new Mask()).Fill().Holding(placeholder, text);
        line.RectTransform.Stretch(left: Space.Normal, right: Space.Normal);

        var widget = new InputFieldWidget
        {
            TextWidget = text.TextComponent,
            Placeholder = placeholder.TextComponent,
            CaretColor = Palette.Accent,
            MostCharacters = limit,
        };
        return Field("Input field", widget, "well").Holding(line).As(new VexaInputField());
    }

    /// <summary>Builds the control that a framework dropdown drives.</summary>
    public static T Dropdown<T>(T dropdown) where T : VexaDropdown
    {
        var caption = Body().Left().SingleLine().Flex();
        var widget = new DropdownWidget
        {
            Caption = caption.TextComponent,
            ListBlueprint = Blueprint.Of<ScrollRect>(DropdownList),
            ItemBlueprint = Blueprint.Of<ToggleWidget>(DropdownItem),
        };
        // The caption flexes, which pushes the chevron to the right end.
        return InRow(Field("Dropdown", widget, "glass"), caption, Icon("chevron-down", 22).Tinted(Palette.Accent))
            .Padding(Space.Normal, 0).As(dropdown);
    }

    /// <summary>
    /// The widget must be on the node first, since ControlFeedback looks up its ControlWidget there
    /// when created.
    /// </summary>
    static T Field<T>(string name, T widget, string shape) where T : ControlWidget =>
        Piece(name, widget).Backed(shape, Color.White).Tinted(Palette.Steel).TakingPointer().LightingUp(Palette.Accent)
            .Height(FieldHeight).MinWidth(NarrowestField);

    static Node DropdownList()
    {
        var content = Piece("Options", new VexaPanel()).Across(Anchor.Top);
        // Inset by 8 units, so that options scroll inside the list's edge.
        var viewport = Piece("Viewport", new Mask()).Fill(Space.Tight).Holding(content);
        return Piece("List", new ScrollRect { Content = content.RectTransform, Viewport = viewport.RectTransform })
            .Backed("solid", Palette.Night).TakingPointer()
            .Holding(Shape("chip").Tinted(Palette.Accent).Fill(), viewport).Node;
    }

    static Node DropdownItem()
    {
        var check = Icon("check", 20).Tinted(Palette.Accent);
        // Starts unlit; ControlFeedback raises the alpha to 0.55 under the pointer and to 1 while
        // pressed.
        var light = Shape("card").Tinted(Palette.Accent).Fill().As(new CanvasGroup { Alpha = 0 });
        var item = Piece("Option", new ToggleWidget { Checkmark = check.Image }).Backed("clear", Color.White).TakingPointer()
            .With(new ControlFeedback { Highlight = light })
            .Holding(light, Row(Body().Left().SingleLine().Flex(), check).Fill(Space.Tight));
        // Sized directly, at 312 by 48, to match the narrowest field.
        item.RectTransform.SizeDelta = new(NarrowestField, FieldHeight);
        return item.Node;
    }
}
