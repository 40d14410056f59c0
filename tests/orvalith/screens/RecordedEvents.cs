namespace com.norvane.games.veyrion.tests;

/// <summary>Takes the place of the running game's analytics sinks, and keeps every event.</summary>
sealed class RecordedEvents : BaseAnalyticsManager
{
    readonly List<(string Name, Dictionary<string, object> Data)> _events = [];

    public RecordedEvents()
    {
        GameController.TitleData.SendEvents = int.MaxValue;
        GameController.Analytics.AnalyticsManagers = [this];
    }

    /// <summary>One parameter of every event with that name, in order.</summary>
    public IEnumerable<object> Of(string name, string parameter) =>
        _events.Where(sent => sent.Name == name).Select(sent => sent.Data[parameter]);

    public override void Trigger(string eventName, Dictionary<string, object> data) => _events.Add((eventName, data));

    public override void Trigger(string eventName) => Trigger(eventName, []);
}
