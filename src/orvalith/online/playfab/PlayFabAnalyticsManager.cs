namespace com.norvane.tools.playfab;

/// <summary>Writes each analytics event as a backend player event. One that cannot be written is dropped.</summary>
public sealed class PlayFabAnalyticsManager : BaseAnalyticsManager
{
    public PlayFabService PlayFab = null!;

    public override void Trigger(string eventName, Dictionary<string, object> data) => PlayFab.WriteEvent(eventName, data);

    public override void Trigger(string eventName) => Trigger(eventName, []);
}
