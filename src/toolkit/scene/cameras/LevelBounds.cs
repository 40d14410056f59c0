namespace com.norvane.tools.toolkit;

/// <summary>The box that the free camera may not leave.</summary>
public class LevelBounds : Component
{
    public Transform LowerLeftCorner = null!;
    public Transform UpperRightCorner = null!;
    public bool DrawGizmos = true;
    public Color GizmorColor = new(0, 1, 0, 0.1f);

    public static LevelBounds Singleton { get; private set; } = null!;

    /// <summary>The faces count as inside.</summary>
    public bool IsPointInside(Vector3 point) =>
        Vector3.LessThanOrEqualAll(LowerLeftCorner.Position, point)
        && Vector3.LessThanOrEqualAll(point, UpperRightCorner.Position);

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    protected override void DebugDrawingHook()
    {
        if (!DrawGizmos)
            return;

        var (low, high) = (LowerLeftCorner.Position, UpperRightCorner.Position);
        DebugDrawing.Color = GizmorColor;
        DebugDrawing.FilledBox(new((low + high) / 2, high - low));
    }
}
