namespace com.norvane.tools.vexa;

/// <summary>The root of an interface: holds the theme, wakes the popup, watches the screen and settles the layouts.</summary>
public class VexaCanvas : Component
{
    public VexaColorTheme? ColorTheme;
    public VexaPopup? Popup;

    /// <summary>A change reaches all nested layouts within its frame, instead of one level of nesting a frame.</summary>
    public bool DirectLayouting;

    /// <summary>Fired when both the width and the height have changed, and when the safe area has.</summary>
    public readonly EventAction OnScreenSizeChanged = new();

    Vector2 _recordedScreenSize;

    public Canvas? Canvas => field ??= Node.Find<Canvas>();

    public CanvasScaler? CanvasScaler => field ??= Node.Find<CanvasScaler>();

    public Vector2 ScreenSize => Display.Size;

    internal LayoutPass LayoutPass { get; } = new();

    public void ApplyColorTheme()
    {
        if (ColorTheme == null)
        {
            Log.Error("No color theme set!");
            return;
        }

        foreach (var element in Node.AllBelow<VexaThemeElement>(includeInactive: true))
            element.RefreshTheme();
    }

    /// <summary>Where the main camera shows a point of the world, in the canvas's units.</summary>
    public Vector3 GetScaledWorldToScreenPoint(Vector3 worldPosition)
    {
        var camera = Camera.Main!;
        var depth = Vector3.Dot(worldPosition - camera.Transform.Position, camera.Transform.Forward);
        return (camera.WorldToScreen(worldPosition) / Canvas!.ScaleFactor).WithZ(depth);
    }

    protected override void CreationHook() => Popup?.Node.Active = true;

    protected override void FirstFrameHook() => _recordedScreenSize = ScreenSize;

    protected override void PhysicsStepHook()
    {
        if (ScreenSize.X == _recordedScreenSize.X || ScreenSize.Y == _recordedScreenSize.Y)
            return;

        _recordedScreenSize = ScreenSize;
        OnScreenSizeChanged.Fire();
    }

    protected override void AfterUpdateHook()
    {
        if (DirectLayouting || LayoutPass.HasNewcomers)
            LayoutPass.Settle();
    }

    // For a screen that was shown from an after-update hook.
    protected override void BeforeDrawingHook()
    {
        if (LayoutPass.HasNewcomers)
            LayoutPass.Settle();
    }
}
