/*
 * Checks a slider with three pages, operated through its dots, its arrows and direct calls. The
 * constructor wires one slider for each test but doesn't show it, so that a test can still set the
 * transition, the start page or the carrousel before Show. The transition events write "to" and
 * "at" with a page index into Heard, which gives the order of starts and arrivals.
 */
using static com.norvane.tools.vexa.VexaPanelSlider;

namespace com.norvane.tools.vexa.tests;

public class PanelSliderTests : CanvasTest
{
    readonly VexaText[] _texts = [Label(), Label(), Label()];
    readonly VexaPanelSlider _slider = new() { LastArrow = Button(), NextArrow = Button(), DotTemplate = Blueprint.Of(Dot) };

    public PanelSliderTests()
    {
        _slider.PanelsContainer = Area(400, 40).With([.. _texts.Select(text => Panel(text.Node).Node)]).Add(new VexaPanel());
        _slider.DotContainer = Panel();
        _slider.OnTransitionStarted.Add(index => Heard.Add($"to {index}"));
        _slider.OnTransitionFinished.Add(index => Heard.Add($"at {index}"));
        Column(_slider)
            .With(_slider.PanelsContainer.Node, _slider.DotContainer.Node, _slider.LastArrow!.Node, _slider.NextArrow!.Node);
    }

    /// <summary>
    /// A page counts as seen only if its node is active up to the root and its text isn't faded
    /// out, so one check fits transitions that hide pages either way.
    /// </summary>
    int[] PagesSeen =>
        [.. Enumerable.Range(0, 3).Where(i => _texts[i] is { Node.ActiveInHierarchy: true, TextComponent.Alpha: > 0 })];

    [Theory]
    [InlineData(TransitionEnum.Fading)]
    [InlineData(TransitionEnum.Sliding)]
    [InlineData(TransitionEnum.Instant)]
    [InlineData(TransitionEnum.Simultaneously)]
    public void Every_transition_ends_with_one_page_seen_by_dot_or_by_arrow(TransitionEnum transition)
    {
        _slider.Transition = transition;
        Show(_slider.Node);
        var dots = _slider.Node.AllBelow<VexaPanelSliderDotController>().ToList();
        Click(dots[2].Node.FindBelow<VexaButton>()!);
        Host.StepSeconds(1.2f);
        Assert.Equal([2], PagesSeen);

        Click(_slider.LastArrow!);
        Host.StepSeconds(1.2f);
        Assert.Equal([1], PagesSeen);
        Assert.Equal([false, true, false], dots.Select(dot => dot.DotDown.Node.Active));
        AssertHeard("to 2", "at 2", "to 1", "at 1");
    }

    [Fact]
    public void A_carrousel_wraps_forwards_and_a_request_during_the_slide_starts_nothing()
    {
        _slider.StartPanelIndex = 2;
        Show(_slider.Node);
        Click(_slider.NextArrow!);
        // Page 0 follows page 2 and comes in from the right of the 400 wide container, so just
        // after the click it's still close to x = 400.
        Assert.InRange(_texts[0].Node.Parent!.RectTransform.AnchoredPosition.X, 300, 400);
        // This request is still announced as "to 1", counted from page 2, which is being left, but
        // no "at 1" follows.
        Click(_slider.LastArrow!);
        Host.StepSeconds(2);
        AssertHeard("to 0", "to 1", "at 0");
    }

    [Fact]
    public void Without_the_carrousel_the_first_page_has_no_way_back_and_stays()
    {
        _slider.Carrousel = false;
        Show(_slider.Node);
        // Called directly because the arrow that would do it is hidden on the first page.
        _slider.ShowLast();

        Assert.Equal((false, true), (_slider.LastArrow!.Node.Active, _slider.NextArrow!.Node.Active));
        Assert.Equal([0], PagesSeen);
        AssertHeard();
    }

    /// <summary>
    /// Static because a field initializer refers to it, which C# doesn't allow for instance
    /// methods. The button is what the tests click.
    /// </summary>
    static Node Dot()
    {
        var dot = new VexaPanelSliderDotController { DotUp = Image(), DotDown = Image() };
        return Row(new VexaPanel(), dot).With(Button().Node, dot.DotUp.Node, dot.DotDown.Node);
    }
}
