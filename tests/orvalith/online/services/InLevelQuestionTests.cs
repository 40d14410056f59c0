/*
 * Checks what KestrixHelper answers about a level in play: whether the picker of special abilities
 * may open, and which upgrades are on offer. Each test creates its own GameSession, brings it to
 * the state in question and then asks the static helper, so the session has to exist before the
 * question is put.
 */
using static com.norvane.games.veyrion.SurvivalWaveController;

namespace com.norvane.games.veyrion.tests;

public class InLevelQuestionTests
{
    /// <summary>
    /// A best wave of 7 opens the picker even at tutorial stage 0. With 6, stage 3 opens it only
    /// inside the lesson, and stage 5 opens it without one.
    /// </summary>
    [Theory]
    [InlineData(7, 0, false, true)]
    [InlineData(6, 3, false, false)]
    [InlineData(6, 3, true, true)]
    [InlineData(6, 5, false, true)]
    public void The_picker_opens_for_a_veteran_in_its_lesson_or_after_it(int bestWave, int stage, bool inLesson, bool mayOpen)
    {
        using var game = new GameSession();
        game.StartLevel();

        var firstLevelWaves = KestrixHelper.GameService.GetLeaderboardConfig(LeaderboardNames.WaveOf(0))!;
        GameController.LeaderboardService.OverwriteScores(new() { [firstLevelWaves] = bestWave });
        StoredItems.TutorialStage.Value = stage;
        game.Screens.ActivateSpecialAbilityUI.IsTutorial = inLesson;

        Assert.Equal(mayOpen, KestrixHelper.CanUseSpecialAbilities());
    }

    [Fact]
    public void The_picker_stays_shut_before_the_first_wave_and_while_an_ability_is_active()
    {
        using var game = new GameSession();
        game.OpenLevel();
        Assert.False(KestrixHelper.CanUseSpecialAbilities());
        game.Player.PlayUntil(() => game.State == GameController.GameStateEnum.Running);
        // Shows that the picker was open in this same level, so the refusal at the end can only
        // come from the active ability.
        Assert.True(KestrixHelper.CanUseSpecialAbilities());

        game.Level.AddSpecialAbility(Abilities.TimeBomb, 1);
        game.Level.ActivateSpecialAbility(Abilities.TimeBomb, isTutorial: false);

        Assert.False(KestrixHelper.CanUseSpecialAbilities());
    }

    [Fact]
    public void Offers_leave_out_the_start_level_passive_values_and_higher_tiers()
    {
        using var game = new GameSession();
        var weapon = game.Controller.AvailableWeapons[0];
        const WeaponData.ValueTypesEnum Damage = WeaponData.ValueTypesEnum.Damage;
        // Gives each damage row a tier equal to its level, so that a limit of 3 cuts the offers
        // after level 3. Level 1 is missing from them because the weapon starts with it.
        foreach (var row in weapon.Levels.Where(row => row.ValueType == Damage))
            row.Tier = row.Level;

        var offers = KestrixHelper.GetAvailableWeaponUpgrades(maxTier: 3);

        Assert.Equal([2, 3], offers.Where(offer => offer.ValueType == Damage).Select(offer => offer.Level));
        Assert.Equal(3, KestrixHelper.GetMaxUpgradeLevel(offers[0], maxTier: 3));
        // The result is 0 when the tier limit leaves no level to upgrade to.
        Assert.Equal(0, KestrixHelper.GetMaxUpgradeLevel(offers[0], maxTier: 1));
        // Only the values that are offered have icons.
        Assert.All<SurvivalUpgrade>(
            [.. offers, .. KestrixHelper.GetAvailableTurretUpgrades(maxTier: 3)],
            offer => Assert.NotNull(KestrixHelper.GetIconForUpgrade(offer)));
    }
}
