/*
 * Draws wire shapes as single lines through DebugDrawing, in whatever colour is set there. A face
 * is named by the axis that stands across it: InPlane lifts a 2D point into that plane and Across
 * drops the axis coordinate again. Rectangles and bounds all end in DrawOutline, which converts
 * each corner and, when given a transform, takes it from local to world space.
 */
namespace com.norvane.tools.toolkit;

public static partial class EngineTools
{
    const int CircleSegments = 24;
    const float EdgeDimming = 0.8f;

    public enum TextLayoutOptionEnum { Normal, Bold, Italic, BoldAndItalic }

    /// <summary>A circle in the plane across the axis.</summary>
    public static void DrawGizmosCircle(Vector3 position, float radius, AxisEnum drawGizmosFace)
    {
        RequireAxis(drawGizmosFace);
        var axis = Vector3.Zero.WithElement((int)drawGizmosFace, 1);
        // 24 segments make 15 degrees a step.
        var step = Rotations.About(axis, 360f / CircleSegments);
        // The start must lie across the axis. UnitX would not move when turned about X, so that
        // face starts from UnitY.
        var direction = drawGizmosFace == AxisEnum.X ? Vector3.UnitY : Vector3.UnitX;
        for (var i = 0; i < CircleSegments; i++)
        {
            // Normalising at each step keeps rounding errors from building up in the radius.
            var next = direction.Turned(step).Normalised();
            DebugDrawing.Line(position + direction * radius, position + next * radius);
            direction = next;
        }
    }

    /// <summary>The outline of a box in the plane across the axis.</summary>
    public static void DrawGizmosBounds2D(Box bounds, AxisEnum drawGizmosFace)
    {
        RequireAxis(drawGizmosFace);
        // The position along the axis is lost: with face Y, a box at height 5 is outlined at
        // height 0.
        DrawOutline(Rect.Between(Across(bounds.Min, drawGizmosFace), Across(bounds.Max, drawGizmosFace)), drawGizmosFace);
    }

    public static void DrawGizmosRect2D(Rect rect, AxisEnum drawGizmosFace)
    {
        RequireAxis(drawGizmosFace);
        DrawOutline(rect, drawGizmosFace, dimming: drawGizmosFace == AxisEnum.Y ? EdgeDimming : 1);
    }

    public static void DrawGizmosRect2DLocal(Rect rect, AxisEnum drawGizmosFace, Transform transform) =>
        DrawOutline(rect, drawGizmosFace, transform);

    /// <summary>A cross in the transform's own x-z plane. Only the face X draws.</summary>
    public static void DrawGizmoCrossLocal(Vector2 origin, float radius, AxisEnum drawGizmosFace, Transform transform)
    {
        if (drawGizmosFace != AxisEnum.X)
            return;

        // The origin's Y becomes the local z. Each arm reaches radius to both sides, so a line is
        // twice the radius long in local units.
        var center = InPlane(origin, AxisEnum.Y);
        foreach (var arm in (ReadOnlySpan<Vector3>)[Vector3.UnitX * radius, Vector3.UnitZ * radius])
            DebugDrawing.Line(transform.ToWorld(center + arm), transform.ToWorld(center - arm));
    }

    public static OverlayTextStyle GetGuiStyleFont(int size, TextLayoutOptionEnum style, bool multiLine = false) =>
        new(size, style, multiLine);

    static void DrawOutline(Rect rect, AxisEnum face, Transform? space = null, float dimming = 1)
    {
        // The first corner is repeated at the end, so five points give four edges and a closed
        // outline.
        ReadOnlySpan<Vector2> corners = [rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y), rect.Min];
        for (var i = 1; i < corners.Length; i++)
        {
            // The factor builds up from the second edge on: with 0.8 the edges get 1, 0.8, 0.64
            // and 0.512 of the starting colour. DebugDrawing.Color keeps the last value after the
            // call.
            if (i > 1)
                DebugDrawing.Color *= dimming;
            DebugDrawing.Line(InWorld(corners[i - 1]), InWorld(corners[i]));
        }

        Vector3 InWorld(Vector2 corner) => space?.ToWorld(InPlane(corner, face)) ?? InPlane(corner, face);
    }

    /// <summary>
    /// The inverse of Across, so the two must change together. With face Y, (2, 3) becomes (2, 0,
    /// 3).
    /// </summary>
    static Vector3 InPlane(Vector2 point, AxisEnum face) => face switch
    {
        AxisEnum.X => new(0, point.X, point.Y),
        AxisEnum.Y => new(point.X, 0, point.Y),
        _ => point.WithZ(),
    };

    static Vector2 Across(Vector3 point, AxisEnum face) => face switch
    {
        AxisEnum.X => new(point.Y, point.Z),
        AxisEnum.Y => new(point.X, point.Z),
        _ => point.XY(),
    };

    /// <summary>
    /// An enum variable can hold any number through a cast. The check comes before the first line,
    /// so a bad face draws nothing.
    /// </summary>
    static void RequireAxis(AxisEnum drawGizmosFace)
    {
        if (!Enum.IsDefined(drawGizmosFace))
            throw new ArgumentOutOfRangeException(nameof(drawGizmosFace));
    }

    /// <summary>A text style of the debug overlay.</summary>
    public record OverlayTextStyle(int FontSize, TextLayoutOptionEnum FontStyle, bool WordWrap);
}
