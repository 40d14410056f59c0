/*
 * Builds the small node trees that the canvas tests click, drag and fade. Area is the base: it
 * makes a node of fixed size, and the other builders put widgets, labels or layouts on it, except
 * Stretched, which fills its parent. Methods that build a control return the component itself, so
 * a test configures it directly and reaches its tree through Node. Nothing appears until a test
 * hands the tree to Show.
 */
namespace com.norvane.tools.vexa.tests;

/// <summary>Bare controls for tests to build screens from.</summary>
static class Pieces
{
    /// <summary>
    /// Builds a new table on each access, so a test that changes its copy does not affect another.
    /// </summary>
    public static LocaTable Texts => new()
    {
        ["play"] = new() { [LanguageId.English] = "Play", [LanguageId.German] = "Spielen" },
        ["language/English"] = new() { [LanguageId.English] = "English", [LanguageId.German] = "Englisch" },
        ["language/German"] = new() { [LanguageId.English] = "German", [LanguageId.German] = "Deutsch" },
    };

    /// <summary>A rectangle that is anchored and pivoted at its top left corner.</summary>
    public static Node Area(float width, float height, params Component[] components)
    {
        var node = Node.Interface("Area", components);
        // Must come with the size below: SizeDelta equals the real size only while the anchors
        // coincide, otherwise the parent's size is added to it.
        VexaLayoutBase.SetAnchorAndPivotToTopLeft(node.RectTransform);
        node.RectTransform.SizeDelta = new(width, height);
        return node;
    }

    public static Node Stretched(params Component[] components)
    {
        var node = Node.Interface("Stretched", components);
        node.RectTransform.Stretch();
        return node;
    }

    /// <summary>
    /// The height starts at 0 because the layout fits it to the children.
    /// </summary>
    public static Node Column(params Component[] components) =>
        Area(400, 0, new VexaVerticalLayout { FitToContent = true }).With(components);

    public static Node Row(params Component[] components) => Area(400, 40, new VexaHorizontalLayout()).With(components);

    /// <summary>
    /// The text widget is on the node before the VexaText joins it. A test can pass in its own
    /// VexaText, for instance a derived one.
    /// </summary>
    public static VexaText Label(VexaText? text = null) => Area(100, 40, new TextWidget()).Add(text ?? new());

    public static ImageWidget Image() => Area(100, 40).Add(new ImageWidget());

    /// <summary>
    /// The children are in place before the panel is added.
    /// </summary>
    public static VexaPanel Panel(params Node[] children) => Column().With(children).Add(new VexaPanel());

    /// <summary>
    /// The label is a child of the button's node and the image lies on the node itself, so both are
    /// there when the VexaButton arrives.
    /// </summary>
    public static VexaButton Button(string command = "") =>
        Area(100, 40, new ImageWidget(), new ButtonWidget()).With(Label().Node).Add(new VexaButton { ActionCommand = command });

    public static VexaToggleButton Toggle(string command = "")
    {
        // Both halves are complete buttons of their own and are assigned before the toggle joins a
        // node.
        var toggle = new VexaToggleButton { ActionCommand = command, ButtonUp = Button(), ButtonDown = Button() };
        // The down half starts inactive, so the toggle begins as up. The row's width of 400 is cut
        // to 100 to match one half, since just one of them shows at a time.
        Row(toggle).With(toggle.ButtonUp.Node, toggle.ButtonDown.Node.Inactive()).RectTransform.SizeDelta = new(100, 40);
        return toggle;
    }

    /// <summary>The half of a toggle that can be seen.</summary>
    public static VexaButton Face(this VexaToggleButton toggle) => toggle.IsDown ? toggle.ButtonDown : toggle.ButtonUp;

    public static VexaInputField InputField()
    {
        var (text, placeholder) = (Label(), Label());
        // The widget needs references to both labels, which are then also hung below its node so
        // that they are laid out and drawn.
        var widget = new InputFieldWidget { TextWidget = text.TextComponent, Placeholder = placeholder.TextComponent };
        return Area(200, 40, new ImageWidget(), widget).With(text.Node, placeholder.Node).Add(new VexaInputField());
    }

    /// <summary>
    /// Returns the type that was passed in, so a test keeps access to the members of a derived
    /// dropdown.
    /// </summary>
    public static T Dropdown<T>(T dropdown) where T : VexaDropdown => Area(200, 40, new ImageWidget(), new DropdownWidget
    {
        // The blueprints take functions rather than finished nodes. The list's content starts with
        // height 0, as it has no entries yet.
        ListBlueprint = Blueprint.Of<ScrollRect>(() => ScrollArea(200, 40, contentHeight: 0).Node),
        ItemBlueprint = Blueprint.Of<ToggleWidget>(() => Area(200, 40, new ImageWidget(), new ToggleWidget()).With(Label().Node)),
    }).Add(dropdown);

    public static ScrollRect ScrollArea(float width, float height, float contentHeight)
    {
        // The scrollable distance is contentHeight minus height: content of 1000 in a view of 400
        // can move by 600.
        var content = Area(width, contentHeight);
        return Area(width, height, new ImageWidget()).With(content).Add(new ScrollRect { Content = content.RectTransform });
    }
}
