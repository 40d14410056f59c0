namespace com.norvane.tools.toolkit;

/// <summary>Entered and triggered when its condition becomes true, left when it becomes false.</summary>
public class ConditionTrigger : Trigger<Condition>
{
    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        Entity?.OnFullfilled.AddRetroactive(() =>
        {
            FireEntered();
            FireTriggered();
        });
        Entity?.OnLost.AddRetroactive(FireLeft);
    }
}
