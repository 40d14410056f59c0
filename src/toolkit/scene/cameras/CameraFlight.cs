namespace com.norvane.tools.toolkit;

/// <summary>A free camera, flown with the keys and turned with the mouse.</summary>
public partial class CameraFlight : Component
{
    public enum MouseMoveTriggerEnum { None = -1, LeftButton, RightButton }

    const float RayLift = 1000;
    const float RayLength = 10000;

    /// <summary>Fired for each key or turn that steers the camera, in each frame.</summary>
    public readonly EventAction OnCameraMoved = new();

    public readonly EngineEvent OnCameraMovedUE = new();

    public float GlobalFactor = 1;
    public MoveSpace TranslationSpace;
    public float Speed = 10;
    public float Acceleration = 20;
    public Key MoveForwardKey = Key.W;
    public Key MoveBackwardsKey = Key.S;
    public Key StrafeLeftKey = Key.A;
    public Key StrafeRightKey = Key.D;
    public Key StrafeUpKey = Key.E;
    public Key StrafeDownKey = Key.Q;
    public bool AllowMouseRotation = true;
    public float MaxVerticalRotation = 60;
    public bool InvertMouseYAxis;
    public MouseMoveTriggerEnum MouseMoveTrigger = MouseMoveTriggerEnum.RightButton;
    public string MouseXAxis = Axes.MouseX;
    public string MouseYAxis = Axes.MouseY;
    public float HorizontalSensivity = 1;
    public float VerticalSensivity = 1;
    public Key BoostKey;
    public float BoostFactor = 3;
    public bool KeepHeightOverGround;
    public float MinHeightOverGround = 1;
    public string[] GroundCollisionLayers = [];
    public LevelBounds? LevelBounds;

    float _currentHeightOverGround = 1;

    public static CameraFlight Singleton { get; private set; } = null!;

    /// <summary>Switches the minimum height off.</summary>
    public bool IgnoreRestrictions { get; set; }

    public static Vector3 SimpleVectorMultiplication(Vector3 a, Vector3 b) => a * b;

    /// <summary>Negative below the ground, and not a number where there is none.</summary>
    public float GetHeightOverGround()
    {
        var down = new Ray(Transform.Position + Vector3.UnitY * RayLift, -Vector3.UnitY);
        float? nearest = null;
        foreach (var layer in GroundCollisionLayers)
            nearest = Contacts3D.CastRay(down, nearest ?? RayLength, layer)?.Distance ?? nearest;
        return nearest - RayLift ?? float.NaN;
    }

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    protected override void FirstFrameHook() => (_maxVelocity, _acceleration) = (Speed, Acceleration);

    protected override void FrameHook()
    {
        Steer(ref _velocity.Z, MoveForwardKey, MoveBackwardsKey);
        Steer(ref _velocity.X, StrafeRightKey, StrafeLeftKey);
        Steer(ref _velocity.Y, StrafeUpKey, StrafeDownKey);
        if (AllowMouseRotation && IsTurnButtonHeld)
            Turn();
        Move();
        KeepHeight();
    }

    void KeepHeight()
    {
        if (GetHeightOverGround() is var height && !float.IsNaN(height))
            _currentHeightOverGround = height;
        if (!KeepHeightOverGround || IgnoreRestrictions || _currentHeightOverGround >= MinHeightOverGround)
            return;

        Transform.Position += Vector3.UnitY * (MinHeightOverGround - _currentHeightOverGround);

        // Past the ground's edge nothing is measured, and a stale height would lift the camera for ever.
        _currentHeightOverGround = MinHeightOverGround;
    }
}
