/*
 * Drives two separate effects from pointer events. Press and release retarget one scale tween
 * between the size measured at the first frame and a fraction of it. A click shows the ring, which
 * grows and fades until ResetWave hides it, ready for the next click.
 */
namespace com.norvane.tools.vexa;

/// <summary>Shrinks the button on its node while it is pressed, and sends out a fading ring when it is clicked.</summary>
public class VexaButtonTouchEffect : Component, IPressListener, IClickListener
{
    const float StartOpacity = 0.5f;

    public ImageWidget WaveObject = null!;
    public float TouchScale = 0.8f;
    public float TouchEffectDuration = 0.5f;
    public float WaveOpacity = 0.5f;
    public float WaveScale = 1.5f;
    public float WaveDuration = 0.5f;

    Vector3 _orgScale = Vector3.One;
    Tween? _touchTween;
    Tween? _waveTween;

    bool IsInteractable => Node.Get<ButtonWidget>().Interactable;

    public void ResetWave()
    {
        WaveObject.Alpha = StartOpacity;
        WaveObject.Transform.LocalScale = Vector3.Zero;
        WaveObject.Node.Active = false;
    }

    public void PointerDown(Pointer pointer) => ScaleTo(TouchScale);

    public void PointerUp(Pointer pointer) => ScaleTo(1);

    public void PointerClicked(Pointer pointer)
    {
        // A click during a running wave is dropped, so the ring is not restarted halfway.
        if (!IsInteractable || _waveTween is { IsPlaying: true })
            return;

        WaveObject.Node.Active = true;
        WaveObject.TweenAlpha(0, WaveDuration);
        _waveTween = WaveObject.Transform.TweenScale(WaveScale, WaveDuration).WhenComplete(ResetWave);
    }

    protected override void FirstFrameHook()
    {
        _orgScale = Transform.LocalScale;
        ResetWave();
    }

    void ScaleTo(float factor)
    {
        if (!IsInteractable)
            return;

        // A quick tap releases before the shrinking ends; without this stop both tweens would
        // write the scale.
        _touchTween?.Stop();
        _touchTween = Transform.TweenScale(_orgScale * factor, TouchEffectDuration);
    }
}
