/*
 * Adds a GlowShader material to each enabled mesh renderer on or below the node and takes it away
 * again. Show creates the materials and lists them in _outlines, FrameHook writes width, opacity
 * and colour into them in each frame, and Hide removes just those listed. Meshes are first split
 * into one renderer per sub-mesh.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Outlines the meshes on and below its node. The outline's width makes up for the camera's distance.</summary>
public partial class EdgeGlow : Component, IMouseOverListener
{
    const float ClipGlow = 0.04f;
    const float MaxGlow = 0.25f;
    const float ClipDistance = 1;
    const float MaxDistance = 10;
    const float NormalGlowDivisor = 8;
    const float DimmestFlash = 0.5f;
    const float BrightestFlash = 2;

    readonly List<(MeshRenderer Renderer, Material Glow)> _outlines = [];
    Color _originalColor;
    bool _highlighted;
    float _flashPosition = 1;
    bool _flashDirectionUp = true;

    public Color GlowColor = Color.Green;
    public bool GlowAtStart;
    public bool GlowOnMouseEnter;
    public bool Flashing;
    public float FlashSpeed = 1;
    public float GlowIntensity = 1;
    public float GlowOpacity = 1;
    public bool UseNormal;
    public bool NoOcclusion;
    public bool ScaleGlow = true;

    /// <summary>For each axis, the smallest edge of the bounds divided by that axis's edge. A flat axis does not count.</summary>
    public static Color scaleFactor(Box bounds)
    {
        // Sizes of 4, 2 and 0 give 2 as the smallest edge and so the factors 0.5, 1 and 1.
        var smallest = new[] { bounds.Size.X, bounds.Size.Y, bounds.Size.Z }.Where(edge => edge > 0).DefaultIfEmpty().Min();
        return new(Share(bounds.Size.X), Share(bounds.Size.Y), Share(bounds.Size.Z));

        float Share(float edge) => edge > 0 ? smallest / edge : 1;
    }

    public void Show() => Show(GlowColor);

    public void Show(Color color)
    {
        // Set even when the outline is already showing: FrameHook then carries the new colour to
        // the existing materials.
        GlowColor = color;
        if (_highlighted)
            return;

        // Renderers emptied by SplitInChilds are disabled, so only their parts get an outline.
        foreach (var renderer in Node.AllBelow<MeshRenderer>().Where(renderer => renderer.Enabled))
        {
            var glow = new Material { Shader = new GlowShader(UseNormal, NoOcclusion) };
            glow.Colors[GlowShader.GlowColor] = color;
            glow.Colors[GlowShader.ScaleTrick] = ScaleGlow && !UseNormal ? scaleFactor(renderer.Bounds) : Color.White;
            renderer.Materials.Add(glow);
            _outlines.Add((renderer, glow));
        }
        _highlighted = true;
    }

    public void Hide()
    {
        if (!_highlighted)
            return;

        // Undoes a colour passed to Show, going back to the one held at creation.
        GlowColor = _originalColor;
        foreach (var (renderer, glow) in _outlines)
            renderer.Materials.Remove(glow);
        _outlines.Clear();
        _highlighted = false;
    }

    void IMouseOverListener.MouseEntered()
    {
        if (GlowOnMouseEnter)
            Show();
    }

    void IMouseOverListener.MouseLeft()
    {
        if (GlowOnMouseEnter)
            Hide();
    }

    protected override void CreationHook() => _originalColor = GlowColor;

    protected override void FirstFrameHook()
    {
        // The array is needed because splitting adds renderers below this node during the loop.
        foreach (var renderer in Node.AllBelow<MeshRenderer>().ToArray())
            SplitInChilds(renderer.Node);
    }

    protected override void FrameHook()
    {
        if (GlowAtStart)
            Show();
        if (!_highlighted || Camera.Main is not { } camera)
            return;

        if (Flashing)
            AdvanceFlash();
        var width = WidthAt(Vector3.Distance(Transform.Position, camera.Transform.Position));
        foreach (var (_, glow) in _outlines)
        {
            glow.Numbers[GlowShader.Outline] = width;
            glow.Numbers[GlowShader.Opacity] = GlowOpacity;
            glow.Colors[GlowShader.GlowColor] = GlowColor;
        }
    }

    void AdvanceFlash()
    {
        var step = FlashSpeed * Clock.FrameTime;
        // Clamping lands exactly on the limits, which makes the equality test below reliable. At
        // speed 1, going from 0.5 to 2 takes 1.5 seconds.
        _flashPosition = Math.Clamp(_flashPosition + (_flashDirectionUp ? step : -step), DimmestFlash, BrightestFlash);
        if (_flashPosition == (_flashDirectionUp ? BrightestFlash : DimmestFlash))
            _flashDirectionUp = !_flashDirectionUp;
    }

    float WidthAt(float distance)
    {
        // Without normals, a distance of 5.5 is halfway from 1 to 10 and gives a width of 0.145
        // before the last factor. With normals, a distance of 5 gives 1 / (2 * 8) = 0.0625 at
        // intensity 1. At a distance of 1 or less that divisor is zero, and GlowShader leaves the
        // mesh unswollen for a width that is not finite.
        var beyondClip = Math.Clamp(distance, ClipDistance, MaxDistance) - ClipDistance;
        return UseNormal
            ? GlowIntensity / (MathF.Sqrt(beyondClip) * NormalGlowDivisor) * (Flashing ? _flashPosition : 1)
            : Maths.Mix(ClipGlow, MaxGlow, beyondClip / (MaxDistance - ClipDistance))
                * (Flashing ? _flashPosition : GlowIntensity);
    }
}
