namespace com.norvane.games.veyrion;

/// <summary>A screen of this game, with the game and the other screens at hand.</summary>
public abstract class GameScreenUI : VexaBaseUIController
{
    protected static GameController Game => GameController.Singleton;
    protected static MainUIController Screens => MainUIController.Singleton;
}
