/*
 * Checks when layouts are worked out, not only how: within which frame a shown, resized or
 * reopened screen reaches its final places, and that a settled one costs no memory. The
 * constructor nests the leaf below several columns beside a footer, so that a wrong width shows at
 * the leaf and a wrong height at the footer. Tests that use this screen add it to the canvas
 * themselves, since some need it inactive at first.
 */
namespace com.norvane.tools.vexa.tests;

public class LayoutTimingTests : CanvasTest
{
    readonly Node _leaf = Area(10, 40);
    readonly Node _footer = Area(10, 10);
    readonly VexaGameMenu _screen = new();

    // The width has to travel down through four columns, and the height of the leaf up through them.
    public LayoutTimingTests() =>
        Stretched(_screen, new VexaVerticalLayout()).With(Column().With(Column().With(Column().With(_leaf))), _footer);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_is_laid_out_in_the_very_frame_in_which_it_is_shown(bool direct)
    {
        Ui.DirectLayouting = direct;
        Show(_screen.Node.Inactive());
        // The second pass starts from a screen already arranged for 40, so it fails if old results
        // are reused when the screen comes back with a leaf of 70.
        foreach (var height in (float[])[40, 70])
        {
            _screen.Hide();
            _leaf.RectTransform.SizeDelta = new(10, height);
            // Calls Show from inside the frame, as an animation would. Called before Host.Step, it
            // would leave the layout the whole frame and prove less.
            Tween.OfProgress(Ui.Node, _ => _screen.Show(), 0);
            Host.Step();

            AssertPlaced(_leaf, 0, 0, 1280, height);
            AssertPlaced(_footer, 0, height, 1280, 10);
        }
    }

    [Fact]
    public void A_screen_shown_from_an_after_update_hook_is_laid_out_before_it_is_drawn()
    {
        Show(_screen.Node.Inactive());
        Host.Add(new LateOpener(_screen));
        Host.Step();

        AssertPlaced(_footer, 0, 40, 1280, 10);
    }

    /// <summary>
    /// The check after the first step works both ways: without direct layouting the leaf must not
    /// have the new width yet. Three more steps are enough for either mode.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_resize_reaches_every_level_and_with_direct_layouting_within_one_frame(bool direct)
    {
        Ui.DirectLayouting = direct;
        Show(_screen.Node);
        Host.ScreenSize = new(1680, 720);
        Host.Step();
        Assert.Equal(direct, _leaf.RectTransform.Size.X == 1680);
        Host.Step(3);
        AssertPlaced(_leaf, 0, 0, 1680, 40);
    }

    /// <summary>
    /// A component is covered only if it's in this tree, so one that does work in each frame has to
    /// be added here to be measured.
    /// </summary>
    [Fact]
    public void A_screen_at_rest_allocates_nothing()
    {
        AddTexts();
        var toggle = Toggle();
        var bar = new VexaTiledProgressBar { TileBlueprint = Blueprint.Of(() => Image().Node) };
        toggle.LinkLabels = true;
        Show(_screen.Node.With(new VexaSafeArea()).With(
            toggle.Node,
            Label(new() { LocaKey = "play" }).Node,
            Label().Node.With(new VexaCounter()),
            Area(0, 0, new VexaSafeAreaSpacing()),
            Row(new VexaPanel(), bar),
            Area(200, 0, new VexaGridLayout()).With(Image().Node),
            Area(200, 0, new VexaBorderLayout()).With(Area(10, 10, new VexaBorderLayoutConstraints())),
            Column(new VexaTableLayout { PaddingDefinition = new() }).With(Row().With(Image().Node)),
            ScrollArea(100, 50, contentHeight: 200).Node.With(new VexaScrollView()),
            Image().Node.With(new VexaAnimator { DoFadeColor = true, DoScale = true, DoRotation = true })));
        Host.MovePointer(CenterOf(toggle.Face()));
        // Lets first-time work and the hover effect of the toggle pass before anything is
        // measured.
        Host.StepSeconds(2);

        Assert.Equal(0, Allocations.During(() => Host.StepSeconds(3)));
    }

    [Fact]
    public void A_layout_that_a_new_screen_size_arranged_while_hidden_arranges_again_when_shown()
    {
        var (upper, lower) = (Area(10, 40), Area(10, 40));
        var column = Area(400, 80, new VexaVerticalLayout()).With(upper, lower);
        Show(column);

        // Hidden, and a child with it, as a fade-out leaves them; meanwhile another screen reports its safe area.
        (column.Active, upper.Active) = (false, false);
        // The event reaches the layout while its upper child is inactive. Were that arrangement
        // kept, the lower child would stand at 0 instead of 40.
        Ui.OnScreenSizeChanged.Fire();
        (column.Active, upper.Active) = (true, true);
        Host.Step();

        AssertPlaced(lower, 0, 40, 400, 40);
    }

    /// <summary>
    /// The step from 720 to 800 changes only the height and stays silent. 720 by 1280 differs on
    /// both sides from either earlier size, so exactly one report is expected.
    /// </summary>
    [Fact]
    public void The_canvas_reports_a_new_screen_size_only_when_both_sides_have_changed()
    {
        Ui.OnScreenSizeChanged.Add(Hear("changed"));
        Host.Step();
        Host.ScreenSize = new(1280, 800);
        Host.Step(2);
        AssertHeard();
        Host.ScreenSize = new(720, 1280);
        Host.Step(2);
        AssertHeard("changed");
    }

    /// <summary>
    /// The 2560 pixel screen shows a 1280 wide canvas, so pixels count half: an inset of 200
    /// becomes 100 and a width of 2160 becomes 1080. The safe area's y is measured from the bottom,
    /// hence 40 + 1400 reaches the top edge and the panel stays at 0 with a height of 700.
    /// </summary>
    [Fact]
    public void Panels_and_spacers_follow_the_safe_area()
    {
        var (both, sideways) = (Area(0, 0, new VexaSafeArea()), Area(0, 0, new VexaSafeArea { ConformY = false }));
        var spacer = Area(5, 5, new VexaSafeAreaSpacing { Behaviour = VexaSafeAreaSpacing.BehaviourEnum.Horizonal });
        Host.ScreenSize = new(2560, 1440);
        Show(both, sideways, spacer);
        Host.SafeArea = new(200, 40, 2160, 1400);
        Host.Step();

        AssertPlaced(both, 100, 0, 1080, 700);
        AssertPlaced(sideways, 100, 0, 1080, 720);
        AssertPlaced(spacer, 0, 0, 100, 5);
    }

    /// <summary>
    /// Opens the screen after the ordinary updates of a frame, the latest moment these tests cover.
    /// </summary>
    sealed class LateOpener(VexaBaseUIController screen) : Component
    {
        protected override void AfterUpdateHook() => screen.Show();
    }
}
