namespace com.norvane.engine;

/// <summary>Scales the screen-space canvas on its node so that it is at least the reference size in both directions.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);

    internal float ScaleFor(Vector2 screen) => MathF.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y);
}
