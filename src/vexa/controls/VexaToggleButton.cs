namespace com.norvane.tools.vexa;

/// <summary>A two-state control made of two buttons, of which one is visible at a time.</summary>
public class VexaToggleButton : Component
{
    public enum StartActionEnum { Nothing, SetUp, SetDown }

    public VexaButton ButtonUp = null!;
    public VexaButton ButtonDown = null!;
    public string ActionCommand = "";
    public StartActionEnum StartAction;

    /// <summary>The down button's label always copies the up button's.</summary>
    public bool LinkLabels;

    /// <summary>The player has tapped it; follows <see cref="OnToggled"/>.</summary>
    public readonly EventAction<ToggledArgs> OnClicked = new();

    /// <summary>The state was set with events, by the player or by code.</summary>
    public readonly EventAction<ToggledArgs> OnToggled = new();

    TextWidget? _upLabel;
    TextWidget? _downLabel;

    /// <summary>For the scene's own wiring; follows <see cref="OnToggled"/> with the new state.</summary>
    public EngineBoolEvent ToggledEvent { get; } = new();

    public bool IsDown => ButtonDown.Node.Active;

    public VexaButtonParameters? Parameters => Node.Find<VexaButtonParameters>();

    /// <summary>A toggle widget on the same node, which is kept in step.</summary>
    public ToggleWidget? ToggleComponent => field ??= Node.Find<ToggleWidget>();

    public void Toggle() => Toggle(!IsDown);

    public void Toggle(bool down, bool fireEvents = true)
    {
        ButtonUp.Node.Active = !down;
        ButtonDown.Node.Active = down;
        ToggleComponent?.IsOn = down;
        if (!fireEvents)
            return;

        OnToggled.Fire(new(ActionCommand, IsDown, this));
        ToggledEvent.Invoke(IsDown);
    }

    public void SetEnabled(bool enabled)
    {
        ButtonUp.SetEnabled(enabled);
        ButtonDown.SetEnabled(enabled);
    }

    protected override void CreationHook()
    {
        _upLabel = ButtonUp?.Text;
        _downLabel = ButtonDown?.Text;
    }

    protected override void FirstFrameHook()
    {
        if (ButtonUp == null || ButtonDown == null)
        {
            Log.Error($"VexaToggleButton: Buttons not set: {Node.Name}");
            return;
        }

        ButtonUp.OnClicked.Add(_ => Tap(down: true));
        ButtonDown.OnClicked.Add(_ => Tap(down: false));
        if (StartAction != StartActionEnum.Nothing)
            Toggle(StartAction == StartActionEnum.SetDown, fireEvents: false);
        if (ToggleComponent is { } widget)
            EngineTools.InvokeNextFrame(this, () => Follow(widget));
    }

    protected override void FrameHook()
    {
        if (LinkLabels && _upLabel != null && _downLabel != null && _downLabel.Text != _upLabel.Text)
            _downLabel.Text = _upLabel.Text;
    }

    void Follow(ToggleWidget widget)
    {
        if (StartAction == StartActionEnum.Nothing)
            Toggle(widget.IsOn, fireEvents: false);
        widget.OnValueChanged += isOn => Toggle(isOn);
    }

    void Tap(bool down)
    {
        Toggle(down);
        OnClicked.Fire(new(ActionCommand, IsDown, this));
    }

    /// <summary>A toggle's command and its state after the change.</summary>
    public sealed record ToggledArgs(string ActionCommand, bool Down, VexaToggleButton Button);
}
