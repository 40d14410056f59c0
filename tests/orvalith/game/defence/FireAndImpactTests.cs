/*
 * Checks what happens when shots and attackers reach something, or fail to. The quiet match sends
 * no attackers of its own, so whatever flies was fired from the middle turret, launched by the
 * test or built by hand. Blasts are noted through the explosion callbacks and compared after the
 * host has stepped.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class FireAndImpactTests : QuietMatchTest
{
    Turret Middle => Level.Turrets[1];

    [Fact]
    public void A_shot_at_the_turret_itself_bursts_there_and_one_beyond_the_field_never_does()
    {
        List<Vector3> blasts = [];
        // Both shots report to one list, so a burst of the far one would show up as a second
        // entry.
        foreach (var target in new[] { Middle.Transform.Position, new(0, 50, 0) })
            Middle.Fire(target, shot => blasts.Add(shot.Transform.Position));

        Host.StepSeconds(8);

        Assert.Equal([Middle.Transform.Position], blasts);
    }

    [Fact]
    public void A_shot_in_flight_vanishes_with_its_wave()
    {
        var exploded = false;
        Middle.Fire(new(0, 4, 0), _ => exploded = true);
        // The shot is looked up while it is the only running missile; after the wave is cleared it
        // could no longer be found this way.
        var shot = Scenes.All<Missle>().Single(missile => missile.IsRunning);

        Waves.DevClearWave();
        AwaitState(GameController.GameStateEnum.WaveClear);

        Assert.Equal((false, false), (shot.IsRunning, exploded));
    }

    [Fact]
    public void A_bullet_flies_past_its_aim_point_and_explodes_once_on_what_it_touches()
    {
        // The two obstacles overlap, so the bullet meets both at about the same moment, yet may
        // explode once. Contact comes near 2 - 0.5 - 0.1 = 1.4, well past the aim point at 0.5.
        foreach (var x in new[] { -0.1f, 0.1f })
            Host.Add(new Node("Obstacle", new Collider2D { Radius = 0.5f }).At(x, 2));
        var bullet = new Bullet { Explosion = Armoury.Projectile.Get<Missle>().Explosion };
        Host.Add(new Node("Bullet", bullet, new Collider2D { Radius = 0.1f }));
        List<float> heights = [];

        bullet.Init(Armoury.Flak, Vector3.Zero, Vector3.UnitY * 0.5f);
        bullet.OnExploded.Add(_ => heights.Add(bullet.Transform.Position.Y));
        Host.StepSeconds(2);

        Assert.InRange(Assert.Single(heights), 1.4f, 2);
        Assert.True(bullet.IsDestroyed);
    }

    [Theory]
    [InlineData("missile_111", false, true)]
    [InlineData("missile_111", true, false)]
    [InlineData("bomb", false, false)]
    public void Only_a_missile_harms_a_turret_and_only_through_a_shield_that_is_down(string id, bool shielded, bool harms)
    {
        Middle.SetInvincible(shielded);
        var attacker = LaunchExposed(Kind(id));

        attacker.Transform.Position = Middle.Transform.Position + Vector3.UnitY * 0.5f;
        Host.Step(2);

        Assert.Equal(harms ? attacker.Data.Damage : 0, Middle.RepairDemand);
        // The missile is used up even against a shield, while the bomb stays alive. Neither end
        // counts as a kill, so the score remains 0.
        Assert.Equal((attacker is EnemyBomb, 0), (attacker.IsAlive, Level.Score));
    }
}
