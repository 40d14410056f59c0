using static com.norvane.tools.toolkit.Trigger.IncidentEnum;

namespace com.norvane.tools.toolkit.tests;

/// <summary>Writes down the incidents that reach it.</summary>
sealed class Recorder : TriggerListener
{
    public List<Trigger.IncidentEnum> Handled { get; } = [];

    /// <summary>Puts a trigger on a node, and listens to it there.</summary>
    public static List<Trigger.IncidentEnum> Watch(Node node, Trigger trigger) =>
        node.Add(new Recorder { ExternalTrigger = node.Add(trigger) }).Handled;

    protected override void HandleEnabled() => Handled.Add(Trigger.IncidentEnum.Enabled);

    protected override void HandleDisabled() => Handled.Add(Disabled);

    protected override void HandleEntered() => Handled.Add(Entered);

    protected override void HandleLeft() => Handled.Add(Left);

    protected override void HandleTriggered() => Handled.Add(Triggered);
}
