namespace com.norvane.games.veyrion.tests;

/// <summary>Tests that begin with a game that has started and is logged in.</summary>
public abstract class OnlineTest : IDisposable
{
    protected OnlineTest() => World.Start();

    private protected OnlineWorld World { get; } = new();

    private protected PlainGameService Game => World.Game;

    protected FaultyBackend Wire => World.Wire;

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }
}
