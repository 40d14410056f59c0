using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion;

/// <summary>Between matches, shows the living scene behind the menu and plays the menu's music.</summary>
sealed class MenuScenery(Node backdrop) : Component
{
    protected override void CreationHook() => Singleton.OnGameStateChanged.Add(change => Follow(change.New));

    void Follow(GameStateEnum state)
    {
        backdrop.Active = state is GameStateEnum.Loading or GameStateEnum.Menu or GameStateEnum.LevelSelection;
        if (backdrop.Active)
            Audio.StartPlaylist(Sounds.MusicController, Sounds.MenuMusic);
    }
}
