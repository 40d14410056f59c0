/*
 * Counts by whole steps, frame by frame. SetTargetValue only stores the goal and the pace; each
 * later FrameHook takes the steps that have fallen due, until the number shown equals the target.
 * Then Rest takes back a lasting highlight and resolves the promise that SetTargetValue handed
 * out. A target set midway makes the count go on from the number shown, and a promise still
 * pending then serves both calls.
 */
namespace com.norvane.tools.vexa;

/// <summary>Counts the number in the text widget on its node step by step toward a target, highlighting it meanwhile.</summary>
public class VexaCounter : Component
{
    /// <summary>Whether <see cref="CountDuration"/> is that of each step or of the whole count.</summary>
    public enum CountDurationTypeEnum { Point, Overall }

    /// <summary>A short pulse for each step, or a highlight that lasts the whole count.</summary>
    public enum EffectTypeEnum { Single, Continoues }

    public CountDurationTypeEnum CountDurationType;
    public float CountDuration = 0.2f;
    public EffectTypeEnum EffectType;
    public Color HighlightColor = Color.Clear;
    public float Scale = 1.25f;
    public float EffectDuration = 0.2f;
    public string PrequelLabel = "";
    public string SequelLabel = "";

    /// <summary>
    /// Written only through ShowValue, so that it agrees with the text on screen.
    /// </summary>
    int _currentCounterValue;
    /// <summary>
    /// Seconds until the next step; at zero or below, at least one step is due.
    /// </summary>
    float _stepCountTimer;
    float _overallStepDuration;
    Tween? _colorTweener;
    Tween? _scaleTweener;
    PromiseAction? _finishedPromise;

    public int CounterTargetValue { get; private set; }

    TextWidget? Text => field ??= Node.Find<TextWidget>();

    /// <summary>
    /// With a CountDuration of 0.2 and 100 steps to go, Point takes 20 seconds, Overall 0.2 seconds
    /// at 0.002 a step.
    /// </summary>
    float OneStepDuration => CountDurationType == CountDurationTypeEnum.Point ? CountDuration : _overallStepDuration;

    /// <summary>Shows a number at once.</summary>
    public void Init(int value)
    {
        CounterTargetValue = value;
        if (Text == null)
            Log.Info("BREAK!!");
        ShowValue(value);
    }

    /// <summary>Counts on from the number shown; resolves when the count has arrived.</summary>
    public PromiseAction SetTargetValue(int value)
    {
        var finished = _finishedPromise is { State: PromiseAction.StateEnum.Idle } ? _finishedPromise : _finishedPromise = new();
        if (value == CounterTargetValue)
        {
            finished.Resolve();
            return finished;
        }

        CounterTargetValue = value;
        // The difference of two ints can overflow, hence the long. The minimum of 1 keeps the
        // divisor from zero when the new target is the number already shown.
        _overallStepDuration = CountDuration / Math.Max(Math.Abs((long)value - _currentCounterValue), 1);
        _stepCountTimer = 0;
        return finished;
    }

    protected override void FirstFrameHook()
    {
        if (Text == null)
            Log.Warning("VexaCounter: not component of Text");
    }

    protected override void FrameHook()
    {
        if (Text is not { } text)
            return;

        _stepCountTimer -= Clock.FrameTime;
        if (_currentCounterValue == CounterTargetValue)
            Rest();
        else if (_stepCountTimer <= 0)
            TakeDueSteps(text);
    }

    /// <summary>
    /// Runs in each frame that finds the number at its target, so its calls must bear repetition.
    /// The promise therefore resolves in a frame after the last step, not together with it.
    /// </summary>
    void Rest()
    {
        _stepCountTimer = 0;
        if (EffectType == EffectTypeEnum.Continoues)
        {
            _colorTweener?.KeptWhenDone(false).PlayBackwards();
            _scaleTweener?.KeptWhenDone(false).PlayBackwards();
        }
        _finishedPromise?.Resolve();
    }

    void TakeDueSteps(TextWidget text)
    {
        var distance = (long)CounterTargetValue - _currentCounterValue;
        // A slow frame can owe several steps: 0.05 seconds overdue at 0.02 a step gives 2 + 1 = 3
        // steps and leaves the timer at 0.01. A step duration of zero covers the whole distance at
        // once.
        var due = OneStepDuration > 0 ? (long)(-_stepCountTimer / OneStepDuration) + 1 : Math.Abs(distance);
        _stepCountTimer += due * OneStepDuration;
        ShowValue((int)(_currentCounterValue + Math.Clamp(distance, -due, due)));
        // A highlight begun during another would take the half-changed colour and scale as its
        // starting point.
        if (_colorTweener is not { IsOver: false } && _scaleTweener is not { IsOver: false })
            Highlight(text);
    }

    void Highlight(TextWidget text)
    {
        _colorTweener = text.TweenColor(HighlightColor, EffectDuration).Eased(Ease.InOutSine);
        _scaleTweener = Transform.TweenScale(new Vector3(Scale, Scale, 1), EffectDuration);
        if (EffectType == EffectTypeEnum.Single)
        {
            _colorTweener.Looped(2, LoopType.Yoyo);
            _scaleTweener.Looped(2, LoopType.Yoyo);
        }
        else
        {
            // Kept after reaching the highlight, so that Rest can still play them backwards.
            _colorTweener.KeptWhenDone();
            _scaleTweener.Eased(Ease.InOutSine).KeptWhenDone();
        }
    }

    void ShowValue(int value)
    {
        _currentCounterValue = value;
        Text?.Text = $"{PrequelLabel}{value}{SequelLabel}";
    }
}
