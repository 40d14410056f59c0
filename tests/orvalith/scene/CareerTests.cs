/*
 * Holds the career's levels to two rules with a real GameSession: each level's wave table brings
 * in a new enemy in time for the first star, and a wave of untouched vessels still comes to an
 * end. Each test starts a level in its own session and disposes it.
 */
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public sealed class CareerTests
{
    [Fact]
    public void Every_level_shows_a_new_kind_of_attacker_before_its_first_star()
    {
        using var game = new GameSession();
        game.StartLevel();
        var tables = ((SurvivalWaveController)game.Level.WaveController).Data.LevelEnemies;
        HashSet<EnemyData> known = [];

        // Zip stops at the shorter sequence, so without this check surplus levels or tables would
        // go untested.
        Assert.Equal(Career.Levels.Length, tables.Count);
        foreach (var (level, table) in Career.Levels.Zip(tables))
        {
            Assert.Contains(table.Enemies, row => row.Wave <= level.NeededWaveDefeated && !known.Contains(row.EnemyData));
            // Enemies from waves past the star count as known too, so they are not new to later
            // levels.
            known.UnionWith(table.Enemies.Select(row => row.EnemyData));
        }
    }

    [Fact]
    public void A_wave_ends_although_nobody_shoots_its_vessels_down()
    {
        using var game = new GameSession();
        game.StartLevel();
        foreach (var kind in Resources.InFolder<EnemyData>(GlobalsData.Get().EnemiesResourcesFolder).OfType<EnemyVesselData>())
            game.Level.WaveController.DirectSpawn(kind, new(0, GlobalsData.Get().EnemyVesselSpawnHeigth, 0), Vector3.Zero);

        // The buildings are kept standing, since a defeat would end the wave too.
        game.Host.StepUntil(
            () =>
            {
                game.Level.Base.TakeSecondChance();
                return game.State == GameStateEnum.WaveClear;
            },
            withinSeconds: 60);
    }
}
