namespace com.norvane.engine;

/// <summary>Reveals the text on its node: letter after letter rises and fades in. Until it plays, none shows.</summary>
public sealed class TextAnimation : Component
{
    /// <summary>The share of the duration that one letter takes.</summary>
    const float LetterShare = 0.4f;

    float _elapsed;
    Action? _onFinished;

    /// <summary>Seconds from the first letter's start to the last letter's arrival.</summary>
    public float Duration { get; set; } = 0.7f;

    /// <summary>Played as the animation begins.</summary>
    public string? SoundGroup { get; set; }

    public bool Muted { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the start.</summary>
    public void Play(Action? onFinished = null)
    {
        (IsPlaying, _elapsed, _onFinished) = (true, 0, onFinished);
        if (!Muted)
            Audio.Play(SoundGroup);
    }

    /// <summary>Hides the letters again; the callback of a run that was cut short is dropped.</summary>
    public void ResetToStart() => (IsPlaying, _elapsed, _onFinished) = (false, 0, null);

    internal float ShareShownOf(int letter, int letters)
    {
        var start = Duration * (1 - LetterShare) * letter / Math.Max(letters - 1, 1);
        return _elapsed > Duration ? 1 : Maths.ShareOf(start, start + Duration * LetterShare, _elapsed);
    }

    protected override void EnableHook() => Node.Find<TextWidget>()?.Animation = this;

    protected override void DisableHook() => Node.Find<TextWidget>()?.Animation = null;

    protected override void FrameHook()
    {
        if (!IsPlaying)
            return;

        _elapsed += Clock.FrameTime;
        if (_elapsed <= Duration)
            return;

        var finished = _onFinished;
        (IsPlaying, _onFinished) = (false, null);
        finished?.Invoke();
    }
}
