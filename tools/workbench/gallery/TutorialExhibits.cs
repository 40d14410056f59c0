using com.norvane.games.veyrion;
using com.norvane.testing;
using StageEnum = com.norvane.games.veyrion.TutorialUI.StageEnum;

namespace com.norvane.workbench;

/// <summary>What a new player is shown in the first level.</summary>
sealed class TutorialExhibits : IExhibitGroup
{
    const int WaveOfHeavyMissiles = 3;
    const int WaveOfLesson = 7;

    public IEnumerable<Exhibit> Exhibits =>
    [
        Marker("shooting", StageEnum.HowToShoot, wave: 1, seconds: 3),
        Marker("heavy", StageEnum.BiggerEnemies, wave: 3, seconds: 4.5f),
        Marker("fast", StageEnum.FasterEnemies, wave: 5, seconds: 0.3f),
        Hint("base", wave: 2),
        Hint("turrets", wave: 2),
        Hint("bigMissiles", wave: 3),
        Hint("fastMissiles", wave: 5),
        Hint("specialAbilities", wave: 7),
        Moment("tutorial-swipe", 7, game => game.Screens.TutorialUI.ActivateSpecialAbilityPanel.IsVisible, 0.6f),
        Moment("tutorial-picker", 7, game => game.Screens.ActivateSpecialAbilityUI.Node.Active, 1),
    ];

    static Exhibit Marker(string name, StageEnum stage, int wave, float seconds) => Moment(
        $"tutorial-{name}",
        wave,
        game => game.Screens.TutorialUI.Stage == stage && Scenes.All<TutorialEnemyMarkerUI>().Any(),
        seconds);

    static Exhibit Hint(string id, int wave) =>
        Moment($"hint-{id}", wave, _ => Scenes.All<HintPopupUI>().Any(hint => hint.Id == id), 0.5f);

    static Exhibit Moment(string name, int wave, Func<GameSession, bool> hasCome, float seconds) => new(name, host =>
    {
        var game = new GameSession(host, SaveKind.Fresh);
        game.StartLevel();
        if (wave > WaveOfHeavyMissiles)
        {
            // This stage begins after a delay, and would otherwise turn up in a later wave.
            game.SkipToWave(WaveOfHeavyMissiles);
            game.Player.PlayUntil(() => game.Screens.TutorialUI.Stage == StageEnum.BiggerEnemies);
        }
        game.SkipToWave(wave);

        // Markers need missiles that are left alone, but a base left alone may fall before the ability lesson.
        if (wave < WaveOfLesson)
            game.Player.Skill = Skill.Idle;
        game.Player.PlayUntil(() => hasCome(game));
        host.StepSeconds(seconds);
    });
}
