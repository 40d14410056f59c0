/*
 * Plays the announcement as a timed sequence. Show hides the resume button, decides whether there
 * is a next start position to mention, and then schedules every line and finally the button. All
 * delays are counted from the call of Show, not from the end of the line before.
 */
namespace com.norvane.games.veyrion;

/// <summary>Announces a new start position line by line, and lets the player go on once all is said.</summary>
public sealed class NewStartPositionUIController : VexaBaseUIController
{
    const float FirstLineDelay = 0.5f;
    const float SecondsPerLine = 1;

    public TextAnimation TitleAnimation = null!;
    public TextAnimation ValueAnimation = null!;
    public TextAnimation NextAnimation = null!;
    public VexaButton ResumeButton = null!;

    public override void Show()
    {
        base.Show();
        ResumeButton.Node.Active = false;

        List<TextAnimation> lines = [TitleAnimation, ValueAnimation];
        var next = KestrixHelper.NextLockedLevelStartData;
        NextAnimation.Node.Active = next != null;
        if (next != null)
        {
            // The text holds the marker "#0#", which is replaced by the number of waves needed.
            NextAnimation.Node.Get<TextWidget>().Text =
                "waveclear/newstartposition/next".Localize().Replace("#0#", $"{next.NeededWaveDefeated}");
            lines.Add(NextAnimation);
        }

        foreach (var (index, line) in lines.Index())
        {
            line.ResetToStart();
            AfterLines(index, () => line.Play());
        }
        // Takes the slot after the last line: with two lines they play at 0.5 and 1.5 seconds and
        // the button comes at 2.5; with three it comes at 3.5.
        AfterLines(lines.Count, () => ResumeButton.Node.Active = true);
    }

    void AfterLines(int count, Action action) => EngineTools.InvokeDelayed(this, FirstLineDelay + count * SecondsPerLine, action);
}
