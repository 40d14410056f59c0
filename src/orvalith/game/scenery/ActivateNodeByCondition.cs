/*
 * Sets its node's active state from a whole group of conditions. The first-frame hook subscribes
 * one check to both events of each condition, and a single null entry disables everything: nothing
 * is subscribed and the check returns without effect.
 */
namespace com.norvane.games.veyrion;

/// <summary>Switches its own node by conditions. Only conditions on other nodes can switch it back on.</summary>
public class ActivateNodeByCondition : Component
{
    public enum ModeEnum { Activate, Deactivate }

    public ModeEnum Mode;
    public Condition?[] ActivateConditions = [];

    public void CheckConditions()
    {
        // In Deactivate mode with one of two conditions fulfilled, false == false keeps the node
        // on; once both hold, it goes off.
        if (!ActivateConditions.Contains(null))
            Node.Active = Condition.AreAllFulfilled(ActivateConditions) == (Mode == ModeEnum.Activate);
    }

    protected override void FirstFrameHook()
    {
        if (ActivateConditions.Contains(null))
        {
            Log.Error($"Condition reference missing in: {Node.Name}");
            return;
        }

        foreach (var condition in ActivateConditions.OfType<Condition>())
        {
            condition.OnFullfilled.AddRetroactive(CheckConditions);
            condition.OnLost.AddRetroactive(CheckConditions);
        }
        // With an empty array the loop subscribes nothing, so this is the only check made from
        // here.
        CheckConditions();
    }
}
