namespace com.norvane.tools.toolkit;

/// <summary>Gives the award on its own node when triggered.</summary>
public class ScoreTriggerListener : SilentTriggerListener
{
    protected override void HandleTriggered() => Node.Find<ScoreUnit>()?.TriggerScore();
}
