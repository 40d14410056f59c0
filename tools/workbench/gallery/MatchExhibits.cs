/*
 * Stages a match from loading to pause and defeat, with helpers that build on each other. Briefing
 * opens a level in a premium session and plays up to the cooldown, Running goes on from there
 * until the match runs, and WaveStart and AbilityHint start from Running. Each helper hands the
 * game to a callback for the last steps. Briefing does not use InGame, so these entries get no
 * closing wait and have to let time pass themselves.
 */
using com.norvane.games.veyrion;
using com.norvane.testing;
using static com.norvane.games.veyrion.GameController;
using static com.norvane.workbench.Exhibit;

namespace com.norvane.workbench;

/// <summary>A match from its briefing to its end: the display, its messages, the ability picker and the pause.</summary>
sealed class MatchExhibits : IExhibitGroup
{
    const int LevelWithAllAbilities = 4;

    public IEnumerable<Exhibit> Exhibits =>
    [
        InGame("loading", SaveKind.Advanced, _ => Singleton.SetState(GameStateEnum.Loading), seconds: 1.5f),
        InGame("loading-overlay", SaveKind.Advanced, _ => MainUIController.ShowLoadingOverlay()),
        InGame("profile-choice", SaveKind.Advanced, _ => MainUIController.ShowDialogForAccountAlreadyLinked()),
        Briefing("briefing", game => game.Host.StepSeconds(1)),
        Briefing("briefing-countdown", game =>
        {
            game.Host.StepSeconds(1);
            game.Player.Click("start");
            game.Host.StepSeconds(2.5f);
        }),
        Running("running", game =>
        {
            game.SkipToWave(9);
            Play(game, 9);
        }),
        Running("running-ability", game =>
        {
            Play(game, 5);
            game.Player.Click("ability");
            Play(game, 1);
        }),
        WaveStart("first-star", 2),
        WaveStart("star-won", 8),
        WaveStart("all-stars", 16),
        Running("running-wave-cleared", game =>
        {
            game.Player.PlayUntil(() => game.Level.LevelState == StateEnum.WaveClear);
            game.Host.StepSeconds(1);
        }),
        Running("running-defeated", game =>
        {
            game.Level.DevDestroyAllProperties();
            game.Host.StepSeconds(1);
        }),
        Running("running-repeat-wave", game =>
        {
            // Set before the defeat, so that the player already accepts when the second chance is
            // offered.
            game.Player.TakesSecondChance = true;
            game.Level.DevDestroyAllProperties();
            game.Player.PlayUntil(() => game.Screens.RunningUI.RepeatWaveText.Node.ActiveInHierarchy);
            game.Host.StepSeconds(1);
        }),
        Running("repairs", game =>
        {
            Damage(game);
            game.Player.PlayUntil(() => game.Screens.WaveClearUI.ChooseUpgradeUI.Node.ActiveInHierarchy);
            game.Host.StepSeconds(2);
        }),
        Running("repaired", game =>
        {
            Damage(game);
            game.SkipToWave(2);
            game.Host.StepSeconds(3);
        }),
        Running("picker", game =>
        {
            // Replaces the three abilities that Running has set, so that the picker is filled from
            // these two.
            game.Level.SetAvailableSpecialAbilities([Abilities.TimeBomb, Abilities.ShieldOverload]);
            game.Level.AddSpecialAbility(Abilities.ShieldOverload, 0);
            Play(game, 5);
            game.Player.SwipeUp();
            game.Host.StepSeconds(1);
        }),
        .. new[] { "instantRepair", "shieldOverload", "timeBomb", "randomBomb", "weaponOverload" }.Select(AbilityHint),
        Running("pause", game => ClickThrough(game, "pause")),
        Running("pause-give-up", game => ClickThrough(game, "pause", "quitToMenu")),
        Running("pause-development", game =>
        {
            // Switched on only now, so the match up to here has run as in a normal build and the
            // pause menu opens as in a development build.
            game.Host.IsDevelopmentBuild = true;
            ClickThrough(game, "pause");
        }),
    ];

    static Exhibit Briefing(string name, Action<GameSession> then) => new(name, host =>
    {
        var game = new GameSession(host, SaveKind.Premium);
        game.OpenLevel(LevelWithAllAbilities);
        game.Player.PlayUntil(() => game.State == GameStateEnum.RunningCooldown);
        then(game);
    });

    static Exhibit Running(string name, Action<GameSession> then) => Briefing(name, game =>
    {
        // Done during the cooldown, so that the abilities are there when the match begins. Entries
        // may replace them later, as "picker" and the hints do.
        game.Level.SetAvailableSpecialAbilities([Abilities.TimeBomb, Abilities.RandomBomb, Abilities.WeaponOverload]);
        game.Player.PlayUntil(() => game.State == GameStateEnum.Running);
        then(game);
    });

    static Exhibit WaveStart(string name, int wave) => Running($"running-{name}", game =>
    {
        game.SkipToWave(wave);
        // Kept short to catch what appears as the wave begins.
        game.Host.StepSeconds(0.6f);
    });

    static Exhibit AbilityHint(string id) => Running($"hint-{id}", game =>
    {
        // Leaves one ability, so that the swipe and "select" cannot land on another. The id has to
        // match one in Abilities.All exactly, or the selection is empty.
        game.Level.SetAvailableSpecialAbilities(Abilities.All.Where(ability => ability.Id == id));
        game.Player.SwipeUp();
        ClickThrough(game, "select");
    });

    static void ClickThrough(GameSession game, params string[] commands)
    {
        game.Player.ClickThrough(commands);
        game.Host.StepSeconds(1);
    }

    static void Play(GameSession game, float seconds)
    {
        // The end is fixed once, on entry: at 12 on the clock, 5 seconds stop play at the first
        // check past 17. Unlike a plain StepSeconds, this keeps the player acting meanwhile.
        var end = Clock.Elapsed + seconds;
        game.Player.PlayUntil(() => Clock.Elapsed > end);
    }

    static void Damage(GameSession game)
    {
        // Credits for the repairs come with the damage.
        game.Level.Credits = 2000;
        game.Level.Turrets[0].Hit(1);
        // Takes all the hitpoints that this turret has left, while turret 0 loses just one, so
        // that one picture shows different degrees of damage. The level needs at least three
        // turrets and four properties for these indexes.
        game.Level.Turrets[2].Hit(game.Level.Turrets[2].Hitpoints);
        game.Level.Properties[1].Hit(1);
        game.Level.Properties[3].Hit(2);
    }
}
