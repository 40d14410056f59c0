namespace com.norvane.tools.vexa;

// The scale effect and the rotation effect.
public partial class VexaAnimator
{
    public bool DoScale;

    /// <summary>The target, as a factor of the initial scale.</summary>
    public float Scale = 1.25f;

    public float ScaleDuration = 0.5f;
    public int ScaleLoops = Tween.Endless;
    public LoopType ScaleLoopType = LoopType.Yoyo;
    public Ease ScaleEase = Ease.InOutSine;

    /// <summary>How far the target may deviate at random, either way.</summary>
    public float ScaleRandomPercent;

    public bool StartAtRandomScale;

    public bool DoRotation;

    /// <summary>The Euler angles of one run; the first turns by their negative.</summary>
    public Vector3 RotationDegree = new(0, 0, 20);

    public float RotationDuration = 0.5f;
    public int RotationLoops = Tween.Endless;
    public LoopType RotationLoopType = LoopType.Yoyo;
    public Ease RotationEase = Ease.InOutSine;

    Tween? _scaleTween;
    Vector3 _targetScale;
    Tween? _rotationTween;
    Quaternion _rotationStart;
    float _runsTurned;

    Vector3 DrawTargetScale() =>
        _originalScale * Scale * (1 + RandomSource.Cosmetic.Range(-ScaleRandomPercent, ScaleRandomPercent) / 100);

    void StartScaling()
    {
        _targetScale = DrawTargetScale();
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
