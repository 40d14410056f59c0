/*
 * Checks two scenery components, Appearance and FlightAnimation, on nodes built by hand and moved
 * on by stepping the host.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class AppearanceTests : EngineTest
{
    [Fact]
    public void Timed_particles_come_at_their_rate_and_stop_with_the_setting()
    {
        var setting = new PrefstoreIntItem("effects", 1);
        var drops = new ParticleEmitter { PlaysWhenEnabled = false, Lifetime = 100 };
        Host.Add(new Node("Scenery", drops, new Appearance
        {
            EnvFXSetting = setting,
            ManuallySpawnedParticleSystems = [new() { ParticleSystem = drops, EmitFrequence = new(2, 2) }],
        }));

        // At two a second, drops fall due at 0, 0.5, 1, 1.5 and 2 s, which makes 5. Their lifetime
        // of 100 keeps them all countable.
        Host.StepSeconds(2.25f);
        Assert.Equal(5, drops.ParticleCount);

        setting.BoolValue = false;
        Host.StepSeconds(2);
        Assert.Equal(5, drops.ParticleCount);
    }

    [Fact]
    public void A_flying_model_leans_the_short_way_round_and_never_quite_over()
    {
        var pitchPivot = new Node("Pitch");
        var rollPivot = new Node("Roll").With(pitchPivot);
        Host.Add(new Node("Model", new FlightAnimation { roll = -30, pitch = 200, smoothTime = 0.2f }).With(rollPivot));

        Host.Step(3);
        // From 0 to -30 the short way runs down from 360 to 330; the long way would show small
        // angles first.
        Assert.InRange(rollPivot.Transform.LocalEulers.Z, 330.5f, 359.9f);

        Host.StepSeconds(3);
        Assert.Equal(330, rollPivot.Transform.LocalEulers.Z, 0.1f);
        // The requested pitch of 200 is held at 89, just short of vertical.
        Assert.Equal(89, pitchPivot.Transform.LocalEulers.X, 0.1f);
    }
}
