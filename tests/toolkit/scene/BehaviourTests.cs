/*
 * Tests scene components by adding nodes to a host, stepping frames and reading back transforms,
 * states or drawn vertices. The constructor puts a camera at depth -10 for every test; the glow is
 * drawn through it and the level of detail is measured from it. Spins, pauses and pulses depend on
 * the time that the steps add up to, so a changed number of steps changes what is expected.
 */
using com.norvane.tools.fx;

namespace com.norvane.tools.toolkit.tests;

public class BehaviourTests : ToolkitTest
{
    public BehaviourTests() => Host.Add(new Node("camera", new Camera()).At(0, 0, -10));

    [Fact]
    public void A_glow_outlines_each_sub_mesh_behind_it_until_it_is_hidden()
    {
        Vector3[] square = [new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)];
        // The two triangles of the square are separate sub meshes, so each needs an outline of its
        // own.
        var mesh = new Mesh { Vertices = square, SubMeshes = [[0, 1, 2], [0, 2, 3]] };
        var glow = new EdgeGlow { GlowOnMouseEnter = true };
        Host.Add(new Node("model", new MeshRenderer(mesh, new(), new()), new Collider3D(), glow));
        Host.Step();
        var body = Redrawn();

        Host.MovePointer(Display.Size / 2);
        glow.GlowColor = Color.Red;
        Host.Step();
        var outlined = Redrawn();
        // Each group of three vertices is a triangle. For each sub mesh the red outline is drawn
        // before the white body, which leaves it behind.
        Assert.Equal(
            [Color.Red, Color.White, Color.Red, Color.White],
            outlined.Chunk(3).Select(triangle => (Color)triangle[0].Tint));
        // The same corner lies a quarter further from the centre in the outline than in the body.
        Assert.Equal(1.25f, FromCentre(outlined[0]) / FromCentre(body[0]), precision: 3);

        Host.MovePointer(Vector2.Zero);
        Assert.Equal(body, Redrawn());
        // The red set during the glow lasts only until the glow is hidden.
        Assert.Equal(Color.Green, glow.GlowColor);

