namespace com.norvane.tools.vexa;

/// <summary>Turns its node in fixed steps, with a pause after each.</summary>
public class VexaStepRotator : Component
{
    /// <summary>After a loop it goes on, snaps back to its first angle, or turns about.</summary>
    public enum RotationTypeEnum { Continous, Repeating, Yoyo }

    public bool AutoStart = true;
    public RotationTypeEnum RotationType;
    public Vector3 StepRotation = new(0, 0, 30);

    /// <summary>Seconds of the pause after each step.</summary>
    public float LoopDuration;

    /// <summary>Steps in a loop.</summary>
    public int Steps = 8;

    public int Loops = Tween.Endless;

    /// <summary>Starts by itself whenever it finds itself stopped.</summary>
    public bool RunInEditor;

    Quaternion? _originalRotation;
    Routine? _rotation;

    /// <summary>Captures the first angle, once.</summary>
    public void Init() => _originalRotation ??= Transform.LocalRotation;

    public void StartRotation(int loops, int directionSign)
    {
        Init();
        StopRotation();
        if (IsRunning && Steps > 0)
            _rotation = StartRoutine(Rotate(loops, directionSign));
    }

    public void StopRotation()
    {
        _rotation?.Stop();
        _rotation = null;
    }

    protected override void EnableHook()
    {
        if (AutoStart)
            StartRotation(Loops, 1);
    }

    protected override void FrameHook()
    {
        if (RunInEditor && _rotation == null)
            StartRotation(Loops, 1);
    }

    protected override void DisableHook() => StopRotation();

    IEnumerator<Wait> Rotate(int loops, int directionSign)
    {
        for (SnapBack(); loops != 0; SnapBack())
        {
            for (var step = 0; step < Steps; step++)
            {
                Transform.LocalEulers -= StepRotation * directionSign;
                yield return Wait.Seconds(LoopDuration);
            }

            if (loops > 0)
                loops--;
            if (RotationType == RotationTypeEnum.Yoyo)
                directionSign = -directionSign;
        }
    }

    void SnapBack()
    {
        if (RotationType == RotationTypeEnum.Repeating)
            Transform.LocalRotation = _originalRotation!.Value;
    }
}
