/*
 * Checks that input reported between two frames is spread over the following ones, so that a quick
 * press and release is still seen. The tests report their events first and step the host
 * afterwards.
 */
namespace com.norvane.engine.tests;

public sealed class InputTests
{
    [Fact]
    public void Clicks_within_one_frame_arrive_in_successive_frames_with_their_positions()
    {
        using var host = new WindowlessHost();
        foreach (var x in new[] { 10, 20 })
        {
            Input.Report(new InputEvent.PointerChanged(new(x, 0), Down: true));
            Input.Report(new InputEvent.PointerChanged(new(x + 1, 0), Down: false));
        }

        var seen = new List<(TouchPhase, float)>();
        // Four touches are due; the fifth frame would reveal one that is repeated.
        for (var frame = 0; frame < 5; frame++)
        {
            host.Step();
            seen.AddRange(Input.Touches.Select(touch => (touch.Phase, touch.Position.X)));
        }

        Assert.Equal([(TouchPhase.Began, 10), (TouchPhase.Ended, 11), (TouchPhase.Began, 20), (TouchPhase.Ended, 21)], seen);
    }

    [Fact]
    public void A_shortcut_struck_within_one_frame_is_seen_with_its_modifier()
    {
        using var host = new WindowlessHost();
        foreach (var (key, down) in new[] { (Key.Control, true), (Key.V, true), (Key.V, false), (Key.Control, false) })
            Input.Report(new InputEvent.KeyChanged(key, down));

        // Both releases are already reported, yet the frame that shows V pressed still holds
        // Control; its release comes with the next step.
        host.StepUntil(() => Input.WasPressed(Key.V), withinSeconds: 1);
        Assert.True(Input.IsHeld(Key.Control));
        host.Step();
        Assert.False(Input.IsHeld(Key.Control));
    }
}
