/*
 * Checks what the renderers draw by looking for vertices in Drawn at worked-out pixel positions.
 * The constructor adds a camera that can shake, ten units in front of the origin. Tests add nodes,
 * step the host so that a frame is drawn, and then look at Drawn, a projected point or a particle
 * count. AssertDrawnAt measures from the middle of the screen with y growing upwards, so one unit
 * to the right is (10, 0).
 */
namespace com.norvane.engine.tests;

public sealed class RendererTests : EngineTest
{
    // The screen is 1280 by 720 and shows ten pixels to the unit.
    static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// Half of the screen's height, 360 pixels, shows 36 units, which makes the ten pixels to the
    /// unit.
    /// </summary>
    readonly Camera _camera = new() { HalfHeight = 36 };

    public RendererTests() => Host.Add(new Node("Camera", _camera, new CameraShake()).At(0, 0, -10));

    static void AssertDrawnAt(float x, float y, Func<Vertex, bool> which) =>
        Assert.Contains(Drawn, vertex => which(vertex) && Vector2.Distance(vertex.Position - Middle, new(x, y)) < 0.01f);

    [Theory]
    [InlineData(SpriteFacing.Heading, 90, 20, -5)]
    [InlineData(SpriteFacing.Heading, -90, -20, 5)]
    [InlineData(SpriteFacing.Heading, 0, 5, 20)]
    [InlineData(SpriteFacing.Card, 180, -5, 20)]
    public void Flat_art_follows_its_node_as_the_screen_shows_it(SpriteFacing facing, float yaw, float topRightX, float topRightY)
    {
        // Half of the size is 0.5 by 2 units, so the top right corner lies at (5, 20) unturned; a
        // heading of 90 turns it clockwise to (20, -5).
        Host.Add(new SpriteRenderer(Sprite.White) { Facing = facing, Size = new(1, 4) }).Transform.Eulers = new(0, yaw, 0);
        Host.Step();

        AssertDrawnAt(topRightX, topRightY, vertex => vertex.TexturePoint == new Vector2(1, 0));
    }

    [Fact]
    public void A_stretched_sprite_keeps_its_border_and_one_off_the_screen_is_left_out()
    {
        var panel = new Sprite("panel", new(40, 40), new(0, 0, 40, 40)) { Border = new(10), PixelsPerUnit = 10 };
        var renderer = Host.Add(new SpriteRenderer(panel) { Size = new(20, 10) });
        Host.Step();
        // The border is 10 / 40 = 0.25 of the texture and one unit on the screen, so despite the
        // stretch it ends 10 pixels inside the panel's corner at (-100, -50).
        AssertDrawnAt(-90, -40, vertex => vertex.TexturePoint == new Vector2(0.25f, 0.75f));

        // The screen reaches 64 units to the side and the panel 10 from its centre: at 73 its left
        // edge is at 63, still visible, and at 75 it is at 65.
        renderer.Transform.Position = new(73, 0, 0);
        Host.Step();
        Assert.NotEmpty(Drawn);
        renderer.Transform.Position = new(75, 0, 0);
        Host.Step();
        Assert.Empty(Drawn);
    }

    [Fact]
    public void A_trail_in_its_nodes_space_lies_behind_the_heading_and_tapers_and_fades()
    {
        var trail = Host.Add(new LineRenderer { InWorldSpace = false, StartWidth = 2, EndWidth = 1, EndColor = Color.Clear });
        trail.SetPoints(Vector3.Zero, new(0, 0, -4));
        trail.Transform.Face(new(0, -1, 0));
        Host.Step();

        // Half of each width at ten pixels to the unit gives 10 and 5. The node faces down, so the
        // point at z -4 lies 40 pixels up.
        AssertDrawnAt(10, 0, vertex => vertex.Tint.A == 255);
        AssertDrawnAt(5, 40, vertex => vertex.Tint.A == 0);
    }

    [Fact]
    public void A_shake_moves_the_picture_but_not_the_aim_and_leaves_it_where_it_was()
    {
        _camera.Node.Get<CameraShake>().Shake(count: 5, new(0.1f), distance: 0.1f, speed: 50, decay: 1);
        Host.Step();
        Assert.InRange(Vector2.Distance(Middle, _camera.WorldToScreen(Vector3.Zero)), 0.5f, 1);
        Assert.Equal(Vector3.Zero, _camera.ScreenToPlayfield(Middle));

        Host.StepSeconds(0.4f);
        Assert.Equal(Middle, _camera.WorldToScreen(Vector3.Zero));
    }

    [Fact]
    public void An_effect_placed_and_scaled_after_waking_bursts_there_and_again_when_it_is_reused()
    {
        var effect = Host.Add(new ParticleEmitter { Burst = 1, InWorldSpace = true, Duration = 0.1f, Lifetime = 0.5f });
        effect.Node.At(10, 0).Scaled(2);
        Host.Step();
        AssertDrawnAt(110, 10, _ => true);

        Host.StepSeconds(0.2f);
        Assert.Equal((false, true), (effect.IsEmitting, effect.IsAlive));
        effect.Node.Active = false;
        effect.Node.Active = true;
        Host.Step();
        // The first particle had not yet lived its 0.5 seconds, so a count of 1 shows that
        // switching the node off and on cleared it.
        Assert.Equal(1, effect.ParticleCount);

        Host.StepSeconds(0.6f);
        Assert.False(effect.IsAlive);
    }

    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.1f)]
    public void A_stream_is_as_dense_at_any_frame_rate_and_dies_away_when_stopped(float frameTime)
    {
        Host.FrameTime = frameTime;
        var snow = new ParticleEmitter { Loops = true, Prewarm = true, Rate = 50, Lifetime = 2, PlaysWhenEnabled = false };
        var weather = new ParticleEmitter { PlaysWhenEnabled = false };
        Host.Add(new Node("Weather", weather).With(new Node("Snow", snow)));

        weather.Play();
        Host.Step();
        // 50 a second living 2 seconds make 100. Prewarm has them there after one frame, and
        // playing the parent plays the child.
        Assert.InRange(snow.ParticleCount, 98, 102);
        Host.StepSeconds(3);
        Assert.InRange(snow.ParticleCount, 98, 102);

        weather.Stop();
        Host.StepSeconds(2.1f);
        Assert.False(snow.IsAlive);
    }

    [Fact]
    public void Sprites_lines_and_particles_allocate_nothing_per_frame()
    {
        Host.Add(new SpriteRenderer(Sprite.White));
        Host.Add(new LineRenderer()).SetPoints(Vector3.Zero, Vector3.One);
        Host.Add(new ParticleEmitter { Loops = true, Rate = 90, SizeOverLife = new(1, 0), ColorOverLife = new(Color.Red) });
        // One-time allocations of the first seconds stay out of the 30 measured frames.
        Host.StepSeconds(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(30);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
