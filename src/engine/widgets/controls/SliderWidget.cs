namespace com.norvane.engine;

/// <summary>A value that the player drags along a horizontal track: the handle's parent, or else its own node.</summary>
public sealed class SliderWidget : ControlWidget, IDragHandler
{
    float _value;

    /// <summary>Raised for every real change, whether the player or the program made it.</summary>
    public event Action<float>? OnValueChanged;

    public float MinValue { get; set { field = value; Value = _value; } }

    public float MaxValue { get; set { field = value; Value = _value; } } = 1;

    public bool WholeNumbers { get; set { field = value; Value = _value; } }

    /// <summary>Reaches from its parent's left edge to the value.</summary>
    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            value = MathF.Max(MinValue, MathF.Min(WholeNumbers ? MathF.Round(value) : value, MaxValue));
            if (value == _value)
                return;

            _value = value;
            OnValueChanged?.Invoke(value);
        }
    }

    public override void PointerDown(Pointer pointer)
    {
        base.PointerDown(pointer);
        Dragged(pointer);
    }

    public void DragBegan(Pointer pointer) { }

    public void Dragged(Pointer pointer)
    {
        if (!IsUsable)
            return;

        var track = HandleRect?.Node.Parent ?? Node;
        var rect = track.RectTransform.Rect;
        Value = Maths.Mix(MinValue, MaxValue, Maths.ShareOf(rect.X, rect.Max.X, pointer.In(track).X));
    }

    public void DragEnded(Pointer pointer) { }

    protected override void AfterUpdateHook()
    {
        base.AfterUpdateHook();
        var share = Maths.ShareOf(MinValue, MaxValue, _value);
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = share };
        HandleRect?.AnchorMin = HandleRect.AnchorMin with { X = share };
        HandleRect?.AnchorMax = HandleRect.AnchorMax with { X = share };
    }
}
