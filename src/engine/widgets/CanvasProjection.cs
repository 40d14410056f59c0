namespace com.norvane.engine;

/// <summary>How a canvas's nodes reach the picture: through a camera's view or, without one, by a plain scale.</summary>
readonly struct CanvasProjection(View? view, float scale)
{
    /// <summary>The upright rectangle around a mapped one.</summary>
    public static Rect Bounds(Rect rect, in Matrix3x2 mapping)
    {
        var size = Vector2.Abs(mapping.X * rect.Width) + Vector2.Abs(mapping.Y * rect.Height);
        return new(Vector2.Transform(rect.Center, mapping) - size / 2, size);
    }

    /// <summary>The mapping from a node's space to pixels.</summary>
    public Matrix3x2 Of(Transform transform)
    {
        // A long step keeps the precision where a canvas unit is a small fraction of a pixel.
        const float Step = 100;

        ref readonly var pose = ref transform.LocalToWorld;
        if (view is not { } seen)
            return new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42) * scale;

        var origin = seen.ToScreen(pose.Translation);
        var right = (seen.ToScreen(transform.ToWorld(Vector3.UnitX * Step)) - origin) / Step;
        var up = (seen.ToScreen(transform.ToWorld(Vector3.UnitY * Step)) - origin) / Step;
        return new(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }

    public Vector2 ToLocal(Transform transform, Vector2 pixel) =>
        Matrix3x2.Invert(Of(transform), out var toLocal) ? Vector2.Transform(pixel, toLocal) : Vector2.Zero;

    public bool Covers(Node node, Vector2 pixel) =>
        Matrix3x2.Invert(Of(node.Transform), out var toLocal)
        && node.RectTransform.Rect.Contains(Vector2.Transform(pixel, toLocal));
}
