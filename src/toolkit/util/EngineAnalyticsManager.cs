namespace com.norvane.tools.toolkit;

/// <summary>The sink for the engine's own analytics service.</summary>
public class EngineAnalyticsManager : BaseAnalyticsManager
{
    public override void Trigger(string eventName, Dictionary<string, object> data) => CustomEvents.Send(eventName, data);

    public override void Trigger(string eventName) => Trigger(eventName, []);
}
