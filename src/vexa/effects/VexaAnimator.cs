namespace com.norvane.tools.vexa;

/// <summary>Makes its node pulse in colour, throb in size or wobble. Loop counts are -1 for endless and 0 for none.</summary>
public partial class VexaAnimator : BaseAnimator
{
    public bool AnimateChildIamges;

    /// <summary>Restarts the effects every <see cref="AutoRestartTimer"/> seconds.</summary>
    public bool AutoRestart;

    public MinMax AutoRestartTimer = Exactly(1);

    ImageWidget? _image;
    Color _originalColor;
    Vector3 _originalScale;
    Quaternion _originalRotation;
    Routine? _restarts;
    bool _initialized;
    bool _animating;

    bool MayGoOn => _animating && Enabled && Node.Active;

    /// <summary>Captures the colour, scale and rotation that the effects start from, once.</summary>
    public void Init()
    {
        if (_initialized)
            return;

        _initialized = true;
        _image = Node.Find<ImageWidget>();
        _originalColor = _image?.Color ?? default;
        (_originalScale, _originalRotation) = (Transform.LocalScale, Transform.LocalRotation);
    }

    /// <summary>Resets scale and rotation, and starts the effects one physics step later.</summary>
    public void ResetAndStartAnimations()
    {
        StopEarlierStart();
        ResetAnimations();
        if (DoScale && StartAtRandomScale)
            Transform.LocalScale = DrawTargetScale(_originalScale);

        PromiseAction.WaitForFixedUpdate(this).Then(() =>
        {
            if (!_animating)
                return;

            _image?.Color = _originalColor;
            StartAnimations();
        });
    }

    /// <summary>Starts the effects from the present state.</summary>
    public void StartAnimations()
    {
        Init();
        StopEarlierStart();
        if (StartChildAnimators)
        {
            foreach (var animator in Node.AllBelow<VexaAnimator>().Where(animator => animator.Node != Node))
                animator.StartAnimations();
        }

        if (DoFadeColor && _image != null && Node.ActiveInHierarchy)
            _colorCycles = StartRoutine(CycleColor(_image));
        if (DoScale && ScaleLoops != 0)
            StartScaling();
        if (DoRotation && RotationLoops != 0 && MayGoOn)
            StartRotating();
    }

    /// <summary>Stops every effect, either at the end of its present run or where it stands.</summary>
    public void StopAnimations(bool complete = true)
    {
        _animating = false;
        StopColor(complete);
        StopScaling(complete);
        StopRotating(complete);
    }

    /// <summary>Puts scale and rotation back, but not the colour.</summary>
    public void ResetAnimations()
    {
        Init();
        (Transform.LocalScale, Transform.LocalRotation) = (_originalScale, _originalRotation);
    }

    protected override void EnableHook()
    {
        Init();
        _image?.Color = _originalColor;
        if (AutoRestart)
            _restarts = StartRoutine(RestartOnTimer());
        else if (AutoStart)
            ResetAndStartAnimations();
    }

    protected override void DisableHook()
    {
        _restarts?.Stop();
        StopAnimations(complete: false);
    }

    static MinMax Exactly(float value) => new(value, value, minMaxRatio: 0.5f);

    void StopEarlierStart()
    {
        StopAnimations(complete: false);
        _colorCycles?.Stop();
        _animating = true;
    }

    IEnumerator<Wait> RestartOnTimer()
    {
        while (true)
        {
            ResetAndStartAnimations();
            yield return Wait.Seconds(AutoRestartTimer.Value);
        }
    }
}
