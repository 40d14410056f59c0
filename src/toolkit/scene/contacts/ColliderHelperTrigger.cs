namespace com.norvane.tools.toolkit;

/// <summary>Tells its listeners of each collision at once, past its own conditions and delay.</summary>
public class ColliderHelperTrigger : Trigger<ColliderHelper>
{
    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        Entity?.OnEnter.Add(_ => OnTriggered.Fire());
    }
}