        static float FromCentre(Vertex vertex) => Vector2.Distance(vertex.Position, Display.Size / 2);
    }

    [Fact]
    public void A_compact_mesh_keeps_only_the_vertices_of_its_triangles()
    {
        var mesh = new Mesh { Vertices = [new(0), new(1), new(2), new(3), new(4)] };

        var compact = EdgeGlow.CreateMesh2([4, 1, 3], 0, mesh);

        Assert.Equal(3, compact.Vertices.Length);
        // The indices are renumbered for the smaller vertex array, so they are followed to the
        // vertices: X must still read 4, 1, 3, whatever order the vertices are kept in.
        Assert.Equal([4, 1, 3], compact.SubMeshes[0].Select(index => compact.Vertices[index].X));
    }

    [Fact]
    public void A_sprite_pulses_between_its_looks_and_really_rests_when_stopped()
    {
        var sprite = new SpriteRenderer();
        var animator = new SpriteAnimator { DoScale = true, DoRotation = true, DoFadeColor = true };
        animator.FadeColorSmoothness = new(1, 1);
        var transform = Host.Add(new Node("sprite", sprite, animator)).Transform;
        // The first 30 frames are dropped as the run-up; the other 70 must touch both ends of each
        // range exactly.
        var looks = Enumerable.Range(0, 100).Select(_ => NextLook()).ToArray()[30..];

        Assert.Equal((1, 1.25f), (looks.Min(look => look.Scale), looks.Max(look => look.Scale)));
        Assert.Equal((-20, 20), (looks.Min(look => look.Angle), looks.Max(look => look.Angle)));
        Assert.Equal((0, 1), (looks.Min(look => look.Red), looks.Max(look => look.Red)));

        // Starts again while the animations already run. A second run left beside the first would
        // survive the stop and show as more than one distinct look.
        animator.StartAnimations();
        Host.Step();
        animator.StopAnimations();
        Assert.Single(Enumerable.Range(0, 50).Select(_ => NextLook()).Distinct());

        (float Scale, int Angle, float Red) NextLook()
        {
            Host.Step();
            // Angles are brought into the half turn either side of zero, so that 340 counts as
            // -20.
            return (transform.LocalScale.X, Maths.Round(MathTools.AngleNormalize180(transform.LocalEulers.Z)), sprite.Color.R);
        }
    }

    [Fact]
    public void Random_bursts_come_after_their_pause_and_never_from_a_system_without_weight()
    {
        var (never, always) = (Emitter(), Emitter());
        Host.Add(new RadomParticleEffects
        {
            MaxCooldown = 1,
            ParticleSystems = [new() { ParticleSystem = never, Rate = 0 }, new() { ParticleSystem = always }],
        });

        Host.Step(15);
        Assert.False(always.IsEmitting);
        Host.StepSeconds(10);

        Assert.Equal((false, true), (never.IsEmitting, always.IsEmitting));

        // The emitters do not start by themselves, so one that emits was started by the effects,
        // and looping keeps it going until it is checked.
        ParticleEmitter Emitter() => Host.Add(new ParticleEmitter { PlaysWhenEnabled = false, Loops = true });
    }

    [Fact]
    public void A_forwarder_spins_those_below_it_for_the_given_time()
    {
        var (forwarder, blade) = (new RotateSelf { Forwarder = true }, new RotateSelf { Playing = false });
        forwarder.RotationSpeed = blade.RotationSpeed = new(0, 0, -0.25f);
        Host.Add(new Node("mill", forwarder).With(new Node("blade", blade)));

        forwarder.Play(1);
        Host.StepSeconds(2);

        // A speed of 1 is a full turn a second, so -0.25 for one second is -90 degrees, read as
        // 270. If the mill turned as well, or the spin lasted both seconds, the blade would end at
        // 180.
        Assert.Equal(270, blade.Transform.Eulers.Z, precision: 2);
    }

    [Fact]
    public void A_backward_spin_keeps_its_speed_for_an_hour()
    {
        var spinner = Host.Add(new RotateSelf { RotationSpeed = new(0, 0, -0.001f) });

        Host.StepSeconds(3600);

        // 3600 seconds at -0.001 turns make -3.6 turns, or -1296 degrees, which is 144 after
        // adding four full turns. The tiny step of each frame must not be lost to rounding.
        Assert.Equal(144, spinner.Transform.Eulers.Z, tolerance: 1f);
    }

    /// <summary>
    /// The camera stands at -10, so the distances are 0.5, 5 and 10. Below the smallest minimum
    /// nothing shows, and at exactly 5 the nearer level still holds.
    /// </summary>
    [Theory]
    [InlineData(-9.5f, false, false)]
    [InlineData(-5, true, false)]
    [InlineData(0, false, true)]
    public void Only_the_level_of_detail_for_the_distance_is_shown(float depth, bool showsNear, bool showsFar)
    {
        var (near, far) = (new Node("near"), new Node("far"));
        var controller = new LodController
        {
            Lod = [new() { LOD = near, MinDistance = 1 }, new() { LOD = far, MinDistance = 5 }],
        };

        Host.Add(new Node("model", controller).At(0, 0, depth).With(near, far));
        Host.Step();

        Assert.Equal((showsNear, showsFar), (near.Active, far.Active));
    }

    [Fact]
    public void A_child_added_later_is_spaced_and_can_keep_itself_upright()
    {
        var row = Host.Add(new Node("row", new AlignObjects { Spacing = new(2, 0, 0) }).With(new Node("first")));
        row.Transform.Eulers = new(0, 0, 90);
        Host.Step();
        var added = new Node("second", new KeepRotation { LocalSpace = false, Value = 10 });

        row.With(added);
        Host.Step();

        // The spacing counts in the row's own space, so its quarter turn does not affect it.
        Assert.Equal(new(2, 0, 0), added.Transform.LocalPosition);
        // The value is a world angle here; added to the row's 90 it would read 100.
        Assert.Equal(10, added.Transform.Eulers.Z, precision: 2);
    }

    /// <summary>
    /// The node holds three components, the stripper among them. Disabling keeps all three but
    /// leaves only the stripper running.
    /// </summary>
    [Theory]
    [InlineData(DestroyAllComponents.ActionEnum.Destroy, false, 1, 1)]
    [InlineData(DestroyAllComponents.ActionEnum.Destroy, true, 0, 0)]
    [InlineData(DestroyAllComponents.ActionEnum.Disable, false, 3, 1)]
    public void A_node_can_be_stripped_of_its_components(
        DestroyAllComponents.ActionEnum action, bool itself, int left, int running)
    {
        var stripper = new DestroyAllComponents { Action = action, DestroySelf = itself };
        var node = Host.Add(new Node("prop", new Collider3D(), stripper, new RotateSelf()));

        Host.Step();

        Assert.Equal((left, running), (node.Components.Count, node.Components.Count(component => component.IsRunning)));
    }

    /// <summary>
    /// Draws without stepping, so two looks can be compared with no time passing between them.
    /// </summary>
    static Vertex[] Redrawn()
    {
        Engine.Draw();
        return Drawn;
    }
}
