/*
 * Checks helpers that depend on the running engine: deferred calls, timers, colliders, debug
 * drawing, screenshots and the live log. A test sets up nodes and components, moves time on with
 * Host.Step and then compares what was recorded. Nothing happens between steps, so an assertion
 * placed before or after a step decides which frame it speaks about. A few plain conversions are
 * checked without any stepping.
 */
namespace com.norvane.tools.toolkit.tests;

public class EngineToolsTests : ToolkitTest
{
    [Fact]
    public void Deferred_calls_run_at_their_moments_of_the_frame()
    {
        var context = Host.Add(new ComponentIdentifier());
        List<string> calls = [];

        // The calls are registered in another order than they are expected in, so the result shows
        // the engine's moments and not the order of registration. The delay of 0.125 falls due in
        // the second step.
        EngineTools.InvokeDelayed(context, 0.125f, () => calls.Add("delayed"));
        EngineTools.InvokeNextFrame(context, () => calls.Add("end of frame"));
        EngineTools.InvokeNextFixUpdate(context, () => calls.Add("physics"));
        Host.Step();
        calls.Add("second frame");
        Host.Step();

        Assert.Equal(["physics", "end of frame", "second frame", "delayed"], calls);
    }

    [Fact]
    public void An_inactive_context_silently_drops_all_but_a_call_without_delay()
    {
        var context = Host.Add(new ComponentIdentifier());
        context.Node.Active = false;
        List<float> calls = [];

        // The delay of 0 runs its call at once, even on an inactive node. The calls for -1 and 0.1
        // are dropped.
        foreach (var delay in new[] { -1f, 0, 0.1f })
            EngineTools.InvokeDelayed(context, delay, () => calls.Add(delay));
        Assert.False(EngineTools.InvokeNextFixUpdate(context, null));
        // Waking the node and stepping on proves that the dropped calls were not merely waiting
        // for it.
        context.Node.Active = true;
        Host.Step(5);

        Assert.Equal([0], calls);
        Assert.Empty(Host.Logged);
    }

    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.125f, 0)]
    public void A_timer_expires_once_and_only_by_falling_below_zero(float timer, int expiries)
    {
        // No step comes between the five ticks, so they belong to the same frame. A timer of 0.1
        // passes below zero once and stays silent afterwards, while 0.125 never reports.
        Host.Step();

        Assert.Equal(expiries, Enumerable.Range(0, 5).Count(_ => EngineTools.TickTimer(ref timer)));
    }

    /// <summary>
    /// -500 ms is half a second before the epoch and gives 0, where rounding down would give -1.
    /// </summary>
    [Theory]
    [InlineData(1900, 1)]
    [InlineData(-500, 0)]
    public void Unix_time_is_cut_off_toward_zero(int milliseconds, long expected) =>
        Assert.Equal(expected, EngineTools.UnixTimestampFromDateTime(DateTime.UnixEpoch.AddMilliseconds(milliseconds)));

    /// <summary>
    /// Six digits mean full opacity, and eight carry the alpha in the last pair, where 80 is 128.
    /// Unreadable digits give opaque black instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("FF8000", 255, 128, 0, 255)]
    [InlineData("ff800080", 255, 128, 0, 128)]
    [InlineData("FF80ZZ", 0, 0, 0, 255)]
    public void Hexadecimal_colours_are_read_or_give_black(string hex, byte r, byte g, byte b, byte a) =>
        Assert.Equal(new ByteColor(r, g, b, a), (ByteColor)GfxTools.ColorForHex(hex));

    [Fact]
    public void Colliders_below_a_node_can_be_switched_off_and_restored()
    {
        // The third collider starts switched off, which tells restoring the old state from simply
        // switching everything on.
        Collider3D[] colliders = [new(), new(), new() { Enabled = false }];
        var top = new Node("top", colliders[0]).With(new Node("on", colliders[1]).With(new Node("off", colliders[2])));
        Dictionary<Collider3D, bool> backup = [];

        // The backup has to be filled before the toggle, or it would record the switched-off
        // state.
        PhysicTools.GetChildCollidersStatusRecursivly(top, ref backup);
        PhysicTools.ToggleChildCollidersRecursivly(top, false);
        // The collider on the top node itself stays on, because the toggle reaches just the nodes
        // below it.
        Assert.Equal([true, false, false], colliders.Select(collider => collider.Enabled));
        PhysicTools.RevertChildCollidersStatusRecursivly(top, backup);

        Assert.Equal([true, true, false], colliders.Select(collider => collider.Enabled));
    }

    [Fact]
    public void A_debug_line_shows_in_the_editor_for_its_duration()
    {
        Host.IsDevelopmentEditor = true;
        new MathTools.Triangle2D(new(0, 0), new(0, 20), new(20, 0)).DebugDraw(Color.Blue, 1, 0.5f);

        // The line lasts 0.5 seconds: it is still drawn after seven steps and gone after the
        // eighth.
        Host.Step(7);
        Assert.NotEqual(0, DrawnVertices());
        Host.Step();

        Assert.Equal(0, DrawnVertices());

        static int DrawnVertices()
        {
            // A fresh list per call keeps vertices of an earlier count out of the result.
            var list = new DrawList();
            Renderer.DrawAll(list, null, Display.Size);
            return list.VertexCount;
        }
    }

    [Fact]
    public void A_delayed_screenshot_is_written_at_the_end_of_the_frame_with_its_overlay_shown()
    {
        var overlay = Host.Add(Node.Interface("overlay", new Canvas()).Inactive());
        (Vector2 Size, bool HasOverlay) captured = default;
        // The painter runs when the picture is taken, so it can note whether the overlay is active
        // at that very moment. The width of 64.9 arrives as 64.
        Host.Painter = list =>
        {
            captured = (list.Size, overlay.Active);
            return new(1, 1);
        };
        var helper = new ScreenshotHelper { Folder = "shots", Resolution = new(64.9f, 32), UIOverlay = overlay.Get<Canvas>() };
        var path = Path.Combine(Host.PicturesFolder, "shots", "boss.png");

        Host.Add(helper).OneFrameDelay = true;
        helper.TakeScreenshot("boss");
        // With OneFrameDelay the call returns before anything is written; the next step produces
        // the file and hides the overlay again.
        Assert.False(File.Exists(path));
        Host.Step();

        Assert.Equal((new Vector2(64, 32), true), captured);
        Assert.Equal((true, false), (File.Exists(path), overlay.Active));
    }

    [Fact]
    public void The_live_log_prefixes_what_it_has_not_been_told_to_silence()
    {
        // The static calls below obey the settings of this component, and a setting changed
        // between two calls counts from the next one. "slow" is silenced by Warnings, "back" by
        // OnlyInEditor.
        var log = Host.Add(new LiveLog { WithPrefix = "net: ", Warnings = false });

        LiveLog.Warning("slow");
        LiveLog.Error("lost");
        log.OnlyInEditor = true;
        LiveLog.Log("back");

        Assert.Equal([new LogEntry(LogLevel.Info, "net: lost")], Host.LogEntries);
    }
}
