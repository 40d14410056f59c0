namespace com.norvane.tools.toolkit;

/// <summary>Entered and triggered when its stage starts, or has started; left when it finishes.</summary>
public class StageTrigger : Trigger<StageController>
{
    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        Entity?.ActivatedPromise.Then(() =>
        {
            FireEntered();
            FireTriggered();
        });
        Entity?.FinishedPromise.Then(FireLeft);
    }
}
