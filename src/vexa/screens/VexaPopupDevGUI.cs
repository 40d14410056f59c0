/*
 * Builds its own panel on first use and copies ShowDevGui to the panel's active state in each
 * frame hook. A button clears that flag and opens a sample popup, so the panel disappears at the
 * next frame hook.
 */
namespace com.norvane.tools.vexa;

/// <summary>Three bare buttons in the middle of the screen that try out the popup.</summary>
public class VexaPopupDevGUI : Component
{
    const int FontSize = 22;
    static readonly Vector2 ButtonSize = new(600, 50);

    public bool ShowDevGui;

    Node? _panel;

    protected override void FrameHook()
    {
        if (ShowDevGui)
            _panel ??= Scenes.Active.Add(BuildPanel());
        _panel?.Active = ShowDevGui;
    }

    /// <summary>
    /// The panel hangs in the scene, not below this component, so it has to be hidden here and
    /// destroyed below explicitly.
    /// </summary>
    protected override void DisableHook() => _panel?.Active = false;

    protected override void DestructionHook() => _panel?.Destroy();

    // A canvas of its own, without a scaler, so that the sizes are screen pixels.
    Node BuildPanel() =>
        Node.Interface("Popup developer panel", new Canvas { SortingOrder = short.MaxValue }).With(
            Button(row: 1, "Show Popup One Button", popup => popup.ShowPopup("Showpopup", "Ok")),
            Button(row: 0, "Show Popup Two Button", popup => popup.ShowPopup("Showpopup", "Ok", "Cancel")),
            Button(row: -1, "Show Input Dialog", popup => popup.ShowInputDialog("Test Input Dialog", "Ok", "Cancel")));

    /// <summary>
    /// The row counts button heights from the middle: rows 1, 0 and -1 lie at y = 50, 0 and -50.
    /// </summary>
    Node Button(int row, string caption, Action<VexaPopup> show)
    {
        var face = new ImageWidget { Color = Color.Grey };
        var button = new ButtonWidget { TargetImage = face };
        button.OnClick += () =>
        {
            ShowDevGui = false;
            // Looked up at the click, so the popup need not exist yet when the panel is built.
            show(VexaPopup.Singleton);
        };

        var text = new TextWidget { Text = caption, FontSize = FontSize, Alignment = TextAlignment.Center };
        var label = Node.Interface("Label", text);
        label.RectTransform.Stretch();
        var node = Node.Interface(caption, face, button).With(label);
        node.RectTransform.SizeDelta = ButtonSize;
        node.RectTransform.AnchoredPosition = new(0, row * ButtonSize.Y);
        return node;
    }
}
