namespace com.norvane.games.veyrion.tests;

/// <summary>Begins in the first wave of the first level, with two abilities in stock.</summary>
public abstract class FirstWaveTest : GameTest
{
    protected FirstWaveTest() : base(SaveKind.Premium)
    {
        Game.OpenLevel();
        Player.PlayUntil(() => Game.State == GameController.GameStateEnum.RunningCooldown);
        Level.SetAvailableSpecialAbilities([Abilities.TimeBomb, Abilities.RandomBomb]);
        Player.PlayUntil(() => Game.State == GameController.GameStateEnum.Running);
        Host.Step(2);
    }

    protected float TimeScale => Controller.LiveTimeScale;
}
