using System.Text.Json.Nodes;

namespace com.norvane.games.veyrion.tests;

/// <summary>Tests that begin with a game that has started and is logged in.</summary>
public abstract class OnlineTest : IDisposable
{
    protected OnlineTest() => World.Start();

    private protected OnlineWorld World { get; } = new();

    private protected PlainGameService Game => World.Game;

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The bodies of the running game's requests of one name.</summary>
    protected List<JsonObject> Sent(string name) =>
        [.. World.Wire.Requests.Where(request => request.Name == name).Select(request => request.Body)];
}
