/*
 * On the first frame it subscribes its own Fire methods to the five events of each input, so a
 * forwarded Entered, Left or Triggered must also pass this trigger's conditions and delay.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Passes on the incidents of several triggers as its own.</summary>
public class CombinedTrigger : Trigger
{
    public Trigger?[] InputTriggers = [];

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        // One null entry leaves every input unwired, not just the missing one.
        if (InputTriggers.Contains(null))
        {
            Log.Error($"Trigger reference missing in: {Node.Name}");
            return;
        }

        foreach (var input in InputTriggers.OfType<Trigger>())
        {
            input.OnEnabled.AddRetroactive(FireEnabled);
            input.OnDisabled.AddRetroactive(FireDisabled);
            input.OnEntered.AddRetroactive(FireEntered);
            input.OnLeft.AddRetroactive(FireLeft);
            input.OnTriggered.AddRetroactive(FireTriggered);
        }
    }
}
