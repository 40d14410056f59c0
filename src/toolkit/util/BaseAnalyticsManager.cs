namespace com.norvane.tools.toolkit;

/// <summary>A sink that forwards analytics events to one destination.</summary>
public abstract class BaseAnalyticsManager : Component
{
    public abstract void Trigger(string eventName, Dictionary<string, object> data);

    public abstract void Trigger(string eventName);
}
