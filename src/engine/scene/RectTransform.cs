namespace com.norvane.engine;

/// <summary>The pose of an interface node: a rectangle that is anchored in its parent's.</summary>
public sealed class RectTransform : Transform
{
    Vector2 _anchorMin = new(0.5f);
    Vector2 _anchorMax = new(0.5f);
    Vector2 _pivot = new(0.5f);
    Vector2 _anchoredPosition;
    Vector2 _sizeDelta = new(100);
    float _depth;

    internal RectTransform(Node node) : base(node) { }

    /// <summary>The lower left anchor, in 0..1 of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>The upper right anchor, in 0..1 of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The node's origin, in 0..1 of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>What is added to the span of the anchors; the size itself where they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get => _sizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-_pivot * size, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, _depth);
        set
        {
            AnchoredPosition = value.XY() - AnchorPoint;
            Change(ref _depth, value.Z);
        }
    }

    Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    Vector2 AnchorSpan => _anchorMin == _anchorMax ? Vector2.Zero : ParentRect.Size * (_anchorMax - _anchorMin);

    Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        }
    }

    /// <summary>Places the lower left and upper right corners by their offsets from the two anchors.</summary>
    public void SetCornerOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * _pivot;
    }

    /// <summary>Covers the parent's rectangle, less an inset on each side.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetCornerOffsets(new(left, bottom), new(-right, -top));
    }
}
