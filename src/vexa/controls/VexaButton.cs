namespace com.norvane.tools.vexa;

/// <summary>Turns the clicks of the button widget on its node into an action command, with sounds and state colours.</summary>
public partial class VexaButton : Component, IHoverListener, IPressListener
{
    public string ActionCommand = "";

    /// <summary>Seconds between a click and its events.</summary>
    public float TriggerEventsDelay;

    /// <summary>The button never stays the interface's selected element.</summary>
    public bool PreventSelection;

    public string? AudioGroupClick;
    public string? AudioGroupEnter;

    public readonly EventAction<string> OnClicked = new();
    public readonly EventAction<(string ActionCommand, VexaButton Button)> OnClickedExt = new();
    public readonly EventAction<string> OnDown = new();
    public readonly EventAction<string> OnUp = new();
    public readonly EventAction<string> OnEnter = new();
    public readonly EventAction<string> OnExit = new();

    bool _isPressed;

    public ButtonWidget Button => field ??= Node.Get<ButtonWidget>();

    /// <summary>The label: the first text widget on the node or its active children.</summary>
    public TextWidget? Text => field ??= Node.FindBelow<TextWidget>();

    public VexaText? VexaText => Node.FindBelow<VexaText>();

    public VexaButtonParameters? Parameters => Node.Find<VexaButtonParameters>();

    /// <summary>The bare flag; <see cref="SetEnabled"/> also changes the colours.</summary>
    public bool IsEnabled
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    /// <summary>The first active button at or below <paramref name="origin"/> that carries the command.</summary>
    public static VexaButton? FindByActionCommand(string actionCommand, Node origin) =>
        origin.AllBelow<VexaButton>().FirstOrDefault(button => button.ActionCommand == actionCommand);

    public void SetEnabled(bool enabled)
    {
        IsEnabled = enabled;
        ThemeElement?.RefreshTheme();
        ShowAtRest();
    }

    public void SetText(string text) => Text?.Text = text;

    public void PointerEntered(Pointer pointer)
    {
        Audio.Play(AudioGroupEnter);
        React(_isPressed ? PressedFontColor : HighlightedFontColor, Button.Colors.Highlighted, OnEnter);
    }

    public void PointerExited(Pointer pointer) => React(NormalFontColor, Button.Colors.Normal, OnExit);

    public void PointerDown(Pointer pointer)
    {
        React(PressedFontColor, Button.Colors.Pressed, OnDown);
        _isPressed = true;
    }

    public void PointerUp(Pointer pointer)
    {
        React(NormalFontColor, Button.Colors.Normal, OnUp);
        _isPressed = false;
    }

    protected override void FirstFrameHook()
    {
        Button.OnClick += Click;
        ShowAtRest();
    }

    protected override void FrameHook()
    {
        if (PreventSelection && PointerEvents.Selected == Node)
            PointerEvents.Selected = null;
    }

    void Click()
    {
        EngineTools.InvokeDelayed(this, TriggerEventsDelay, () => OnClicked.Fire(ActionCommand));
        EngineTools.InvokeDelayed(this, TriggerEventsDelay, () => OnClickedExt.Fire((ActionCommand, this)));
        Audio.Play(AudioGroupClick);
    }

    void React(Color labelColor, Color imageColor, EventAction<string> pointerEvent)
    {
        if (!IsEnabled)
            return;

        ColorLabel(labelColor);
        CustomImage?.Color = imageColor;
        pointerEvent.Fire(ActionCommand);
    }
}
