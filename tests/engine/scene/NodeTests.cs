/*
 * Checks the scene tree by running small scenes in the inherited Host: the order of hooks,
 * destruction, copies, scene loads, poses and what a frame allocates. Many tests add nodes with a
 * Probe, step the Host and compare the shared diary, cleared after the setup so that the entries
 * under test stand alone. Members run in the order they joined, and one that comes back joins at
 * the end.
 */
namespace com.norvane.engine.tests;

public sealed class NodeTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no entries carry over.
    /// </summary>
    readonly List<string> _diary = [];

    [Fact]
    public void A_tree_is_created_in_order_before_any_first_frame_and_an_inactive_part_waits()
    {
        var hidden = Probed("hidden").Inactive();
        var tree = Probed("parent").With(Probed("child"), hidden);
        Assert.Empty(_diary);

        Host.Add(tree);
        Host.Step();
        // Creation and enabling go node by node from the parent down; first frames wait until the
        // whole tree is enabled, and frames until the first frames are over. The inactive node has
        // no entry.
        Assert.Equal(
            [
                "parent created", "parent enabled", "child created", "child enabled",
                "parent first frame", "child first frame", "parent frame", "child frame",
            ],
            _diary);

        _diary.Clear();
        hidden.Active = true;
        Assert.Equal(["hidden created", "hidden enabled"], _diary);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var child = Probed("child");
        var parent = Host.Add(Probed("parent").With(child));
        Host.Step();
        _diary.Clear();

        // Destroy takes effect at the end of the step, so both nodes still get this frame, and
        // both are disabled before either is destroyed.
        parent.Destroy();
        Assert.False(parent.IsDestroyed);
        Host.Step();

        Assert.Equal(
            ["parent frame", "child frame", "parent disabled", "child disabled", "parent destroyed", "child destroyed"],
            _diary);
        Assert.True(child.IsDestroyed);
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_node_that_is_switched_off_and_on_within_a_frame_does_not_run_twice()
    {
        var (first, second) = (Host.Add(Probed("first")), Host.Add(Probed("second")));
        Host.Step();
        // Second runs after first, so first has had its frame when it is switched off and on. Its
        // return must not earn it another.
        second.Get<Probe>().EachFrame = () => (first.Active, first.Active) = (false, true);
        _diary.Clear();

        Host.Step();

        Assert.Single(_diary, "first frame");
    }

    [Fact]
    public void An_exception_in_a_hook_names_its_node_and_the_frame_goes_on()
    {
        Host.Add(new Node("base").With(Probed("turret"))).Children[0].Get<Probe>().EachFrame = () => throw new FormatException();
        Host.Add(Probed("later"));

        // The step runs to its end and throws afterwards, so the later root still gets its frame.
        var failure = Assert.Throws<InvalidOperationException>(() => Host.Step());

        Assert.Contains("base/turret", failure.Message);
        Assert.Contains("later frame", _diary);
    }

    [Fact]
    public void A_blueprint_stays_dormant_and_its_copies_can_be_copied()
    {
        var blueprint = Blueprint.Of<Probe>(() => Probed("copy").At(1, 2));

        var copyOfCopy = blueprint.Instantiate().Instantiate();

        Assert.False(blueprint.IsRunning);
        Assert.True(copyOfCopy.IsRunning);
        Assert.Equal(new(1, 2, 0), copyOfCopy.Transform.Position);
    }

    [Fact]
    public void Loading_a_scene_ends_the_last_and_empties_its_slots_but_spares_the_survivors()
    {
        var (doomed, survivor) = (Host.Add(new Probe("doomed", _diary)), Host.Add(new Probe("survivor", _diary)));
        Probe? doomedSlot = null, survivorSlot = null;
        // Fill hands the component to the setter, and null once the component has ended with its
        // scene.
        SceneSlots.Fill(doomed, value => doomedSlot = value);
        SceneSlots.Fill(survivor, value => survivorSlot = value);
        Scenes.KeepAcrossLoads(survivor.Node);
        Scenes.Register("next", () => [Probed("newcomer")]);

        Assert.False(Scenes.Load("unknown"));
        Assert.True(Scenes.Load("next"));
        Host.Step();

        Assert.Null(doomedSlot);
        Assert.Same(survivor, survivorSlot);
        // A bare component given to Host.Add gets a node named after its type, so the survivor
        // shows as Probe; it stands after the roots of the new scene.
        Assert.Equal(["newcomer", "Probe"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_stretched_rectangle_follows_its_parent()
    {
        var child = Node.Interface("child");
        var parent = Node.Interface("parent").With(child);
        child.RectTransform.Stretch(left: 20);
        // The inset of 20 at the left moves the middle by half of it, 10, whatever the parent's
        // width.
        Assert.Equal(new(10, 0, 0), child.Transform.Position);

        parent.RectTransform.Pivot = Vector2.Zero;
        parent.RectTransform.SizeDelta = new(400, 200);

        // With its pivot at zero the parent reaches from 0 to 400, so the child covers 20 to 400:
        // width 380, middle 210.
        Assert.Equal(new(380, 200), child.RectTransform.Size);
        Assert.Equal(new(210, 100, 0), child.Transform.Position);
    }

    [Fact]
    public void A_scene_whose_members_stop_and_come_back_in_turn_allocates_nothing_per_frame()
    {
        Host.Add(new Camera());
        var crowd = Enumerable.Range(0, 110).Select(i => Host.Add(new Node("star", new SpriteRenderer(Sprite.White)))).ToArray();
        Host.Step(5);

        // One leaves and one that left before comes back in every frame, as sparks and decoys do in the menu.
        var frame = 0;
        void Turn()
        {
            crowd[frame % crowd.Length].Active = false;
            // Turn 0 switches on member 100, which is still on; turn 10 switches on member 0,
            // which left ten turns before. Once ten turns are over, ten members are away after
            // each turn and 100 of the 110 are drawn.
            crowd[(frame + crowd.Length - 10) % crowd.Length].Active = true;
            frame++;
            Host.Step();
        }
        for (var i = 0; i < 10; i++)
            Turn();

        Assert.Equal(0, Allocations.During(() =>
        {
            for (var i = 0; i < 300; i++)
                Turn();
        }));
        Assert.Equal(100 * 6, Engine.DrawList.VertexCount);
    }

    [Fact]
    public void A_pose_below_follows_each_later_change_above_it_whichever_is_read_first_and_a_new_parent()
    {
        var leaf = new Node("leaf").At(1, 0);
        var middle = new Node("middle").At(0, 2).With(leaf);
        var top = new Node("top").With(middle);
        var other = new Node("other").At(0, 0, 5);
        Assert.Equal(new(1, 2, 0), leaf.Transform.Position);

        top.Transform.LocalPosition = new(10, 0, 0);
        Assert.Equal(new(11, 2, 0), leaf.Transform.Position);

        // The middle is worked out anew first, and the leaf must still see that it lags.
        top.Transform.LocalScale = new(2);
        Assert.Equal(new(10, 4, 0), middle.Transform.Position);
        // Top is at 10 with scale 2, so the leaf is at 10 + 2 * (0 + 1) = 12 across and 2 * 2 = 4
        // up.
        Assert.Equal(new(12, 4, 0), leaf.Transform.Position);

        middle.Transform.LocalPosition = new(0, 3, 0);
        top.Transform.LocalPosition = Vector3.Zero;
        Assert.Equal((new(2, 6, 0), new(0, 6, 0)), (leaf.Transform.Position, middle.Transform.Position));

        // SetParent keeps the local pose, (1, 0, 0), not the place in the world: under other at
        // depth 5 it gives (1, 0, 5).
        leaf.SetParent(other);
        Assert.Equal(new(1, 0, 5), leaf.Transform.Position);
        other.Transform.LocalPosition = Vector3.Zero;
        Assert.Equal(new(1, 0, 0), leaf.Transform.Position);
    }

    [Fact]
    public void A_still_scene_of_5000_nodes_allocates_nothing_per_frame()
    {
        Host.Add(new Camera());
        for (var i = 0; i < 5000; i++)
            Host.Add(new Node("star", new SpriteRenderer(Sprite.White) { SortingOrder = i % 7 }).At(i % 9, i % 5));
        Host.Step(5);

        Assert.Equal(0, Allocations.During(() => Host.Step(20)));
        // Shows that the frames which allocated nothing still drew the crowd.
        Assert.Equal(5000 * 6, Engine.DrawList.VertexCount);
    }

    // Once a third of the crowd has left, the gaps are closed and the others move up: each must still leave from where it is.
    [Fact]
    public void A_member_that_moved_up_when_the_gaps_closed_leaves_alone()
    {
        var crowd = Enumerable.Range(0, 12).Select(i => Host.Add(Probed($"{i}"))).ToArray();
        Host.Step();
        foreach (var i in new[] { 0, 1, 2, 3 })
            crowd[i].Active = false;
        Host.Step();
        // With 0 to 3 gone, member 8 has moved from the ninth place to the fifth.
        crowd[8].Active = false;
        crowd[0].Active = true;

        _diary.Clear();
        Host.Step(2);

        string[] running = [.. new[] { 4, 5, 6, 7, 9, 10, 11, 0 }.Select(i => $"{i} frame")];
        // The filter would let "0 first frame" through too, so the list also shows that a member
        // which comes back has no second first frame.
        Assert.Equal([.. running, .. running], _diary.Where(entry => entry.EndsWith(" frame", StringComparison.Ordinal)));
    }

    [Fact]
    public void Those_that_stop_and_come_back_run_and_are_drawn_after_those_that_stayed()
    {
        Host.Add(new Camera());
        Node[] crowd = [.. Enumerable.Range(0, 12).Select(i => Host.Add(Probed($"{i}").With(new SpriteRenderer(Sprite.White))))];
        Host.Step();
        (crowd[2].Active, crowd[5].Active) = (false, false);
        Host.Step();
        crowd[2].Active = true;

        _diary.Clear();
        Host.Step();

        // Member 2 comes back at the end; member 5 is still away, hence 11 sprites.
        Assert.Equal([.. new[] { 0, 1, 3, 4, 6, 7, 8, 9, 10, 11, 2 }.Select(i => $"{i} frame")], _diary);
        Assert.Equal(11 * 6, Engine.DrawList.VertexCount);
    }

    Node Probed(string name) => new(name, new Probe(name, _diary));

    [Fact]
    public void A_component_with_a_seldom_run_hook_can_come_and_go_without_using_up_memory()
    {
        var node = Host.Add(new PauseWatcher()).Node;
        Blink(10);

        // A bound of 4000 over 2000 rounds, 2 a round on average, leaves room for a buffer that
        // grows now and then but not for a cost that mounts up with the rounds.
        Assert.InRange(Allocations.During(() => Blink(2000)), 0, 4000);

        void Blink(int times)
        {
            for (var i = 0; i < times; i++)
            {
                (node.Active, node.Active) = (false, true);
                Host.Step();
            }
        }
    }

    sealed class PauseWatcher : Component
    {
        protected override void ApplicationPauseHook(bool paused) { }
    }
}
