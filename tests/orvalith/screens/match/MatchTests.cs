/*
 * Brings a premium session into the running first wave before each test of a derived class, and
 * disposes of it afterwards. The abilities are handed out during the cooldown, before the wave
 * runs.
 */
namespace com.norvane.games.veyrion.tests;

/// <summary>Begins in the first wave of the first level, with two abilities in stock.</summary>
public abstract class MatchTests : IDisposable
{
    protected MatchTests()
    {
        Game.OpenLevel();
        Player.PlayUntil(() => Game.State == GameController.GameStateEnum.RunningCooldown);
        Level.SetAvailableSpecialAbilities([Abilities.TimeBomb, Abilities.RandomBomb]);
        Player.PlayUntil(() => Game.State == GameController.GameStateEnum.Running);
        Host.Step(2);
    }

    /// <summary>
    /// The initializer runs before the constructor body, which already reaches the session through
    /// the properties below.
    /// </summary>
    protected GameSession Game { get; } = new(SaveKind.Premium);
    protected ScriptedPlayer Player => Game.Player;
    protected WindowlessHost Host => Game.Host;
    protected Level Level => Game.Level;
    protected float TimeScale => Game.Controller.LiveTimeScale;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
