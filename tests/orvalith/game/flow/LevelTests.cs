/*
 * Checks the rules of a running match: when its clock runs, what starting or repeating a wave
 * changes, how special abilities are used up and restored, and how often a defeat offers a second
 * chance. The tests act on the match they inherit from QuietMatchTest through Level and
 * Controller. They then step the host where the effect needs game time, and read counters and
 * states back from the level.
 */
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public sealed class LevelTests : QuietMatchTest
{
    [Fact]
    public void The_match_clock_runs_only_during_a_wave()
    {
        // Two seconds run before the pause and five during it, so a clock that ignored the pause
        // would show 7 instead of 2.
        Host.StepSeconds(2);
        Controller.PauseGame();
        Host.StepSeconds(5);
        Assert.Equal(2, Level.ElapsedTime, 0.1f);
    }

    [Fact]
    public void A_new_wave_mends_a_hit_point_and_ends_the_running_ability_but_a_repeated_one_is_not_announced()
    {
        var announced = 0;
        Level.OnWaveStarted.Add(() => PromiseAction.Wrap(() => { announced++; }));
        Level.AddSpecialAbility(Abilities.TimeBomb, 1);
        Level.ActivateSpecialAbility(Abilities.TimeBomb, isTutorial: false);
        var turret = Level.Turrets[0];
        // The damage far exceeds the turret's hit points, yet they read 0 below and not a negative
        // number. That makes the single mended point visible as 1.
        turret.Hit(99);

        // Repeating keeps wave 1, mends nothing and calls no listener, but it still ends the
        // running ability and leaves the enemies at normal speed.
        Level.RepeatLastWave();
        Assert.Equal((1, 0, 0), (Level.CurrentWave, turret.Hitpoints, announced));
        Assert.Equal((1, false), (Level.EnemySpeedTimeScale, Level.HasActiveSpecialAbilities));

        Level.StartNextWave();
        Host.Step();
        Assert.Equal((2, 1, 1), (Level.CurrentWave, turret.Hitpoints, announced));
    }

    [Fact]
    public void One_ability_runs_at_a_time_and_the_tutorial_s_is_not_counted()
    {
        Level.SetAvailableSpecialAbilities([Abilities.TimeBomb, Abilities.WeaponOverload]);
        var first = Level.ActivateSpecialAbility(Abilities.TimeBomb, isTutorial: true);
        var second = Level.ActivateSpecialAbility(Abilities.WeaponOverload, isTutorial: false);
        Assert.Equal("Already active special abilities", second.Error?.Message);
        // Both abilities began with one in stock. The tutorial's use took the time bomb's, while
        // the refused activation left the weapon overload's untouched.
        Assert.Equal([0, 1], Level.AvailableSpecialAbilities.Values);
        Assert.False(Level.IsSpecialAbilityActivatable(Abilities.WeaponOverload));

        Host.StepUntil(() => first.State == PromiseAction.StateEnum.Resolved);
        Assert.True(Level.IsSpecialAbilityActivatable(Abilities.WeaponOverload));
        Assert.Equal(0, Level.Statistics.SpecialAbilitesActivated);
    }

    [Fact]
    public void Only_used_up_abilities_are_restored_and_the_last_of_them_last()
    {
        Level.SetAvailableSpecialAbilities([Abilities.TimeBomb, Abilities.RandomBomb, Abilities.InstantRepair]);
        Assert.Empty(Level.RestorerandomSpecialAbilities(3));

        // An amount of 0 leaves these two used up. The random bomb keeps its stock, so three are
        // asked for below but two come back.
        Level.AddSpecialAbility(Abilities.TimeBomb, 0);
        Level.AddSpecialAbility(Abilities.InstantRepair, 0);
        Host.Random.Dictate(0.99);
        Assert.Equal([Abilities.TimeBomb, Abilities.InstantRepair], Level.RestorerandomSpecialAbilities(3));
        Assert.True(Level.AllSpecialAbilitiesOnStock);
    }

    [Fact]
    public void One_defeat_makes_one_offer_even_when_frames_are_shorter_than_a_physics_step()
    {
        var offers = 0;
        Game.Screens.SecondChanceUI.OnShown.Add(() => offers++);
        // Ten frames of 0.004 s make 0.04 s, so several frames fall between physics steps while
        // the level is already lost. Each of them could raise the offer again if the defeat were
        // not remembered.
        Host.FrameTime = 0.004f;
        Level.DevDestroyAllProperties();
        Host.Step(10);
        Host.FrameTime = 1 / 30f;
        Game.Player.Click("surrender");
        AwaitState(GameStateEnum.GameOver);
        Assert.Equal(1, offers);
    }
}
