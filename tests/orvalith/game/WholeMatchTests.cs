/*
 * Plays whole matches through a GameSession and its scripted player, then compares the outcome
 * with what the game itself counted and stored. The first test carries one session from the
 * opening wave through a pause, a repair, a defeat, a second chance and the results into another
 * match, so its steps rely on their order. The other two open a fresh match for each ability, and
 * a fresh session for each seed and effects setting. Between the checks, PlayUntil lets the player
 * act until a condition holds, and the player's Skill decides whether the base is defended or left
 * to fall.
 */
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

/// <summary>The game as a player meets it: from a cold start, through clicks alone.</summary>
public sealed class WholeMatchTests
{
    /// <summary>
    /// The ability test looks up exactly one panel for each entry of Abilities.All, so this level
    /// has to offer them all; with a level that lacks one, Single would throw.
    /// </summary>
    const int LevelWithEveryAbility = 4;

    [Fact]
    public void A_match_plays_from_its_briefing_to_its_results_and_the_next_one_scores_exactly_its_kills()
    {
        using var game = new GameSession();
        game.Restart();
        var player = game.Player;
        game.StartLevel();
        var level = game.Level;
        player.PlayUntil(() => level.Score > 0);

        player.Click("pause");
        // ToList takes the positions now. A lazy query would be read after the two seconds and
        // compare the later positions with themselves.
        var positions = level.WaveController.ActiveEnemies.Select(enemy => enemy.Position).ToList();
        game.Host.StepSeconds(2);
        Assert.Equal(positions, level.WaveController.ActiveEnemies.Select(enemy => enemy.Position).ToList());

        // Two waves are cleared by the start of wave 3, and the levels bought in those breaks must
        // add up to 2.
        player.PlayUntil(() => level.CurrentWave == 3);
        Assert.Equal(2, UpgradesOf(level.Base));

        RepairABuilding(game);

        // An idle player lets the base fall. The answer to the second chance is set beforehand,
        // because PlayUntil may meet the offer as soon as the defeat is settled.
        player.Skill = Skill.Idle;
        player.TakesSecondChance = true;
        player.PlayUntil(() => level.LevelState == StateEnum.Defeated, withinSeconds: 600);
        var lostWave = level.CurrentWave;
        player.PlayUntil(() => level.LevelState == StateEnum.Running);
        Assert.Equal(lostWave, level.CurrentWave);
        Assert.DoesNotContain(level.Properties, building => building.Dead);

        // TakesSecondChance is still true, so this wait ends only if a later defeat leads to the
        // results all the same.
        player.PlayUntil(() => game.State == GameStateEnum.GameOver, withinSeconds: 600);
        Assert.Equal((level.Score, true), (KestrixHelper.GetLevelScores(0), game.Screens.GameOverUI.Node.Active));

        player.Skill = Skill.Expert;
        game.StartLevel();
        var kills = 0;
        var worth = 0;
        // The listener is added after StartLevel because it belongs to the wave controller of the
        // new match. It keeps its own tally of kills and their worth, independent of the game's
        // counters.
        game.Level.WaveController.OnEnemyDestroyed.Add(enemy => (kills, worth) = (kills + 1, worth + enemy.Data.Score));
        player.PlayUntil(() => game.Level.WavesDefeated == 3);
        // Without this range a match with no kills at all would pass the next check, as 0 equals
        // 0.
        Assert.InRange(kills, 20, 100);
        Assert.Equal((worth, kills), (game.Level.Score, game.Level.Statistics.EnemiesDestroyed));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Each_ability_can_be_chosen_fired_from_the_picker_and_runs_out()
    {
        using var game = new GameSession();
        foreach (var ability in Abilities.All)
        {
            game.Host.Time.Now += TimeSpan.FromHours(1);
            game.OpenLevel(LevelWithEveryAbility);
            game.Host.StepUntil(() => game.Screens.SelectSpecialAbilitiesUI.Node.Active);
            game.Player.Click(Scenes.All<SelectSpecialAbilityPanelUI>().Single(panel => panel.Data == ability).SelectedButton);
            game.Player.PlayUntil(() => game.State == GameStateEnum.Running && game.Level.WaveController.ActiveEnemies.Count > 1);

            game.Player.SwipeUp();
            game.Player.Click("select");
            // No ability is active until the chosen one starts, hence the null-conditional access
            // while waiting.
            game.Player.PlayUntil(() => game.Level.ActiveSpecialAbility?.Data == ability);
            game.Player.PlayUntil(() => !game.Level.HasActiveSpecialAbilities && game.State == GameStateEnum.Running);
            Assert.Equal(1, game.Level.Statistics.SpecialAbilitesActivated);
            game.LeaveLevel();
        }
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_same_seed_and_clicks_give_the_same_match_whatever_the_effects_settings()
    {
        // The runs are compared by score, shots and elapsed time after three waves. The run with
        // seed 8 shows that these figures do vary, so the equality before it means something.
        var match = Play(seed: 7, effects: true);
        Assert.Equal(match, Play(seed: 7, effects: false));
        Assert.NotEqual(match, Play(seed: 8, effects: true));

        static (int Score, int Shots, float Seconds) Play(int seed, bool effects)
        {
            using var game = new GameSession(seed: seed);
            StoredItems.HighEffects.BoolValue = StoredItems.EnvironmentEffects.BoolValue = effects;
            game.Player.Skill = Skill.Regular;
            game.StartLevel(LevelWithEveryAbility);
            game.Player.PlayUntil(() => game.Level.WavesDefeated == 3);
            return (game.Level.Score, game.Level.Statistics.MissilesFired, game.Level.ElapsedTime);
        }
    }

    /// <summary>
    /// Waits idly for damage, then defends well so that the building is still there at the next
    /// break. One click must restore one hit point and take the price of one.
    /// </summary>
    static void RepairABuilding(GameSession game)
    {
        var (player, level) = (game.Player, game.Level);
        player.Skill = Skill.Idle;
        player.PlayUntil(() => level.Properties.Exists(building => building.RepairDemand > 0));
        player.Skill = Skill.Expert;
        var damaged = level.Properties.First(building => building.RepairDemand > 0);
        player.PlayUntil(() => game.State == GameStateEnum.WaveClear && player.CanClick("repair", damaged.Node));

        var (hitpoints, credits) = (damaged.Hitpoints, level.Credits);
        player.Click("repair", damaged.Node);
        Assert.Equal((hitpoints + 1, credits - damaged.Data.RepairCostsPerHitpoint), (damaged.Hitpoints, level.Credits));
    }

    /// <summary>
    /// Values start at level 1, so each contributes its level minus 1: levels 1, 2 and 1 count as
    /// 1. A purchase that raises linked values as well counts once for each value raised.
    /// </summary>
    static int UpgradesOf(Base defended) =>
        Enum.GetValues<WeaponData.ValueTypesEnum>().Sum(value => defended.GetCurrentWeaponLevel(Armoury.Flak, value) - 1)
        + Enum.GetValues<TurretData.ValueTypesEnum>()
            .Sum(value => defended.GetCurrentTurretUpgradeLevel(Armoury.Turret, value) - 1);
}
