namespace com.norvane.engine;

/// <summary>What the player operates: it follows the pointer, and tints its image to show its state.</summary>
public abstract class ControlWidget : Component, IHoverListener, IPressListener
{
    Color _fadeStart;
    Color? _fadeEnd;
    float _fadeTime;

    public bool Interactable { get; set; } = true;

    public StateColors Colors { get; set; } = StateColors.Default;

    /// <summary>The image that the state colours tint; unless set, the one on the node.</summary>
    public ImageWidget? TargetImage { get => field ??= Node?.Find<ImageWidget>(); set; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether it is interactable, and no canvas group above it says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    Color StateColor =>
        !IsUsable ? Colors.Disabled
        : IsHovered ? IsPressed ? Colors.Pressed : Colors.Highlighted
        : PointerEvents.Selected == Node ? Colors.Selected
        : Colors.Normal;

    public void PointerEntered(Pointer pointer) => IsHovered = true;

    public void PointerExited(Pointer pointer) => IsHovered = false;

    public virtual void PointerDown(Pointer pointer) => IsPressed = true;

    public void PointerUp(Pointer pointer) => IsPressed = false;

    // A control that has just appeared shows its state at once.
    protected override void EnableHook() => _fadeEnd = null;

    protected override void AfterUpdateHook()
    {
        if (TargetImage is not { } image)
            return;

        var wanted = StateColor * Colors.Multiplier;
        if (wanted != _fadeEnd)
            (_fadeStart, _fadeEnd, _fadeTime) = (_fadeEnd == null ? wanted : image.Tint, wanted, 0);
        _fadeTime += Clock.FrameTime;
        image.Tint = _fadeTime >= Colors.FadeDuration ? wanted : Color.Mix(_fadeStart, wanted, _fadeTime / Colors.FadeDuration);
    }
}
