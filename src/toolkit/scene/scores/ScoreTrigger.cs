/*
 * Subscribes on its first frame to the award in Entity and turns its announcement into a triggered
 * incident.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Triggered when its award is given.</summary>
public class ScoreTrigger : Trigger<ScoreUnit>
{
    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        if (Entity == null)
            Log.Error("Score Trigger with missing Entity");
        else
            Entity.OnScoreTriggered.Add(_ => FireTriggered());
    }
}
