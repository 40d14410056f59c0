namespace com.norvane.tools.toolkit;

/// <summary>A switch that anyone may write. Once a frame it reports whether it differs from the frame before.</summary>
public class Toggle : Component
{
    public readonly EventAction OnSetOn = new();
    public readonly EventAction OnSetOff = new();
    public readonly EventAction OnToggled = new();

    public bool Value;

    bool _currentValue;

    protected override void CreationHook() => _currentValue = Value;

    protected override void FrameHook()
    {
        if (Value == _currentValue)
            return;

        OnToggled.Fire();
        (Value ? OnSetOn : OnSetOff).Fire();
        _currentValue = Value;
    }
}
