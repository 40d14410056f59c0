/*
 * Sends configured messages to target nodes when a trigger incident arrives. Each handler passes
 * Send its own incident type and its base handler; Send then goes through Messages in array order.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Calls methods by their names on other nodes, each at its own kind of incident.</summary>
public class SendMessageTriggerListener : TriggerListener
{
    public MessageDefinition[] Messages = [];

    public record MessageDefinition(EventTypeEnum EventType, Node Target, string Message);

    protected override void HandleEnabled() => Send(EventTypeEnum.Enabled, base.HandleEnabled);

    protected override void HandleDisabled() => Send(EventTypeEnum.Disabled, base.HandleDisabled);

    protected override void HandleEntered() => Send(EventTypeEnum.Entered, base.HandleEntered);

    protected override void HandleLeft() => Send(EventTypeEnum.Left, base.HandleLeft);

    protected override void HandleTriggered() => Send(EventTypeEnum.Triggered, base.HandleTriggered);

    /// <summary>
    /// The base handler runs first, even when no definition matches. Several definitions may share
    /// an incident, and each of them is then sent.
    /// </summary>
    void Send(EventTypeEnum incident, Action logHandled)
    {
        logHandled();
        foreach (var definition in Messages.Where(definition => definition.EventType == incident))
            definition.Target.Send(definition.Message);
    }
}
