namespace com.norvane.tools.toolkit;

/// <summary>An award that is given once.</summary>
public class ScoreUnit : Component
{
    public readonly EventAction<ScoreUnit> OnScoreTriggered = new();

    public int Score;
    public string Message = "";

    public bool IsTriggered { get; private set; }

    public void TriggerScore()
    {
        if (IsTriggered)
            return;

        // Set before the event fires, so a handler that calls TriggerScore again returns early and
        // gained totals already include this score.
        IsTriggered = true;
        OnScoreTriggered.Fire(this);
    }
}
