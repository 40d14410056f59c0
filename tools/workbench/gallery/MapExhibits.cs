/*
 * Stages the way into a level, through the map, the energy gate and the choice of abilities. OnMap
 * prepares a career, a newly unlocked level and a set amount of energy, opens the map and then
 * plays the entry's own steps. Choice skips the map and opens the last level directly. The entries
 * with a fresh save do without the career.
 */
using com.norvane.games.veyrion;
using com.norvane.testing;
using static com.norvane.workbench.Exhibit;

namespace com.norvane.workbench;

/// <summary>The way into a level: the map, the energy gate and the choice of abilities.</summary>
sealed class MapExhibits : IExhibitGroup
{
    /// <summary>
    /// Levels count from 0, so this is the eighth, in line with the eight threats of LevelExhibits.
    /// </summary>
    const int LastLevel = 7;

    public IEnumerable<Exhibit> Exhibits =>
    [
        InGame("map-hint", SaveKind.Fresh, game =>
        {
            game.ReachMenu();
            game.Player.Click("start");
        }),
        InGame("map-first-start", SaveKind.Fresh, game => game.OpenMap()),
        OnMap("map", SaveKind.Advanced, energy: 2, _ => { }),
        OnMap("map-premium", SaveKind.Premium, energy: 3, _ => { }),
        OnMap("map-hint-new-level", SaveKind.Advanced, energy: 3, game =>
            game.Screens.LevelSelectionUi.TutorialNewLevelUnlocked.Show()),
        InDevelopment(OnMap("map-development", SaveKind.Advanced, energy: 3, game => game.Player.Click("showDevMap"))),
        OnMap("energy", SaveKind.Advanced, energy: 2, game => game.Player.Click("start")),
        OnMap("energy-premium", SaveKind.Premium, energy: 3, game => game.Player.Click("start")),
        OnMap("energy-empty", SaveKind.Advanced, energy: 0, game => game.Player.Click("start")),
        OnMap("energy-hint", SaveKind.Advanced, energy: 0, game =>
        {
            // Clears the record of hints already shown, so that the same click as in
            // "energy-empty" can bring up the hint.
            GameController.LocalGameData.ResetHintsShown();
            game.Player.Click("start");
        }),
        OnMap("energy-refilled", SaveKind.Advanced, energy: 0, game =>
        {
            // Starts from 0 and plays on until the first energy has come back; the extra second
            // lets the display follow.
            game.Player.PlayUntil(() => KestrixHelper.CurrentEnergy > 0);
            game.Host.StepSeconds(1);
        }),
        Choice("abilities", _ => { }),
        Choice("abilities-chosen", game => game.Player.Click("select")),
        Choice("abilities-hint", game => game.Screens.SelectSpecialAbilitiesUI.HintPopup.Show()),
        Choice("abilities-offer", game =>
        {
            game.Player.Click("select");
            game.Player.Click("getMore");
        }),
        InGame("abilities-premium", SaveKind.Premium, game =>
        {
            game.OpenLevel(LastLevel);
            // The player makes the choices itself, and the picture is due once no free one is
            // left.
            game.Player.PlayUntil(() => game.Screens.SelectSpecialAbilitiesUI.CurrentFreeSelectionsCount == 0);
        }),
    ];

    static Exhibit OnMap(string name, SaveKind save, int energy, Action<GameSession> play) => InGame(name, save, game =>
    {
        game.AdvanceCareer();
        GameController.LocalGameData.NewUnlockedLevel = LastLevel;
        // Consumes the difference, so that the wanted amount remains: with 5 at hand and 2 wanted,
        // 3 go. The wanted amount must not exceed what the save holds, or the difference turns
        // negative. All this comes before OpenMap, so that the map opens on the prepared state.
        KestrixHelper.ConsumeEnergy(KestrixHelper.CurrentEnergy - energy);
        game.OpenMap();
        play(game);
    });

    static Exhibit Choice(string name, Action<GameSession> play) => InGame(name, SaveKind.Advanced, game =>
    {
        game.OpenLevel(LastLevel);
        play(game);
    });
}
