namespace com.norvane.tools.toolkit;

/// <summary>Triggered by its manager's awards: all of them, the gains or the losses.</summary>
public class ScoreManagerTrigger : Trigger<ScoreManager>
{
    public enum TypeEnum { AllValues, PositiveValues, NegativeValues }

    public TypeEnum Type;

    protected override void FirstFrameHook() => Entity?.OnScoreTriggered.AddRetroactive(unit =>
    {
        if ((Type, unit.Score) is (TypeEnum.AllValues, _) or (TypeEnum.PositiveValues, > 0) or (TypeEnum.NegativeValues, < 0))
            FireTriggered();
    });
}
