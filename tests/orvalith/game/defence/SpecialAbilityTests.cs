/*
 * Checks the stock of special abilities and the effect of each kind while it lasts and afterwards.
 * Apart from the stock test, abilities are started directly through Activate, and their effects
 * are read from the level, its turrets or its attackers. LiveTimeScale is set to 0 to tell effects
 * that run in game time from those that run on regardless.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class SpecialAbilityTests : GameTest
{
    public SpecialAbilityTests() => Game.StartLevel(0);

    [Fact]
    public void A_stock_set_below_none_stands_at_none_and_a_restore_gives_it_back()
    {
        Level.SetAvailableSpecialAbilities([Abilities.TimeBomb, Abilities.RandomBomb]);
        // One minus two stops at 0, not -1, so restoring one brings it back to 1. Two are asked
        // for below, but only this ability is missing from the stock.
        Level.AddSpecialAbility(Abilities.TimeBomb, -2);

        Assert.Equal([0, 1], Level.AvailableSpecialAbilities.Values);
        Assert.Equal([Abilities.TimeBomb], Level.RestorerandomSpecialAbilities(2));
        Assert.Equal([1, 1], Level.AvailableSpecialAbilities.Values);
    }

    [Fact]
    public void A_lasting_ability_holds_while_time_stands_and_is_undone_when_it_has_run_out()
    {
        (SpecialAbilityData Data, Func<bool> IsInForce)[] abilities =
        [
            (Abilities.TimeBomb, () => Level.EnemySpeedTimeScale < 1),
            (Abilities.WeaponOverload, () => Level.WeaponReloadTimeScale > 1),
            (Abilities.ShieldOverload, () => Level.Turrets[0].Invincible),
        ];
        // The conditions are functions so that they read the match at each assertion, not when the
        // table is built.
        foreach (var (data, isInForce) in abilities)
        {
            data.Duration = 0.5f;
            Activate(data);
            Controller.LiveTimeScale = 0;
            // A full second is twice the duration, but none of it counts while game time stands
            // still.
            Host.StepSeconds(1);
            Assert.True(isInForce(), data.Id);

            Controller.LiveTimeScale = 1;
            Host.StepSeconds(1);
            Assert.False(isInForce(), data.Id);
        }
    }

    [Fact]
    public void An_instant_repair_brings_a_wreck_back_behind_a_shield_that_passes()
    {
        var turret = Level.Turrets[0];
        turret.Hit(99);
        Controller.LiveTimeScale = 0;

        Activate(Abilities.InstantRepair);
        turret.Hit(99);
        Assert.False(turret.Dead);

        // The time scale is still 0 here, so the shield must run out in real time, unlike the
        // lasting abilities.
        Host.StepSeconds(Abilities.InstantRepair.InvincibleDuration + 0.1f);
        turret.Hit(99);
        Assert.True(turret.Dead);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_random_bomb_strikes_its_attacker_unless_that_was_launched_anew(bool relaunched)
    {
        Host.StepUntil(() => Level.WaveController.ActiveEnemies.Count > 0);
        Controller.LiveTimeScale = 0;
        var enemy = Level.WaveController.ActiveEnemies[0];
        // Dictated random numbers keep the choice of target from depending on chance.
        Host.Random.Dictate(0, 0.9);

        Activate(Abilities.RandomBomb);
        // Init launches the same Enemy object anew. The bomb must notice this and spare it,
        // although its reference to the target still points there.
        if (relaunched)
            enemy.Init(enemy.Data, enemy.Position, Vector3.Zero, 1);
        Host.StepSeconds(Abilities.RandomBomb.Duration);

        Assert.Equal(relaunched, enemy.IsAlive);
    }

    /// <summary>
    /// Puts the ability under the level's node without going through the picker.
    /// </summary>
    void Activate(SpecialAbilityData data) => data.GetBlueprint().Instantiate(Level.Node).Init(data, Level);
}
