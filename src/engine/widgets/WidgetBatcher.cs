/*
 * Sorts widgets into layers so that those sharing a texture and clip come out back to back. Begin
 * empties the lists, AddTree is then called for one tree after another from back to front, and
 * Draw sorts the keys and draws. Collect walks a tree parent first, handing clip and alpha down,
 * and Add gives each widget that can be seen its batch and layer.
 */
using System.Runtime.InteropServices;

namespace com.norvane.engine;

/// <summary>
/// Draws trees of widgets in few draw calls. Tree order matters only where widgets overlap, so elsewhere those with the
/// same texture and clip are drawn together.
/// </summary>
sealed class WidgetBatcher
{
    /// <summary>
    /// Width of the batch and the item number in a sort key; both must stay below 1,048,576, or
    /// they would run into the field above.
    /// </summary>
    const int FieldBits = 20;

    readonly List<Item> _items = [];
    readonly List<(Texture, Rect Clip)> _batches = [];
    readonly List<long> _order = [];

    /// <summary>
    /// Copied into each item, so that trees of different density can share one Draw.
    /// </summary>
    float _pixelsPerUnit;

    readonly record struct Item(
        Widget Widget, Matrix3x2 ToScreen, float PixelsPerUnit, Color Color, Vector2 Min, Vector2 Max, int Batch, int Layer);

    public void Begin()
    {
        _items.Clear();
        _batches.Clear();
        _order.Clear();
    }

    /// <summary>Takes in a tree, above those taken in so far.</summary>
    public void AddTree(Node root, in CanvasProjection projection, Rect clip, float pixelsPerUnit)
    {
        _pixelsPerUnit = pixelsPerUnit;
        Collect(root, projection, clip, 1);
    }

    public void Draw(DrawList list)
    {
        var outerClip = list.Clip;
        _order.Sort();
        foreach (var key in _order)
        {
            var item = _items[(int)(key & ((1 << FieldBits) - 1))];
            list.Clip = _batches[item.Batch].Clip;
            item.Widget.Draw(list, item.ToScreen, item.Color, item.PixelsPerUnit);
        }
        list.Clip = outerClip;
    }

    void Collect(Node node, in CanvasProjection projection, Rect clip, float alpha)
    {
        if (!node.Active)
            return;
        if (node.Find<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (node.Find<Mask>() is { Enabled: true })
            clip = clip.Intersect(CanvasProjection.Bounds(node.RectTransform.Rect, projection.Of(node.Transform)));
        if (alpha <= 0 || clip.IsEmpty)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { Enabled: true } widget)
                Add(widget, projection.Of(node.Transform), clip, alpha);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], projection, clip, alpha);
    }

    void Add(Widget widget, in Matrix3x2 toScreen, Rect clip, float alpha)
    {
        var color = widget.Color * widget.Tint;
        color.A = Maths.Clamp01(color.A) * alpha;
        if (color.A <= 0 || widget.Extent is not { IsEmpty: false } extent)
            return;

        // Cut to the clip, so that a part masked away cannot force a widget above it into a higher
        // layer.
        var bounds = CanvasProjection.Bounds(extent, toScreen).Intersect(clip);
        if (bounds.IsEmpty)
            return;

        var batch = _batches.IndexOf((widget.Texture, clip));
        if (batch < 0)
        {
            batch = _batches.Count;
            _batches.Add((widget.Texture, clip));
        }

        var layer = LowestLayer(bounds.Min, bounds.Max, batch);
        // Sorts by layer, then batch, then item number, which keeps tree order within a batch.
        // Layer 1, batch 2, item 3 gives (1 << 40) + (2 << 20) + 3, and Draw reads the 3 back from
        // the low bits.
        _order.Add(((long)layer << FieldBits | (uint)batch) << FieldBits | (uint)_items.Count);
        _items.Add(new(widget, toScreen, _pixelsPerUnit, color, bounds.Min, bounds.Max, batch, layer));
    }

    /// <summary>The first layer in which a widget still comes after all that it covers.</summary>
    int LowestLayer(Vector2 min, Vector2 max, int batch)
    {
        var layer = 0;
        foreach (ref readonly var below in CollectionsMarshal.AsSpan(_items))
        {
            // Rectangles that only touch do not count as overlapping. Over a layer 2 widget of its
            // own batch it can stay in 2, as its higher item number draws it later; over another
            // batch it needs 3.
            if (Vector2.LessThanAll(below.Min, max) && Vector2.LessThanAll(min, below.Max))
                layer = Math.Max(layer, below.Batch == batch ? below.Layer : below.Layer + 1);
        }
        return layer;
    }
}
