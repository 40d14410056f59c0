namespace com.norvane.tools.toolkit;

/// <summary>Holds once its award has been given.</summary>
public class ScoreCondition : Condition<ScoreUnit>
{
    public enum ActionEnum { WasTriggered }

    public ActionEnum Action;

    public override bool IsFulfilled() => Entity != null && Entity.IsTriggered ^ InvertCondition;
}
