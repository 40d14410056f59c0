namespace com.norvane.games.veyrion;

/// <summary>Stands in for an advertisement. It counts as watched once its bar is full.</summary>
public sealed class PlacardSheet : PlatformSheet
{
    public const string SkipCommand = "skip", ContinueCommand = "continue";

    public SliderWidget Bar = null!;
    public VexaButton SkipButton = null!;
    public VexaText SkipWarning = null!;
    public VexaButton ContinueButton = null!;

    readonly float _seconds;
    float _watched;

    /// <param name="seconds">How long the bar takes to fill.</param>
    /// <param name="onClosed">Learns whether the placard was watched to the end.</param>
    public PlacardSheet(float seconds, Action<bool> onClosed)
    {
        _seconds = seconds;
        OnClosed = _ => onClosed(IsWatched);
    }

    bool IsWatched => _watched >= _seconds;

    protected override void FrameHook()
    {
        _watched += Clock.FrameTime;
        Bar.Value = MathF.Min(_watched / _seconds, 1);
        SkipButton.Node.Active = SkipWarning.Node.Active = !IsWatched;
        ContinueButton.Node.Active = IsWatched;
        base.FrameHook();
    }
}
