namespace com.norvane.tools.vexa;

/// <summary>Plays a list of steps, each of which fades the texts and images of one node in and out again.</summary>
public class VexaImageTextSequencer : Component
{
    public SequenceStepConfiguration[] SequenceSteps = [];
    public bool Loop;
    public bool Autostart = true;

    bool _isPlaying;
    int _sequenceIndex;
    float _downTimer;

    /// <summary>Plays the first step in the next frame, or without <paramref name="restart"/> the one that is due.</summary>
    public void StartSequence(bool restart)
    {
        (_isPlaying, _downTimer) = (true, 0);
        if (restart)
            _sequenceIndex = 0;
    }

    public void StartSequenceWithDelay(float delay) =>
        EngineTools.InvokeDelayed(this, delay, () => StartSequence(restart: false));

    /// <summary>Steps that are already fading run to their end.</summary>
    public void StopSequence() => _isPlaying = false;

    protected override void FirstFrameHook()
    {
        foreach (var step in SequenceSteps)
            step.Init();
        _isPlaying |= Autostart;
    }

    protected override void FrameHook()
    {
        if (!_isPlaying)
            return;

        if (SequenceSteps.Length == 0)
        {
            Log.Error("No sequences found");
            StopSequence();
        }
        else if ((_downTimer -= Clock.FrameTime) <= 0)
        {
            PlayStep();
        }
    }

    void PlayStep()
    {
        var step = SequenceSteps[_sequenceIndex];
        _sequenceIndex = (_sequenceIndex + 1) % SequenceSteps.Length;
        step.FadeInOut();

        var next = SequenceSteps[_sequenceIndex];
        _isPlaying = step.Continuous && (_sequenceIndex > 0 || Loop);
        _downTimer = next.FadeInOutDelay + (next.StartWithPrecessor ? 0 : step.Duration);
    }

    public class SequenceStepConfiguration
    {
        const float FadeSeconds = 0.5f;

        public string Id = "";
        public Node Item = null!;

        /// <summary>Seconds between the step before and this one.</summary>
        public float FadeInOutDelay;

        /// <summary>Seconds of the whole step, both fades included.</summary>
        public float Duration = 5;

        /// <summary>The delay counts from the start of the step before, not from its end.</summary>
        public bool StartWithPrecessor;

        /// <summary>The next step follows by itself.</summary>
        public bool Continuous = true;

        public readonly EngineEvent OnFinished = new();

        Component[] _sequencesList = [];
        Sequence? _stepSequence;

        public void Init()
        {
            var widgets = Item.AllBelow<Widget>(includeInactive: true);
            _sequencesList = [.. widgets.Where(widget => widget is TextWidget or ImageWidget)];
            Item.Active = false;
        }

        public void FadeInOut()
        {
            if (_stepSequence is { IsPlaying: true })
                return;

            Item.Active = true;
            _stepSequence = VexaExtTools.TweenTools.CreateFadeInOutSequence(
                _sequencesList, FadeSeconds, MathF.Max(Duration - 2 * FadeSeconds, 0), Ease.InOutSine, Finish);
            _stepSequence.Play();
        }

        void Finish()
        {
            Item.Active = false;
            OnFinished.Invoke();
        }
    }
}
