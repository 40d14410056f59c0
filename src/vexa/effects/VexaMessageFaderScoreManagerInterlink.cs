using System.Globalization;

namespace com.norvane.tools.vexa;

/// <summary>Shows the words and the points of every score event in two message faders.</summary>
public class VexaMessageFaderScoreManagerInterlink : Component
{
    public ScoreManager ScoreManager = null!;
    public VexaMessageFader MessageFaderScore = null!;
    public VexaMessageFader MessageFaderMessage = null!;

    protected override void FirstFrameHook() => ScoreManager.OnScoreTriggered.Add(unit =>
    {
        MessageFaderMessage.Show(unit.Message);
        MessageFaderScore.Show(unit.Score.ToString(CultureInfo.InvariantCulture));
    });
}
