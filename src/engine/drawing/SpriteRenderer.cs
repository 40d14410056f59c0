namespace com.norvane.engine;

/// <summary>Shows a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }
    public SpriteFacing Facing { get; set; }
    public bool FlipX { get; set; }

    /// <summary>In the node's units; without one, the sprite's natural size. A sprite's border is not stretched to it.</summary>
    public Vector2? Size { get; set; }

    protected override void Draw(DrawList list, in View view)
    {
        if (Sprite == null || Color.A <= 0)
            return;

        var size = Size ?? Sprite.Size;
        var (right, up) = AxesOnScreen(view);
        right *= FlipX ? -size.X : size.X;
        up *= size.Y;
        var corner = view.ToScreen(Transform.Position) - right * Sprite.Pivot.X - up * Sprite.Pivot.Y;
        if (list.Shows(corner, right, up))
            list.AddSliced(Sprite, size, corner, right, up, Vertex.TintOf(Color, Blend));
    }

    /// <summary>The pixels that one of the node's units spans, rightwards and upwards in the art.</summary>
    (Vector2 Right, Vector2 Up) AxesOnScreen(in View view)
    {
        var position = Transform.Position;
        if (Facing == SpriteFacing.Card)
        {
            var origin = view.ToScreen(position);
            return (
                view.ToScreen(Transform.ToWorld(Vector3.UnitX)) - origin,
                view.ToScreen(Transform.ToWorld(Vector3.UnitY)) - origin);
        }

        var up = view.DirectionOnScreen(position, Transform.Forward);
        if (up == Vector2.Zero)
            up = Vector2.UnitY;
        var scale = Transform.Scale * view.PixelsPerUnitAt(position);
        return (new Vector2(up.Y, -up.X) * scale.X, up * scale.Y);
    }
}
