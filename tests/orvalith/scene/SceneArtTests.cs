/*
 * Checks what attackers, explosions, buildings, scenery and the start page show and play, without
 * a running match. Each test adds a piece of art to the host, changes its state and steps frames,
 * then reads sprites, active nodes, particles or sounds. SoundsOver is what steps the frames when
 * sounds are checked, so a state must be set before it is called.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class SceneArtTests : EngineTest
{
    public SceneArtTests()
    {
        Sounds.Install();
        Host.Add(new Node("Camera", new Camera { HalfHeight = Stage.HalfHeight }).At(0, 0, -10));
    }

    /// <summary>
    /// Each threshold is the lowest hit points at which a state still holds. With 10 hit points the
    /// whole sprite covers 10 to 7, the next state 6 to 4 and the last 3 to 1; with 1 there is only
    /// the whole one.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(2, new[] { 2, 1 })]
    [InlineData(3, new[] { 3, 2, 1 })]
    [InlineData(10, new[] { 7, 4, 1 })]
    public void An_attacker_starts_whole_and_its_damage_states_share_its_hit_points(int hitpoints, int[] thresholds)
    {
        var states = AttackerArt.Ram.StatesFor(hitpoints).ToList();

        Assert.Equal(thresholds, states.Select(state => state.MinHitpoints));
        Assert.Equal("attacker/ram", states[0].Sprite.Name);
    }

    [Fact]
    public void A_reused_explosion_is_a_ground_impact_only_when_it_is_low()
    {
        var effect = Host.Add(EffectArt.AttackerDeath(Glows.Plain).Inactive());
        // Low, high, low: the third turn shows that the ground impact and its sound come back
        // after a kill in the air.
        foreach (var height in new[] { -4.5f, 1, -4.2f })
        {
            effect.Active = true;
            effect.At(0, height);
            var heard = SoundsOver(frames: 3);

            Assert.Equal(height < 0 ? "Ground impact" : "Kill", effect.Children.Single(half => half.Active).Name);
            Assert.Equal(height < 0 ? [Sounds.GroundImpact] : [], heard);
            Host.StepSeconds(EffectArt.SecondsOf(effect));
            // Particles left over here would show up in the next use of the same effect.
            Assert.DoesNotContain(effect.AllBelow<ParticleEmitter>(), part => part.IsAlive);
            effect.Active = false;
        }
    }

    [Fact]
    public void A_building_shows_each_loss_once_and_looks_whole_when_repaired()
    {
        // Each row follows from the one before: a repeated 1 and a drop from 0 to -1 are silent,
        // since nothing more is lost, and the return to 2 is a silent repair.
        var building = Host.Add(BaseArt.Building("dome")).Get<BuildingFigure>();
        (int Hitpoints, string Sprite, string[] Sounds)[] story =
        [
            (2, "base/dome", []),
            (1, "base/dome-damaged", [Sounds.BuildingHit]),
            (1, "base/dome-damaged", []),
            (0, "base/dome-ruined", [Sounds.BuildingLost]),
            (-1, "base/dome-ruined", []),
            (2, "base/dome", []),
        ];
        foreach (var (hitpoints, sprite, sounds) in story)
        {
            building.Show(hitpoints, maxHitpoints: 2);

            Assert.Equal(sounds, SoundsOver(frames: 30));
            Assert.Equal(sprite, building.Body.Sprite!.Name);
            Assert.Equal(hitpoints < 2, building.Fire.Active);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_scenery_shows_weather_or_its_still_background_as_the_setting_says(bool effects)
    {
        Assert.All(LevelPlaces.All, place =>
        {
            var scenery = Host.Add(place.Scenery(new("effects", effects ? 1 : 0)));
            // Emitters need some time to release particles before they can be counted.
            Host.StepSeconds(0.5f);

            Assert.Equal(effects, scenery.AllBelow<ParticleEmitter>().Any(weather => weather.ParticleCount > 0));
            Assert.Equal(!effects, scenery.Get<Appearance>().StaticBackground!.ActiveInHierarchy);
            scenery.Destroy();
        });
    }

    [Fact]
    public void The_start_page_plays_on_in_silence_and_in_few_draw_calls()
    {
        Host.Add(StartBackdrop.Build(new("effects", 1)));
        var list = new DrawList();
        for (var second = 0; second < 12; second++)
        {
            Assert.Empty(SoundsOver(frames: 30));
            Renderer.DrawAll(list, Camera.Main, Display.Size);
            // At least one batch proves that something was drawn at all.
            Assert.InRange(list.Batches.Length, 1, 12);
        }
    }

    List<string> SoundsOver(int frames) =>
        [.. Listen(frames).Where(command => command.Kind == SoundCommandKind.Play).Select(command => command.Source)];
}
