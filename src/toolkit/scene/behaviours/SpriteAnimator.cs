/*
 * Runs up to three animations at once: a routine that fades the sprite's colour, and tweens for
 * scale and rotation. All of them are computed from the look that RememberLook records once, so
 * restarting midway does not shift the resting state. The running tweens are held in fields,
 * through which StopTweens ends them before each new start.
 */
namespace com.norvane.tools.fx;

/// <summary>Lets a sprite pulse in colour and in size, and swing.</summary>
public class SpriteAnimator : BaseAnimator
{
    const float RestartPause = 3;

    SpriteRenderer? _sprite;
    Routine? _fading;
    Tween? _fadeTween;
    Tween? _scaleTween;
    Tween? _rotationTween;
    Color _originalColor;
    Vector3 _originalScale;
    Vector3 _originalRotation;
    bool _initialized;

    /// <summary>Set it to stop the animations, and start them again after a pause.</summary>
    public bool Restart;

    public MinMax FadeDuration = new();

    /// <summary>The pause before each cycle.</summary>
    public MinMax FadeTimeSpacing = new();

    /// <summary>How far toward the fade colour a cycle goes.</summary>
    public MinMax FadeColorSmoothness = new();

    public void StartAnimations() => StartAnimations(false);

    public void StartAnimations(bool startChildAnimators) => StartAnimations(Tween.Endless, startChildAnimators);

    /// <summary>
    /// The loop count applies to scale and rotation; the colour fade goes by DoFadeColor instead.
    /// </summary>
    public void StartAnimations(int loops, bool startChildAnimators)
    {
        foreach (var other in startChildAnimators ? Node.AllBelow<SpriteAnimator>().Where(other => other != this) : [])
            other.StartAnimations(loops, false);

        // A parent may start this one before its first frame, which then starts it again.
        RememberLook();
        StopTweens(complete: false);
        if (DoFadeColor)
            StartColorFade();
        if (DoScale)
        {
            _scaleTween = Transform.TweenScale(DrawTargetScale(_originalScale), ScaleDuration)
                .Eased(ScaleEase)
                .Looped(loops, LoopType.Yoyo);
        }
        if (DoRotation)
        {
            // The first swing covers half the arc in half the time: by default 20 degrees one way
            // in 0.25 seconds, then 40 degrees back and forth in 0.5 seconds each. The callback
            // stores the second tween so that StopTweens can reach it.
            _rotationTween = Swing(-RotationDegree, RotationDuration / 2)
                .WhenComplete(() => _rotationTween = Swing(RotationDegree, RotationDuration).Looped(loops, LoopType.Yoyo));
        }
    }

    /// <summary>Ends the running tweens at their end values.</summary>
    public void StopAnimations() => StopTweens(complete: true);

    public void ResetAnimations()
    {
        // Before a look is recorded there is nothing to restore. The colour is left as it is.
        if (_initialized)
            (Transform.LocalScale, Transform.LocalEulers) = (_originalScale, _originalRotation);
    }

    public void StartColorFade()
    {
        _fading?.Stop();
        if (_sprite != null && Node.ActiveInHierarchy)
            _fading = StartRoutine(Fade(_sprite));
    }

    protected override void CreationHook() => _sprite = Node.Find<SpriteRenderer>();

    protected override void FirstFrameHook()
    {
        RememberLook();
        if (AutoStart)
            StartAnimations(StartChildAnimators);
        if (DoScale && StartAtRandomScale)
            Transform.LocalScale = DrawTargetScale(_originalScale);
    }

    protected override void FrameHook()
    {
        if (!Restart)
            return;

        StopAnimations();
        // Cleared at once, or each following frame would schedule another start.
        Restart = false;
        EngineTools.InvokeDelayed(this, RestartPause, StartAnimations);
    }

    void RememberLook()
    {
        // Recording again would take a half-animated look for the original.
        if (_initialized)
            return;

        _originalColor = _sprite?.Color ?? default;
        _originalScale = Transform.LocalScale;
        _originalRotation = Transform.LocalEulers;
        _initialized = true;
    }

    void StopTweens(bool complete)
    {
        _fading?.Stop();
        // The callback is cleared first, since completing the opening swing would otherwise start
        // the looping one.
        foreach (var tween in (ReadOnlySpan<Tween?>)[_fadeTween, _scaleTween, _rotationTween])
            tween?.WhenComplete(null).Stop(complete);
        _fadeTween = _scaleTween = _rotationTween = null;
    }

    Tween Swing(Vector3 turn, float seconds) => Transform.TweenLocalEulers(_originalRotation + turn, seconds).Eased(RotationEase);

    IEnumerator<Wait> Fade(SpriteRenderer sprite)
    {
        // Tested after the cycle, so clearing DoFadeColor lets the sprite return to its original
        // colour first, and a direct StartColorFade runs at least one cycle.
        do
        {
            var duration = FadeDuration.Value;
            // A duration of 2 with a ratio of 0.25 gives 0.5 seconds out and 1.5 back.
            var ratio = Maths.Clamp01(FadeInOutRatio);
            var faded = FadeGoal(_originalColor, FadeColorSmoothness.Value);
            if (FadeTimeSpacing.Value is > 0 and var pause)
                yield return Wait.Seconds(pause);
            yield return FadeTo(faded, duration * ratio);
            yield return FadeTo(_originalColor, duration * (1 - ratio));
        }
        while (DoFadeColor);

        Wait FadeTo(Color end, float seconds)
        {
            // The wait watches this local, because StopTweens sets the field to null.
            var tween = Tween.Of(Node, () => sprite.Color, color => sprite.Color = color, end, seconds).Eased(FadeEase);
            _fadeTween = tween;
            return Wait.For(() => tween.IsOver);
        }
    }
}
