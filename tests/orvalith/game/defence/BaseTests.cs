/*
 * Starts level 0 before each test and checks the defended side: which turret fires, how it reloads
 * and shoots salvos, how projectiles are reused, and what upgrades and repairs restore. Turrets,
 * buildings and credits are read from Level, the data they share from Armoury, and upgrades go
 * through Level.Base. Where timing matters, a test sets the frame time or the time scale before it
 * steps the host.
 */
using TurretValue = com.norvane.games.veyrion.TurretData.ValueTypesEnum;
using WeaponValue = com.norvane.games.veyrion.WeaponData.ValueTypesEnum;

namespace com.norvane.games.veyrion.tests;

public sealed class BaseTests : GameTest
{
    public BaseTests() => Game.StartLevel(0);

    [Fact]
    public void The_nearest_turret_that_is_able_to_fires()
    {
        var (left, middle, right) = (Level.Turrets[0], Level.Turrets[1], Level.Turrets[2]);
        var fired = new List<Turret>();
        foreach (var turret in Level.Turrets)
            turret.OnFired.Add(_ => fired.Add(turret));
        // With the middle turret wrecked, the left one is nearest to the target and the right one
        // is next in line.
        middle.Hit(middle.Hitpoints);

        // The clicks outnumber the shots of the two turrets left: with a capacity of 10, 30 clicks
        // may give just 20 shots, the left turret's first.
        for (var click = 0; click < 3 * left.Capacity; click++)
            Player.ShootAt(left.Transform.Position + Vector3.UnitY * 4);

        Assert.Equal([.. Enumerable.Repeat(left, left.Capacity), .. Enumerable.Repeat(right, right.Capacity)], fired);
    }

    [Fact]
    public void A_turret_reloads_one_shot_a_cooldown_and_only_in_game_time()
    {
        var turret = Level.Turrets[0];
        // Fire returns false once the stock is empty, which ends the loop.
        while (turret.Fire(Vector3.Zero, _ => { })) { }

        Controller.LiveTimeScale = 0;
        Host.StepSeconds(2 * turret.Cooldown);
        Assert.Equal(0, turret.CurrentAmmoStock);

        Controller.LiveTimeScale = 1;
        // A cooldown counts scaled time, so real seconds are divided by the base scale. One and a
        // half cooldowns bring one shot back and leave the next half done.
        Host.StepSeconds(1.5f * turret.Cooldown / Controller.BaseTimeScale);
        Assert.Equal(1, turret.CurrentAmmoStock);
        Assert.Equal(0.5f, turret.RelativeCooldown, 0.05f);
    }

    [Fact]
    public void A_salvo_upgrade_raises_its_linked_values_and_scatters_the_next_salvo()
    {
        // Raising Number takes the values linked to it along, so the last three of the six types
        // reach level 2 together.
        Level.Base.IncreaseWeaponLevel(Armoury.Flak, WeaponValue.Number);
        var levels = WeaponData.ValueTypes.Select(type => Level.Base.GetCurrentWeaponLevel(Armoury.Flak, type));
        Assert.Equal([1, 1, 1, 2, 2, 2], levels);

        var blasts = new List<Vector3>();
        Host.FrameTime = 0.002f;
        // The aim point is the origin, so a blast's length is its distance from the aim, which
        // must equal the spread.
        Level.Turrets[1].Fire(Vector3.Zero, projectile => blasts.Add(projectile.Transform.Position));
        Host.StepSeconds(1);

        Assert.Equal(Armoury.Flak.Number, blasts.Count);
        Assert.All(blasts, blast => Assert.Equal(Armoury.Flak.Spread, blast.Length(), 0.05f));
    }

    [Fact]
    public void A_weapon_changed_mid_salvo_lets_no_further_shot_of_it_leave()
    {
        Level.Base.IncreaseWeaponLevel(Armoury.Flak, WeaponValue.Number);
        var shots = 0;
        Host.FrameTime = 0.5f;
        Level.Turrets[1].Fire(Vector3.Zero, _ => shots++);

        // No frame passes between Fire and this call, so only the first shot of the salvo has
        // left. The pending ones must be dropped even though the weapon set is the same one.
        Level.Turrets[1].SetWeapon(Armoury.Flak);
        Host.StepSeconds(4);

        Assert.Equal(1, shots);
    }

    [Fact]
    public void A_reused_projectile_does_not_report_to_the_listener_of_its_last_flight()
    {
        var (first, second) = (0, 0);
        Level.Turrets[1].Fire(Vector3.Zero, _ => first++);
        // The first projectile has to explode before the next shot, so that it is free to be used
        // again.
        Host.StepUntil(() => first > 0);

        Level.Turrets[1].Fire(Vector3.Zero, _ => second++);
        Host.StepUntil(() => second > 0);

        Assert.Equal(1, first);
    }

    [Fact]
    public void A_projectile_in_its_pool_does_not_hold_on_to_its_match()
    {
        Projectile? spent = null;
        Level.Turrets[1].Fire(Vector3.Zero, projectile => spent = projectile);

        Host.StepUntil(() => spent != null);

        Assert.Equal(0, spent!.OnExploded.GetNumberOfListeners());
    }

    [Fact]
    public void A_hit_point_upgrade_brings_a_wrecked_turret_back()
    {
        var turret = Level.Turrets[0];
        var before = turret.MaxHitpoints;
        turret.Hit(99);

        Level.Base.IncreaseTurretLevel(Armoury.Turret, TurretValue.Hitpoints);

        Assert.False(turret.Dead);
        // The turret comes back with only the points gained: a maximum raised from 3 to 4 would
        // leave it with 1.
        Assert.Equal(turret.MaxHitpoints - before, turret.Hitpoints);
    }

    /// <summary>
    /// The buildings lack 1 and 4 points, and the credits pay for two points with 7 left over. A
    /// single repair goes to the heavier damage, giving 1 and 3 with one price unspent. Repairing
    /// all takes 4 to 3, then turns to the other building and takes 1 to 0, leaving the 7.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 3)]
    [InlineData(true, 0, 3)]
    public void Paid_repairs_go_round_the_buildings_from_the_most_damaged(bool all, int lightDemand, int heavyDemand)
    {
        var (light, heavy) = (Level.Properties[0], Level.Properties[1]);
        light.Hit(1);
        heavy.Hit(4);
        var price = light.Data.RepairCostsPerHitpoint;
        Level.Credits = 2 * price + 7;

        Level.Base.RepairProperties(all);

        Assert.Equal((lightDemand, heavyDemand, (all ? 0 : price) + 7), (light.RepairDemand, heavy.RepairDemand, Level.Credits));
    }

    [Fact]
    public void Permanent_damage_cannot_be_repaired()
    {
        var building = Level.Properties[0];
        // Half of any damage is permanent here: a hit of 4 leaves 6 points, of which 2 can be
        // regained, so repair stops at 8.
        building.Init(new() { Hitpoints = 10, RepairableHitpointsFactor = 0.5f });

        building.Hit(4);
        building.Repair(building.RepairDemand);

        Assert.Equal((8, 0), (building.Hitpoints, building.RepairDemand));
    }
}
