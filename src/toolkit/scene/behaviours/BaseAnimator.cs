namespace com.norvane.tools.toolkit;

/// <summary>
/// What the animators of sprites and of the interface have in common: the options of their colour pulse, their throb
/// and their swing, and the colour and the scale that these go to.
/// </summary>
public abstract class BaseAnimator : Component
{
    public bool AutoStart = true;
    public bool StartChildAnimators;

    public bool DoFadeColor;
    public Color FadeColor = Color.Blue;

    /// <summary>The share of a cycle that the way out, to the fade colour, takes.</summary>
    public float FadeInOutRatio = 0.5f;

    public Ease FadeEase = Ease.InOutSine;
    public float FadeSmoothness = 1;

    public bool DoScale;

    /// <summary>The target, as a factor of the initial scale.</summary>
    public float Scale = 1.25f;

    public float ScaleDuration = 0.5f;
    public Ease ScaleEase = Ease.InOutSine;

    /// <summary>How far the target may deviate at random, either way.</summary>
    public float ScaleRandomPercent;

    public bool StartAtRandomScale;

    public bool DoRotation;

    /// <summary>The Euler angles of a swing; the first turns by their negative.</summary>
    public Vector3 RotationDegree = new(0, 0, 20);

    public float RotationDuration = 0.5f;
    public Ease RotationEase = Ease.InOutSine;

    public bool DoJump;
    public Vector3 JumpOffset;
    public Vector3 JumpAround;
    public Ease JumpEase = Ease.InOutSine;

    /// <summary>The colour that a pulse goes to: so great a share of the way from the initial colour to the fade colour.</summary>
    protected Color FadeGoal(Color initialColor, float share) => initialColor + (FadeColor - initialColor) * share;

    /// <summary>A target of the throb, drawn anew each time: <see cref="Scale"/> times the initial scale, give or take.</summary>
    protected Vector3 DrawTargetScale(Vector3 initialScale) =>
        initialScale * Scale * (1 + RandomSource.Cosmetic.Range(-ScaleRandomPercent, ScaleRandomPercent) / 100);
}
