/*
 * Exercises spawners, the list of living attackers, blasts and the end of a wave in a running
 * match. Tests bring attackers in with Launch or LaunchExposed, or start a match on rows of their
 * own with Replay, then step the host and read Attackers, Level and Game.State. Time passes only
 * through these steps, so their lengths are part of each test. Attackers are pooled: a reference
 * kept from an earlier launch may later stand for a new attacker.
 */
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public sealed class WaveControllerTests : QuietMatchTest
{
    /// <summary>
    /// With 2 and 3 the result is 2, so the maximum is left out, yet equal bounds of 5 launch 5. A
    /// negative number launches nobody.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 2)]
    [InlineData(5, 5, 5)]
    [InlineData(-4, -4, 0)]
    public void A_spawner_launches_its_number_after_its_delay_of_game_time(int min, int max, int launched)
    {
        Waves.MultiSpawn(new() { Data = Dart, NumberMin = min, NumberMax = max, Delay = 2, Duration = 0 });
        // The delay is 2 seconds. 1.8 seconds run, 3 pass in the pause and must not count, and the
        // last 0.3 bring game time to 2.1.
        Host.StepSeconds(1.8f);
        Controller.PauseGame();
        Host.StepSeconds(3);
        Assert.Empty(Attackers);

        Controller.ResumeGame();
        Host.StepSeconds(0.3f);
        Assert.Equal(launched, Attackers.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_living_stay_in_the_order_of_their_launches_whoever_is_taken_out(int seed)
    {
        // A fixed seed for each case makes a failing sequence repeatable.
        var random = new Random(seed);
        EnemyData[] kinds = [Dart, Kind("bomb"), Kind("missile_221")];
        // Newcomers are added at the end and removals keep the rest in place, so this list stays
        // in the order of launches.
        List<Enemy> expected = [];
        for (var round = 0; round < 6; round++)
        {
            // Pooled attackers come back with a later launch than those that stayed.
            for (var i = 0; i < 12; i++)
                expected.Add(Launch(kinds[random.Next(kinds.Length)], x: random.Next(-6, 7)));

            // ToList settles the choice first, since the loop removes from the same list. About
            // one in three is taken out each round.
            foreach (var enemy in expected.Where(_ => random.Next(3) == 0).ToList())
            {
                if (random.Next(2) == 0)
                    enemy.DestroySilent();
                else
                    enemy.Hit(enemy.HitPoints, scores: true, force: true);
                expected.Remove(enemy);
            }
            // The dying leave in the frame after their death.
            Host.Step(2);

            Assert.Equal(expected, Attackers);
        }
    }

    [Fact]
    public void Each_blast_hits_once_whatever_is_inside_or_flies_in()
    {
        var ram = LaunchExposed(Kind("missile_ram"));
        var outside = LaunchExposed(Dart, x: 5);
        Waves.AddBlast(ram.Position, radius: 1, damage: 1);
        Waves.AddBlast(ram.Position, radius: 1, damage: 1);
        Host.Step(3);
        // Two blasts of damage 1 leave the ram at 2 hitpoints after three frames inside them, so
        // neither struck again in a later frame.
        Assert.Equal((2, true), (ram.HitPoints, outside.IsAlive));

        // The blasts are still burning, so the dart moved into them is struck, while the ram keeps
        // its 2.
        outside.Transform.Position = ram.Position;
        Host.StepSeconds(1);
        Assert.Equal((2, false), (ram.HitPoints, outside.IsAlive));
        Assert.Empty(Waves.HotAreas);
    }

    [Fact]
    public void Of_two_blasts_at_one_moment_the_later_takes_the_fragments_that_the_earlier_set_free()
    {
        // Without this the fragments would be protected at birth and the second blast could not
        // kill them in the same frame.
        Kind("missile_shard").SpawnInvincibility = 0;
        var hydra = LaunchExposed(Kind("missile_hydra"));
        Waves.AddBlast(hydra.Position, radius: 1, damage: hydra.Data.Hitpoints);
        Waves.AddBlast(hydra.Position, radius: 1, damage: hydra.Data.Hitpoints);
        List<Enemy> afterTheBlasts = [];
        // The copy has to be taken inside the frame, because the dead are gone from the list once
        // it has ended.
        Host.Add(new AfterUpdate(() => afterTheBlasts = [.. Attackers]));

        Host.Step();

        // Those that the blasts killed keep their places in the list until the frame ends, and their fragments stand behind.
        Assert.Equal(4, Level.Statistics.EnemiesHit);
        Assert.Equal(4, afterTheBlasts.Count);
        Assert.Same(hydra, afterTheBlasts[0]);
        Assert.DoesNotContain(afterTheBlasts, attacker => attacker.IsAlive);
    }

    [Fact]
    public void A_blast_that_met_a_protected_attacker_spares_it_for_good()
    {
        // Launch, unlike LaunchExposed, leaves the dart protected when the blast reaches it. It
        // must still live a second later.
        var dart = Launch(Dart);
        Waves.AddBlast(dart.Position, radius: 3, damage: 1);
        Host.StepSeconds(1);
        Assert.True(dart.IsAlive);
    }

    [Fact]
    public void A_blast_takes_a_pooled_attacker_launched_anew_for_another()
    {
        // The area has to outlast the death of the first dart and the launch of the second.
        Controller.Globals.ExplosionAreaHoldonTime = 5;
        var first = LaunchExposed(Dart);
        Waves.AddBlast(first.Position, radius: 1, damage: 1);
        Host.Step(2);

        var second = LaunchExposed(Dart, x: 6);
        // Both launches use one object, so a blast that remembered only the object would spare the
        // second as already hit.
        Assert.Same(first, second);
        second.Transform.Position = Waves.HotAreas[0].Position;
        Host.Step();
        Assert.False(second.IsAlive);
    }

    [Fact]
    public void A_pooled_attacker_scores_once_in_every_match()
    {
        var first = Launch(Dart);
        Kill(first);
        // The row that never launches keeps the wave of the new match open without adding
        // attackers.
        Replay(Row(Dart, number: 1, delay: Never));

        var second = Launch(Dart);
        Kill(second);
        Assert.Same(first, second);
        Assert.Equal((Dart.Score, Dart.Score, Dart.Score), (Level.Score, Level.Credits, Level.WaveScore));
    }

    [Fact]
    public void A_wave_ends_with_its_last_attacker_but_not_while_a_spawner_waits()
    {
        Replay(Row(Dart, number: 1), Row(Dart, number: 1, delay: 3));
        Kill(Assert.Single(Attackers));
        Host.StepUntil(() => Attackers.Count == 1);
        Host.Step(2);
        // The first attacker is dead, but the spawner with a delay of 3 seconds had not launched
        // yet, so no wave may have been counted.
        Assert.Equal((GameStateEnum.Running, 0), (Game.State, Level.WavesDefeated));

        Kill(Attackers[0]);
        AwaitState(GameStateEnum.WaveClear);
        // Clearing the wave sets its own score back to 0, while the total has received both kills.
        Assert.Equal((1, 0), (Level.WavesDefeated, Level.WaveScore));
        Assert.Equal(2 * Dart.Score, KestrixHelper.TotalScore);
    }

    [Fact]
    public void A_wave_that_launches_nobody_ends_all_the_same()
    {
        // Nobody launches, so there is no last death that could end the wave.
        Replay(Row(Dart, number: 0));
        AwaitState(GameStateEnum.WaveClear);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void An_empty_spawner_does_not_end_a_wave_that_has_others()
    {
        Replay(Row(Dart, number: 0), Row(Dart, number: 1, delay: Never));
        Host.StepSeconds(1);
        Assert.Equal(GameStateEnum.Running, Game.State);
    }

    [Fact]
    public void A_second_chance_pays_for_all_on_the_field_and_leaves_no_wreck_to_touch_the_repeated_wave()
    {
        // The scout hovers over a building, where its wreck would do damage on the way down.
        var scout = Launch(Kind("vessel_scout"), Level.Properties[0].Transform.Position.X);
        Launch(Dart);
        Level.DevDestroyAllProperties();
        Game.Player.TakesSecondChance = true;
        Game.Player.PlayUntil(() => Level is { SecondChanceTaken: true, LevelState: StateEnum.Running });
        Host.Step(2);
        var paid = scout.Data.Score + Dart.Score;
        Assert.Equal((paid, 1), (Level.Score, Level.CurrentWave));

        Host.StepUntil(() =>
        {
            // Put back over the building before every check, so that the wreck cannot drift past
            // it.
            scout.Transform.Position = scout.Position with { X = Level.Properties[0].Transform.Position.X };
            return scout.IsDestroyed;
        });
        Assert.Equal(paid, Level.Score);
        Assert.All(Level.Properties, building => Assert.Equal(building.MaxHitpoints, building.Hitpoints));
    }

    [Fact]
    public void A_wreck_neither_wins_a_lost_wave_nor_scores_after_the_results()
    {
        Replay(Row(Kind("vessel_scout"), number: 1));
        Host.StepSeconds(3);
        var scout = Attackers[0];
        BringDown(scout);
        Controller.PauseGame();
        // The match ends while the wreck is still falling; its destruction afterwards must bring
        // neither score nor a won wave.
        Controller.GameOver();
        Host.StepUntil(() => scout.IsDestroyed);
        Assert.Equal((0, 0), (Level.Score, Level.WavesDefeated));

        Game.StartLevel();
        Host.StepSeconds(3);
        BringDown(scout = Attackers[0]);
        // Now the buildings fall with the wreck in the air and no attacker left, so the wave could
        // be taken for won.
        Level.DevDestroyAllProperties();
        Host.StepUntil(() => scout.IsDestroyed);
        Host.Step(2);
        Assert.Equal((0, StateEnum.Defeated), (Level.WavesDefeated, Level.LevelState));
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Leaving_a_match_takes_its_attackers_and_wrecks_along()
    {
        Launch(Dart);
        Launch(Kind("vessel_carrier"));
        // The killed scout leaves a wreck, so the search through all scenes covers the living, the
        // carrier's turrets and the fallen.
        Kill(Launch(Kind("vessel_scout")));
        Game.LeaveLevel();
        Assert.Empty(Scenes.All<Enemy>());
        Assert.Empty(Scenes.All<Turret>());
    }

    sealed class AfterUpdate(Action hook) : Component
    {
        protected override void AfterUpdateHook() => hook();
    }
}
