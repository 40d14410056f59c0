namespace com.norvane.engine;

/// <summary>Shows the world as seen along its node's forward axis.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Running = [];

    /// <summary>The camera that the screen shows: of those running, the one that began last.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height that an orthographic camera shows, in units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The vertical angle that a perspective camera shows, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Color Background { get; set; } = Color.Black;

    /// <summary>How far a shake has thrown the picture. The node stays put, so a shake never spoils the player's aim.</summary>
    internal Vector3 Jolt { get; set; }

    /// <summary>How the camera maps the world onto the screen right now.</summary>
    public View View => new(this, Display.Size);

    public Vector2 WorldToScreen(Vector3 worldPoint) => View.ToScreen(worldPoint);

    /// <summary>The ray from the camera through a point given in pixels from the bottom left.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = ((screenPoint - Display.Size / 2) / View.Magnification).WithZ().Turned(Transform.Rotation);
        return Orthographic
            ? new(Transform.Position + offset, Transform.Forward)
            : new(Transform.Position, Transform.Forward + offset);
    }

    /// <summary>The point of the plane z = 0 that a screen point shows, for a camera that looks at that plane.</summary>
    public Vector3 ScreenToPlayfield(Vector2 screenPoint)
    {
        var ray = RayThrough(screenPoint);
        return ray.PointAt(-ray.Origin.Z / ray.Direction.Z);
    }

    private protected override void RunningChanged()
    {
        if (IsRunning)
            Running.Add(this);
        else
            Running.Remove(this);
    }
}
