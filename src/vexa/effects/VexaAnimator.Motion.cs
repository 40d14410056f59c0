namespace com.norvane.tools.vexa;

// The scale effect and the rotation effect. Their options are the ones of every animator, with loops of their own.
public partial class VexaAnimator
{
    public int ScaleLoops = Tween.Endless;
    public LoopType ScaleLoopType = LoopType.Yoyo;

    public int RotationLoops = Tween.Endless;
    public LoopType RotationLoopType = LoopType.Yoyo;

    Tween? _scaleTween;
    Vector3 _targetScale;
    Tween? _rotationTween;
    Quaternion _rotationStart;
    float _runsTurned;

    void StartScaling()
    {
        _targetScale = DrawTargetScale(_originalScale);
        _scaleTween = Transform.TweenScale(_targetScale, ScaleDuration).Eased(ScaleEase).Looped(ScaleLoops, ScaleLoopType);
    }

    void StopScaling(bool complete)
    {
        // An endless tween has no end of its own to jump to.
        if (complete && _scaleTween != null && ScaleLoops < 0)
            Transform.LocalScale = _targetScale;
        _scaleTween?.Stop(complete);
        _scaleTween = null;
    }

    // One tween counts the runs, and each run is eased by itself, whichever way it turns.
    void StartRotating()
    {
        _rotationStart = RotationLoopType == LoopType.Restart ? _originalRotation : Transform.LocalRotation;
        _runsTurned = 0;
        _rotationTween = Tween.OfProgress(Node, ShowRotation, RotationDuration)
            .Eased(Ease.Linear)
            .Looped(RotationLoops, LoopType.Incremental);
    }

    void ShowRotation(float runs)
    {
        _runsTurned = runs;
        var finishedRuns = MathF.Max(MathF.Ceiling(runs) - 1, 0);
        var progress = RotationEase.At(runs - finishedRuns);
        var turns = RotationLoopType switch
        {
            LoopType.Incremental => finishedRuns + progress,
            LoopType.Yoyo when finishedRuns % 2 == 1 => 1 - progress,
            _ => progress,
        };
        Transform.LocalRotation = _rotationStart * Rotations.FromEulers(-RotationDegree * turns);
    }

    void StopRotating(bool complete)
    {
        if (complete && _rotationTween is { IsOver: false })
            ShowRotation(MathF.Max(MathF.Ceiling(_runsTurned), 1));
        _rotationTween?.Stop();
        _rotationTween = null;
    }
}
