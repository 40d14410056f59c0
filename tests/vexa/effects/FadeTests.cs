/*
 * Checks fades of a full-screen overlay, of a text and of whole subtrees. The constructor lays a
 * stretched fader over a button, so clicks show whether the overlay blocks. Each fade returns
 * something that Then can be hung on, and these callbacks write to Heard, which shows when a fade
 * counts as finished.
 */
using com.norvane.tools.vexaextensions;
using static com.norvane.tools.vexa.VexaFadeOut;

namespace com.norvane.tools.vexa.tests;

public class FadeTests : CanvasTest
{
    readonly VexaFadeOut _fader = new() { IsSingleton = true, AllowDisturbingFades = true };
    readonly VexaButton _button = Button("go");

    public FadeTests()
    {
        _button.OnClicked.Add(Heard.Add);
        Show(_button.Node, Stretched(new ImageWidget { TakesPointer = false }, _fader));
    }

    [Fact]
    public void The_overlay_takes_the_clicks_from_the_start_of_covering_to_the_start_of_uncovering()
    {
        Assert.False(_fader.IsFading);
        // FadeOut covers the screen. The overlay blocks from the moment of the call, although it
        // is still almost clear.
        _fader.FadeOut(1).Then(Hear("covered"));
        Click(_button);
        AssertHeard();
        Host.StepSeconds(1);
        AssertHeard("covered");

        _fader.FadeIn(1).Then(Hear("uncovered"));
        // FadeIn releases the pointer at once, so "go" is heard before "uncovered" while the fade
        // still runs.
        Click(_button);
        Assert.True(_fader.IsFading);
        Host.StepSeconds(1);
        AssertHeard("go", "uncovered");
    }

    [Fact]
    public void A_fade_resolves_when_it_is_disturbed_and_when_its_fader_is_hidden()
    {
        _fader.FadeOut(5).Then(Hear("disturbed"));
        // Takes over from the fade of 5 seconds, whose callback must come with the next step and
        // not be lost.
        _fader.FadeTo(0.5f, 0.3f).Then(Hear("second"));
        Host.Step();
        AssertHeard("disturbed");

        // Hiding the fader ends its fade early: the callback still comes, and the alpha jumps to
        // the target of 0.3.
        _fader.Node.Active = false;
        FadeTextSimple(_button.VexaText!, 0, 0.6f).Then(Hear("text"));
        Host.StepSeconds(6);
        AssertHeard("second", "text");
        Assert.Equal(0.3f, _fader.Node.Get<ImageWidget>().Alpha);
    }

    /// <summary>
    /// The marker always saves its own image, but the label below it only with CountsForChilds. A
    /// disabled marker saves neither.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, 1)]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, true, 0, 0)]
    public void A_marker_keeps_its_node_or_its_subtree_out_of_a_fade(bool enabled, bool forChildren, float own, float below)
    {
        var (marked, child) = (Image(), Label());
        marked.Node.Add(new VexaIgnoreFade { Enabled = enabled, CountsForChilds = forChildren });
        var root = Panel(marked.Node.With(child.Node));
        Show(root.Node);
        FadeAll(root.Node, 0, 0.5f, SetActiveEnum.SetInactive, Ease.Linear).Then(Hear("done"));
        // The panel counts as hidden from the start of the fade, not from its end.
        Assert.False(root.IsVisible);
        Host.StepSeconds(0.7f);

        Assert.Equal((own, below, below > 0), (marked.Alpha, child.TextComponent.Alpha, child.IsVisible));
        AssertHeard("done");
    }
}
