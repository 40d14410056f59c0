namespace com.norvane.tools.vexa;

/// <summary>Pulses its node's size until it is stopped.</summary>
public class VexaBumper : Component
{
    public float BumpScale = 1.1f;

    /// <summary>Seconds of growing and shrinking once.</summary>
    public float EffectDuration = 1;

    public bool AutoStart = true;

    Vector3? _orgScale;
    Tween? _bumpingTween;
    Tween? _resettingsTween;

    public bool IsPlaying => _bumpingTween is { IsPlaying: true };

    /// <summary>Does nothing while it bumps, or is still on its way back from a stop.</summary>
    public void Play()
    {
        if (IsPlaying || _resettingsTween is { IsPlaying: true })
            return;

        _orgScale ??= Transform.LocalScale;
        _bumpingTween = Transform.TweenScale(_orgScale.Value * BumpScale, EffectDuration / 2)
            .Eased(Ease.InOutSine)
            .Looped(Tween.Endless, LoopType.Yoyo);
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;

        _bumpingTween!.Stop();
        _resettingsTween = Transform.TweenScale(_orgScale!.Value, EffectDuration / 2);
    }

    protected override void FirstFrameHook()
    {
        _orgScale ??= Transform.LocalScale;
        if (AutoStart)
            Play();
    }
}
