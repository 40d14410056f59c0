namespace com.norvane.tools.vexa;

/// <summary>Fades a message in, holds it and fades it out. A new message replaces the one on screen.</summary>
public class VexaMessageFader : Component
{
    public float Opacity = 1;
    public float FadeInDuration = 0.2f;
    public float StayDuration = 0.5f;
    public float FadeOutDuration = 1;

    /// <summary>The faders that several messages at once go to; they take this one's durations.</summary>
    public VexaMessageFader[] SynchronizedMessageFader = [];

    Tween? _runningSequence;

    /// <summary>Unless set, the first text on the node or below it.</summary>
    public VexaText? Text { get => field ??= Node.FindBelow<VexaText>(); set; }

    public void Show(string message)
    {
        if (Text is not { } text)
        {
            Log.Error($"Text is null in: {Node.Name}");
            return;
        }

        Reset();
        text.SetText(message);
        text.Node.Active = true;
        _runningSequence = new Sequence(text.Node)
            .Append(text.TextComponent.TweenAlpha(Opacity, FadeInDuration))
            .AppendInterval(StayDuration)
            .Append(text.TextComponent.TweenAlpha(0, FadeOutDuration))
            .WhenComplete(Reset);
    }

    /// <summary>Hands each synchronised fader one message, as far as both go.</summary>
    public void Show(string[] messages)
    {
        foreach (var (fader, message) in SynchronizedMessageFader.Zip(messages))
            fader.Show(message);
    }

    /// <summary>Hides the text at once.</summary>
    public void Reset()
    {
        _runningSequence?.Stop();
        _runningSequence = null;
        Text?.TextComponent.Alpha = 0;
        Text?.Node.Active = false;
    }

    protected override void CreationHook()
    {
        if (Text == null)
            Log.Info($"Text component not found: {Node.Name}");
        foreach (var fader in SynchronizedMessageFader)
            (fader.FadeInDuration, fader.StayDuration, fader.FadeOutDuration) = (FadeInDuration, StayDuration, FadeOutDuration);
    }

    // Its first message may be the very thing that woke it.
    protected override void FirstFrameHook()
    {
        if (_runningSequence == null)
            Reset();
    }
}
