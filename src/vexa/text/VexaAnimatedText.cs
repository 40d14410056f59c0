namespace com.norvane.tools.vexa;

/// <summary>A text that is revealed by the <see cref="TextAnimation"/> on its node.</summary>
public class VexaAnimatedText : VexaText
{
    /// <summary>Animates whenever the node is enabled, and stops when it is disabled.</summary>
    public bool AutoStartAnimation;

    public bool MuteSounds;

    /// <summary>A request to start the animation in the next frame.</summary>
    public bool StartAnimation { get; set; }

    public bool Playing => Animation.IsPlaying;

    TextAnimation Animation => field ??= Node.Get<TextAnimation>();

    public PromiseAction SetTextAnimated(string text)
    {
        SetText(text);
        return PromiseAction.WaitForEndOfFrame(this).Then(PlayAnimation);
    }

    /// <summary>Resolves when the animation has finished, or at once if it is already running.</summary>
    public PromiseAction PlayAnimation()
    {
        if (MuteSounds)
            Animation.Muted = true;
        return Playing ? PromiseAction.Resolved() : new((resolve, _) => Animation.Play(resolve));
    }

    public PromiseAction StopAnimation()
    {
        if (Playing)
            Animation.ResetToStart();
        return PromiseAction.Resolved();
    }

    protected override void EnableHook() => StartAnimation |= AutoStartAnimation;

    protected override void FrameHook()
    {
        if (!StartAnimation)
            return;

        StartAnimation = false;
        PlayAnimation();
    }

    protected override void DisableHook()
    {
        if (AutoStartAnimation)
            StopAnimation();
    }
}
