using com.norvane.games.veyrion;

namespace com.norvane.testing;

/// <summary>Gives each test a whole game of its own, started as a <see cref="GameSession"/> starts it.</summary>
public abstract class GameTest(SaveKind save = SaveKind.Advanced, Action<WindowlessHost>? prepare = null) : IDisposable
{
    protected GameSession Game { get; } = new(save, prepare: prepare);
    protected WindowlessHost Host => Game.Host;
    protected ScriptedPlayer Player => Game.Player;
    protected GameController Controller => Game.Controller;
    protected Level Level => Game.Level;
    protected MainUIController Screens => Game.Screens;

    public virtual void Dispose() => Game.Dispose();
}
