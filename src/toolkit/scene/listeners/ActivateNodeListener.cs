/*
 * Maps each incident of its trigger, and its own first frame, to an action for every entry in
 * NodeActions. The handlers all pass through Apply, which asks the entry for its action, checks
 * the entry's conditions and then writes the node's active state. Entries run in array order, so
 * when two switch the same node, the later one decides.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Switches nodes on and off, each in its own way for each incident.</summary>
public class ActivateNodeListener : SilentTriggerListener
{
    public enum ActionEnum { None, Activate, Deactivate, ToggleActive }

    public enum IncidentEnum { None, Entered, Left, Triggered, Start, Enabled, Disabled }

    public NodeAction[] NodeActions = [];

    protected override void FirstFrameHook() => Apply(IncidentEnum.Start);

    protected override void HandleEntered() => Apply(IncidentEnum.Entered);

    protected override void HandleLeft() => Apply(IncidentEnum.Left);

    protected override void HandleTriggered() => Apply(IncidentEnum.Triggered);

    void Apply(IncidentEnum incident)
    {
        foreach (var entry in NodeActions)
        {
            var action = entry.ActionFor(incident);
            // The start action skips the conditions, so it sets a node's initial state whatever
            // they say. A toggle reads the node's current state: two toggling entries for one node
            // cancel each other out.
            if (action != ActionEnum.None && (incident == IncidentEnum.Start || Condition.AreAllFulfilled(entry.Conditions)))
                entry.Node.Active = action == ActionEnum.ToggleActive ? !entry.Node.Active : action == ActionEnum.Activate;
        }
    }

    public class NodeAction
    {
        public Node Node = null!;
        public ActionEnum StartAction;
        public ActionEnum EnteredAction;
        public ActionEnum LeftAction;
        public ActionEnum TriggeredAction;

        /// <summary>All must hold for every action but the one at the start.</summary>
        public Condition?[] Conditions = [];

        internal ActionEnum ActionFor(IncidentEnum incident) => incident switch
        {
            IncidentEnum.Start => StartAction,
            IncidentEnum.Entered => EnteredAction,
            IncidentEnum.Left => LeftAction,
            IncidentEnum.Triggered => TriggeredAction,
            _ => ActionEnum.None,
        };
    }
}
