/*
 * Checks which contacts colliders and rays report, and in what order. The tests place nodes, step
 * the host so that contacts are worked out, and read what the listeners wrote down; the ray test
 * queries Contacts2D directly. Witness keeps one list for contact, volume and collision calls,
 * while Diarist nodes share a diary that shows the order between listeners. Steps matter: the
 * position at one step is where the sweep of the next begins.
 */
namespace com.norvane.engine.tests;

public sealed class ContactTests : EngineTest
{
    readonly Witness _witness = new();

    /// <summary>
    /// The roof's half width 1 plus the radius 0.25 reaches to 1.25, so 1.2 touches and 1.3 misses.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1.2f, 1)]
    [InlineData(1.3f, 0)]
    public void Nothing_fast_passes_through_a_target(float x, int contacts)
    {
        Host.Add(new Node("roof", new Collider2D { Size = new(2, 0.1f) }, _witness));
        var missile = Host.Add(new Node("missile", new Collider2D { Radius = 0.25f }).At(x, 5));
        Host.Step();

        // The ten units are crossed in one step, with no overlap at either end, so it takes a
        // sweep of the path to find the roof.
        missile.At(x, -5);
        Host.Step(3);

        Assert.Equal(contacts, _witness.Seen.Count);
    }

    [Fact]
    public void Each_target_hears_its_contacts_of_a_step_together_in_the_order_in_which_the_others_came()
    {
        var diary = new List<string>();
        foreach (var name in new[] { "roof", "wall" })
            Host.Add(new Node(name, new Collider2D { Size = new(4, 4) }, new Diarist(name, diary)));
        // These two overlap each other as well, but have no listener, so that pair is missing from
        // the diary.
        foreach (var name in new[] { "first", "second" })
            Host.Add(new Node(name, new Collider2D { Radius = 0.25f }));

        Host.Step();

        Assert.Equal(
            ["roof met wall", "roof met first", "roof met second", "wall met roof", "wall met first", "wall met second"], diary);
    }

    [Fact]
    public void A_pooled_object_sweeps_nothing_on_its_way_back_and_touches_afresh()
    {
        Host.Add(new Node("roof", new Collider2D(), _witness));
        var missile = Host.Add(new Node("missile", new Collider2D { Radius = 0.25f }).At(0, -5));
        // The first round jumps from -5 to 5 across the roof while the missile is reused, and must
        // give no contact. The two placings at 0 give one each, the second because switching off
        // forgets the first.
        foreach (var y in new[] { 5, 0, 0 })
        {
            Host.Step(3);
            (missile.Active, missile.Active) = (false, true);
            missile.At(0, y);
        }
        Host.Step(3);

        Assert.Equal(["touched missile", "touched missile"], _witness.Seen);
    }

    [Fact]
    public void A_listener_reused_from_its_pool_hears_no_contact_of_its_earlier_life()
    {
        var shot = Host.Add(new Node("shot", new Collider2D(), _witness));
        // The first contact sends the shot through its pool and out of reach, so the second
        // contact, due in that same step, must not be delivered.
        _witness.AfterContact = () => (shot.Active, shot.Active, shot.Transform.Position) = (false, true, new(0, 50, 0));
        Host.Add(new Node("first", new Collider2D()));
        Host.Add(new Node("second", new Collider2D()));

        Host.Step(3);

        Assert.Equal(["touched first"], _witness.Seen);
    }

    [Fact]
    public void A_body_falls_through_a_volume_and_comes_to_rest_on_a_floor()
    {
        Host.Add(new Node("floor", new Collider3D { Size = new(10, 0.05f, 10) }));
        Host.Add(new Node("gate", new Collider3D { IsTrigger = true }).At(0, 5));
        var ball = Host.Add(new Node("ball", new Collider3D { Radius = 0.1f }, new RigidBody(), _witness).At(0, 30));

        Host.StepSeconds(5);

        Assert.Equal(["entered gate", "left gate", "collided with floor"], _witness.Seen);
        // Radius 0.1 plus half of the floor's thickness of 0.05 is 0.125.
        Assert.Equal(0.125f, ball.Transform.Position.Y, 0.002f);
    }

    [Fact]
    public void A_ray_finds_only_its_layer_within_its_length()
    {
        // The far target begins at 12 - 0.5 = 11.5, beyond the length of 10. The offset of 0.3 is
        // below the radius, so a ray along y 0 still meets the one at 3.
        var targets = new[] { ("hit", "foe", 3), ("friend", "", 4), ("far", "foe", 12), ("behind", "foe", -3) };
        foreach (var (name, layer, x) in targets)
            Host.Add(new Node(name, new Collider2D { Radius = 0.5f }) { Layer = layer }.At(x, 0.3f));
        var hits = new List<Collider2D>();

        Contacts2D.CastRay(Vector2.Zero, Vector2.UnitX, 10, "foe", hits);

        Assert.Equal("hit", Assert.Single(hits).Node.Name);
    }

    sealed class Diarist(string name, List<string> diary) : Component, IContactListener
    {
        public void ContactBegan(Collider2D other) => diary.Add($"{name} met {other.Node.Name}");
    }

    sealed class Witness : Component, IContactListener, IVolumeListener, ICollisionListener
    {
        public List<string> Seen { get; } = [];

        public Action? AfterContact { get; set; }

        public void ContactBegan(Collider2D other)
        {
            Seen.Add($"touched {other.Node.Name}");
            // Runs after the contact is recorded, so a test that recycles the node here still
            // finds the entry.
            AfterContact?.Invoke();
        }

        public void VolumeEntered(Collider3D other) => Seen.Add($"entered {other.Node.Name}");

        public void VolumeLeft(Collider3D other) => Seen.Add($"left {other.Node.Name}");

        public void CollisionBegan(Collision collision) => Seen.Add($"collided with {collision.Other.Node.Name}");
    }
}
