namespace com.norvane.engine;

/// <summary>A camera's mapping from the world to the pixels of one picture.</summary>
public readonly struct View
{
    const float NearestDepth = 0.01f;

    readonly Matrix4x4 _worldToCamera = Matrix4x4.Identity;
    readonly bool _perspective;

    /// <summary>Without a camera, one unit is one pixel from the picture's centre.</summary>
    public View(Camera? camera, Vector2 size)
    {
        Size = size;
        if (camera == null)
            return;

        _worldToCamera = Matrix4x4.CreateTranslation(-camera.Transform.Position - camera.Jolt)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(camera.Transform.Rotation));
        _perspective = !camera.Orthographic;
        var halfHeight = _perspective ? MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) : camera.HalfHeight;
        Magnification = size.Y / 2 / halfHeight;
    }

    public Vector2 Size { get; }

    /// <summary>Pixels to the unit; in perspective, at a depth of one unit.</summary>
    internal float Magnification { get; } = 1;

    /// <summary>Where a point shows, in pixels from the bottom left.</summary>
    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint, _worldToCamera);
        return Size / 2 + seen.XY() * MagnificationAt(seen.Z);
    }

    /// <summary>Where a direction that starts at a point shows to, as a unit vector; zero when it is seen end on.</summary>
    public Vector2 DirectionOnScreen(Vector3 worldPoint, Vector3 direction) =>
        (ToScreen(worldPoint + direction) - ToScreen(worldPoint)).Normalised();

    public float PixelsPerUnitAt(Vector3 worldPoint) => MagnificationAt(DepthOf(worldPoint));

    /// <summary>How far ahead of the camera a point lies.</summary>
    public float DepthOf(Vector3 worldPoint) => Vector3.Transform(worldPoint, _worldToCamera).Z;

    float MagnificationAt(float depth) => _perspective ? Magnification / MathF.Max(depth, NearestDepth) : Magnification;
}
