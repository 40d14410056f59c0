/*
 * Checks the life of attackers: protection after the launch, flight, damage, splitting, children,
 * wrecks and reuse from the pool. A test launches one kind, often with its data changed
 * beforehand, lets game time pass and compares position, score and statistics. Attackers are
 * pooled, so the same object may come back in a later launch. Several tests rely on this to show
 * that nothing of the former life remains.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class AttackerTests : QuietMatchTest
{
    [Fact]
    public void Only_a_forced_hit_gets_through_the_protection_after_the_launch()
    {
        var dart = Launch(Dart);
        // At 0.2 s the protection still holds, so neither the plain hit nor the impact does harm.
        Host.StepSeconds(0.2f);
        dart.Hit(1, scores: true);
        dart.Impact();
        Assert.True(dart.IsAlive);

        dart.Hit(1, scores: true, force: true);
        // The second forced hit strikes a dart that the first one has already destroyed. Hits,
        // kills and score must each count once.
        dart.Hit(1, scores: true, force: true);
        Host.Step();
        Assert.Equal((1, 1, Dart.Score), (Level.Statistics.EnemiesHit, Level.Statistics.EnemiesDestroyed, Level.Score));
    }

    /// <summary>
    /// The draw from 0 to 1 is spread evenly over 90 percent of the field's half width on either
    /// side: the share is 1.8 * draw - 0.9, so 0.5 gives the middle.
    /// </summary>
    [Theory]
    [InlineData(0, -0.9f)]
    [InlineData(0.5, 0)]
    [InlineData(1, 0.9f)]
    public void A_missile_heads_for_its_point_of_the_ground(double draw, float shareOfHalfWidth)
    {
        // The target is drawn during the launch, so the draw has to be dictated before it.
        Host.Random.Dictate(draw);
        var missile = (EnemyMissle)Launch(Dart, x: 2, y: 5);
        var field = GameController.InnerPlayfieldExtension;
        var toTarget = new Vector3(shareOfHalfWidth * field.X, -field.Y, 0) - missile.Position;
        Assert.InRange(missile.Velocity.AngleTo(toTarget), 0, 0.1f);
        Assert.InRange(missile.Velocity.Length(), missile.SpeedMin, missile.SpeedMax);
    }

    [Fact]
    public void A_bomb_gathers_speed_straight_down_and_the_ground_takes_it_without_score()
    {
        var bomb = Launch(Kind("bomb"), x: 20, y: 0);
        Host.StepSeconds(2);
        Assert.Equal(20, bomb.Position.X, 0.001f);
        // From rest, half the acceleration times the time squared gives a * 4 / 2 after two
        // seconds, which is the 2 * a expected here.
        Assert.Equal(-bomb.Data.IncreaseSpeedPerSecond * 2, bomb.Position.Y, 0.03f);

        Host.StepUntil(() => Attackers.Count == 0);
        Assert.InRange(bomb.Position.Y, Stage.GroundLine, Stage.GroundLine + 0.3f);
        Assert.Equal((0, 0), (Level.Score, Level.Statistics.EnemiesDestroyed));
    }

    [Fact]
    public void The_sprite_shows_the_damage_and_is_whole_again_in_the_next_life()
    {
        var ram = LaunchExposed(Kind("missile_ram"));
        var body = ram.HitpointsIndicatorReplaceImage!;
        // One hit point is left, which is the heaviest damage a living attacker can show, so the
        // last sprite is expected.
        ram.Hit(ram.MaxHitpoints - 1, scores: true);
        Assert.Same(AttackerArt.Ram.States[^1], body.Sprite);

        Kill(ram);
        // The pool returns the very object that was killed, so the damaged sprite would still be
        // visible if the launch did not reset it.
        Assert.Same(ram, Launch(ram.Data));
        Assert.Same(AttackerArt.Ram.States[0], body.Sprite);
    }

    [Fact]
    public void A_timed_split_happens_once_and_costs_the_parent_its_life_without_score()
    {
        var fork = Launch(Kind("missile_fork"), y: 5);
        var split = Assert.Single(fork.Data.Spawns);
        Host.StepSeconds(split.Cooldown + 0.1f);
        // The list holds nothing but the children, which shows both that the parent is gone and
        // that a second split has not added more.
        Assert.Equal(Enumerable.Repeat(split.Data, split.NumberMin), Attackers.Select(attacker => attacker.Data));
        Assert.Equal(0, Level.Score);
    }

    [Fact]
    public void The_children_of_a_vessel_score_only_when_its_death_frees_them()
    {
        var carrier = Launch(Kind("vessel_carrier"));
        Host.StepUntil(() => Attackers.Count > 1);
        // The carrier is still alive, so the child it launched is worth nothing. Otherwise a
        // player could let it live and collect points from its children without end.
        Assert.Equal(0, Attackers[1].Score);

        Kill(carrier);
        Host.StepSeconds(0.5f);
        Assert.Contains(Attackers, child => child.Data == Dart && child.Score == Dart.Score);
    }

    [Fact]
    public void A_vessel_turns_into_the_field_and_patrols_between_its_edges()
    {
        var kind = Kind("vessel_scout");
        // Without spawns the scout flies alone, and no children disturb the field.
        kind.Spawns = [];
        var edge = GameController.InnerPlayfieldExtension.X;
        var scout = Launch(kind, x: GameController.OuterPlayfieldExtension.X);
        Host.StepUntil(() => scout.Position.X < 0);
        Assert.Equal(180, scout.Transform.Eulers.Y, 0.1f);

        Host.StepUntil(() => scout.Position.X < -edge);
        Host.StepSeconds(2);
        // The scout passed the left edge and turned. Two seconds later it is two units to the
        // right of that edge, and its angle is back from 180 to 0.
        Assert.Equal(2 - edge, scout.Position.X, 0.15f);
        Assert.Equal(0, scout.Transform.Eulers.Y, 0.1f);
    }

    [Fact]
    public void A_vessel_smokes_then_burns_and_scores_when_its_wreck_is_gone()
    {
        var kind = Kind("vessel_bomber");
        (kind.Hitpoints, kind.Spawns) = (10, []);
        var bomber = (EnemyVessel)LaunchExposed(kind, y: 2);
        // Of 10 hit points 6, 5, 3 and 2 remain in turn. Smoke begins at 5, and fire joins it at 2
        // while the smoke goes on.
        foreach (var (damage, smokes, burns) in new[] { (4, false, false), (1, true, false), (2, true, false), (1, true, true) })
        {
            bomber.Hit(damage, scores: true);
            Assert.Equal((smokes, burns), (bomber.MediumDamageEffects[0].Node.Active, bomber.HeavyDamageEffects[0].Node.Active));
        }

        Kill(bomber);
        Host.StepSeconds(5.8f);
        // The wreck still counts as an attacker at 5.8 s and has brought no score. Both change by
        // 6.2 s, yet the number of destroyed enemies stays 0.
        Assert.Equal((bomber, 0), (Assert.Single(Attackers), Level.Score));
        Host.StepSeconds(0.4f);
        Assert.Equal((kind.Score, 0, true), (Level.Score, Level.Statistics.EnemiesDestroyed, bomber.IsDestroyed));
    }

    [Fact]
    public void A_wreck_hangs_in_the_air_while_time_stands_still()
    {
        var scout = LaunchExposed(Kind("vessel_scout"), y: 2);
        Kill(scout);
        Host.StepSeconds(1);
        GameController.Singleton.LiveTimeScale = 0;
        var stoppedAt = scout.Position;
        // Eight seconds exceed the life of a wreck, so one that ignored the time scale would be
        // gone by now.
        Host.StepSeconds(8);
        Assert.Equal((stoppedAt, false), (scout.Position, scout.IsDestroyed));

        GameController.Singleton.LiveTimeScale = 1;
        Host.StepUntil(() => scout.IsDestroyed, withinSeconds: 6);
    }

    [Fact]
    public void One_crash_after_another_uses_the_same_explosion()
    {
        var scout = Kind("vessel_scout");
        scout.Spawns = [];
        // Counts inactive effects too, since a finished explosion waits in the pool. Eight seconds
        // let it return there, so the second crash finds it and the count does not rise.
        int EffectsAfterACrash()
        {
            Kill(Launch(scout, y: 0.5f));
            Host.StepSeconds(8);
            return ObjectPoolManager.Singleton.Node.AllBelow<FXObject>(includeInactive: true).Count();
        }

        Assert.Equal(EffectsAfterACrash(), EffectsAfterACrash());
    }

    [Fact]
    public void The_random_bomb_spares_a_pooled_attacker_that_was_launched_anew()
    {
        Abilities.RandomBomb.Duration = 2;
        var first = LaunchExposed(Dart);
        Level.AddSpecialAbility(Abilities.RandomBomb, 1);
        Host.Random.Dictate(0, 1);
        Level.ActivateSpecialAbility(Abilities.RandomBomb, isTutorial: false);
        // The dart dies while the bomb is still running and returns from the pool as the same
        // object. The 2.5 s below outlast the bomb's 2 s, so a bomb that held on to the bare
        // reference would strike the new life.
        Kill(first);

        Assert.Same(first, Launch(Dart, y: 5));
        Host.StepSeconds(2.5f);
        Assert.True(first.IsAlive);
    }
}
