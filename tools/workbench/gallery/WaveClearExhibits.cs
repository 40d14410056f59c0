/*
 * Shows each screen of the chain that follows a cleared wave. Every exhibit goes through Step,
 * which starts a level, lets the exhibit end a wave under conditions that call for its screen, and
 * then moves on to that screen. Those conditions, such as a star's wave, damage or used-up
 * abilities, must be in place before ClearWave. An optional last action works on the screen once
 * it is reached.
 */
using com.norvane.games.veyrion;
using com.norvane.testing;
using com.norvane.tools.vexa;
using static com.norvane.workbench.Exhibit;

namespace com.norvane.workbench;

/// <summary>The screens between two waves.</summary>
sealed class WaveClearExhibits : IExhibitGroup
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Step("star-1", chain => chain.MissionStateUI, game => game.ClearWave(StarWave(game, 0))),
        Step("star-2", chain => chain.MissionStateUI, game => game.ClearWave(StarWave(game, 1))),
        Step("star-3", chain => chain.MissionStateUI, game => game.ClearWave(StarWave(game, 2))),
        Step("level-unlocked", chain => chain.LevelUnlockedUI, game =>
        {
            // Set before the wave is cleared, so that the chain finds a newly unlocked level when
            // it runs.
            GameController.LocalGameData.NewUnlockedLevel = 2;
            game.ClearWave(StarWave(game, 0));
        }),
        Step("achievements", chain => chain.NewAchievementsUI, game => game.ClearWave(StarWave(game, 1))),
        Step("rank", chain => chain.NewRankUi, game => game.ClearWave(score: 420_000)),
        Step("upgrade", chain => chain.ChooseUpgradeUI, game => game.ClearWave()),
        Step("upgrade-repair", chain => chain.ChooseUpgradeUI, game => ClearWaveDamaged(game, turretDamage: 2),
            then: game => game.Player.Click("option1")),
        Step("upgrade-wrecked", chain => chain.ChooseUpgradeUI, game => ClearWaveDamaged(game, turretDamage: 99)),
        Step("upgrade-none", chain => chain.ChooseUpgradeUI, game =>
        {
            // With no upgrades available, the same screen is reached with nothing to offer.
            GlobalsData.Get().NumberOfAvailableUpgrades = 0;
            game.ClearWave();
        }),
        Step("upgrade-hint", chain => chain.ChooseUpgradeUI, game => game.ClearWave(),
            then: game => game.Screens.WaveClearUI.ChooseUpgradeUI.HintPopup.Show()),
        Step("restore-offer", chain => chain.RestoreSpecialsUI, ClearWaveWithoutAbilities),
        Step("restore-premium", chain => chain.RestoreSpecialsUI, ClearWaveWithoutAbilities, save: SaveKind.Premium),
        Step("restore-thanks", chain => chain.RestoreSpecialsUI, ClearWaveWithoutAbilities, then: game =>
        {
            // Accepts the advertisement, then leaves it, and gives the thanks a second to appear.
            game.Player.Click("showAd");
            game.Player.Click("continue");
            game.Host.StepSeconds(1);
        }),
        Step("restore-hint", chain => chain.RestoreSpecialsUI, ClearWaveWithoutAbilities,
            then: game => game.Screens.WaveClearUI.RestoreSpecialsUI.TutorialSpecialReload.Show()),
    ];

    /// <summary>
    /// The screen is given as a function because it is looked up only after the level has started
    /// and the wave has ended. Without a last action, the exhibit stops at the screen as the chain
    /// opened it.
    /// </summary>
    static Exhibit Step(
        string name,
        Func<WaveClearUIController, VexaBaseUIController> screen,
        Action<GameSession> endWave,
        Action<GameSession>? then = null,
        SaveKind save = SaveKind.Advanced) => InGame($"waveclear-{name}", save, game =>
        {
            game.StartLevel(1);
            endWave(game);
            game.GoOnTo(screen(game.Screens.WaveClearUI));
            then?.Invoke(game);
        });

    /// <summary>
    /// Stars count from zero here: the exhibit star-1 passes 0 and clears the wave needed for the
    /// first star.
    /// </summary>
    static int StarWave(GameSession game, int star) => game.Level.StartData.NeededWaveForStars[star];

    static void ClearWaveDamaged(GameSession game, int turretDamage)
    {
        game.Level.Credits = 2750;
        // The hitpoints are raised before the hits, so the damage lands on upgraded turrets and
        // MaxHitpoints below is the raised value.
        game.Level.Base.IncreaseTurretLevel(Armoury.Turret, TurretData.ValueTypesEnum.Hitpoints);
        game.Level.Turrets.ForEach(turret => turret.Hit(turretDamage));
        game.Level.Properties[1].Hit(1);
        // A building that was hit again after it fell, which takes several repairs to stand.
        if (turretDamage > game.Level.Turrets[0].MaxHitpoints)
            game.Level.Properties[3].Hit(5);
        game.ClearWave();
    }

    static void ClearWaveWithoutAbilities(GameSession game)
    {
        // A chance of 1 leaves nothing to the draw, so the offer does not come and go between
        // runs.
        GlobalsData.Get().ChanceForSpecialAbilityRestore = 1;
        game.UseUpAbilities();
        game.ClearWave();
    }
}
