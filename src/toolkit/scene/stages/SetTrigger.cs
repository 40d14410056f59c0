namespace com.norvane.tools.toolkit;

/// <summary>Entered when its set starts and left when it ends; triggered at the start, or with each stage.</summary>
public class SetTrigger : Trigger<SetController>
{
    public bool TriggerOnNextStage;

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        Entity?.OnActivated.Add(() =>
        {
            FireEntered();
            if (!TriggerOnNextStage)
                FireTriggered();
        });
        Entity?.OnFinished.Add(FireLeft);
        if (TriggerOnNextStage)
            Entity?.OnNextStage.Add(_ => FireTriggered());
    }
}
