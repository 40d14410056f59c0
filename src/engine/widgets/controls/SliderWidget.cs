namespace com.norvane.engine;

/// <summary>A value that the player drags along a horizontal track: the handle's parent, or else its own node.</summary>
public sealed class SliderWidget : ControlWidget, IDragListener
{
    float _value;

    /// <summary>Raised for every real change, whether the player or the program made it.</summary>
    public event Action<float>? OnValueChanged;

    public float MinValue { get; set { field = value; Value = _value; } }

    public float MaxValue { get; set { field = value; Value = _value; } } = 1;

    public bool WholeNumbers { get; set { field = value; Value = _value; } }

    /// <summary>Reaches from its parent's left edge to the value.</summary>
    public RectTransform? Filling { get; set; }

    public RectTransform? Handle { get; set; }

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

        var track = Handle?.Node.Parent ?? Node;
        var rect = track.RectTransform.Rect;
        Value = Maths.Mix(MinValue, MaxValue, Maths.ShareOf(rect.X, rect.Max.X, pointer.In(track).X));
    }

    public void DragEnded(Pointer pointer) { }

    protected override void AfterUpdateHook()
    {
        base.AfterUpdateHook();
        var share = Maths.ShareOf(MinValue, MaxValue, _value);
        Filling?.AnchorMax = Filling.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
