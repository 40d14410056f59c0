using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>One picture of the gallery.</summary>
/// <param name="SetUp">Brings a fresh host, whose screen size and system language are set, to the moment to be shown.</param>
sealed record Exhibit(string Name, Action<WindowlessHost> SetUp)
{
    /// <summary>False for art without words, which is then shown in the first language only.</summary>
    public bool HasText { get; init; } = true;

    /// <summary>The real game, so many seconds after <paramref name="play"/>, with the pointer out of the way.</summary>
    public static Exhibit InGame(string name, SaveKind save, Action<GameSession> play, float seconds = 1.2f) => new(name, host =>
    {
        play(new(host, save));
        host.MovePointer(Vector2.Zero);
        host.StepSeconds(seconds);
    });

    public static Exhibit InDevelopment(Exhibit exhibit) => exhibit.Prepared(host => host.IsDevelopmentBuild = true);

    /// <summary>The same exhibit on a host that has been set up first.</summary>
    public Exhibit Prepared(Action<WindowlessHost> prepare) => this with { SetUp = prepare + SetUp };
}
