/*
 * Checks a popup that can ask in several ways and answers through a promise. The constructor
 * builds the full set of panels, labels and buttons by hand and shows it once, after which the
 * popup keeps itself inactive until a ShowPopup or ShowInputDialog call. Answer then plays the
 * user by clicking the button with a given caption. Results and errors go into Heard, so their
 * order is checked as well.
 */
namespace com.norvane.tools.vexa.tests;

public class PopupTests : CanvasTest
{
    readonly VexaPopup _popup = new();

    public PopupTests()
    {
        var p = _popup;
        // Each part is assigned to its property in the same expression that places it in the tree,
        // so a reference can't point to a node outside the popup. A new part needs both, too.
        Show(Column(p).With(
            (p.HeaderPanel = Panel((p.HeaderLabel = Label()).Node)).Node.Inactive(),
            (p.NoButtonPanel = Panel((p.NoButtonsLabel = Label()).Node)).Node,
            (p.SingleButtonPanel = Panel(
                (p.SingleButtonsLabel = Label()).Node,
                (p.SingleButtonTimerPanel = Panel((p.SingleButtonTimerText = Label()).Node)).Node,
                (p.SingleButtonBottomPanel = Panel((p.ConfirmButton = Button()).Node)).Node)).Node,
            (p.TwoButtonsPanel = Panel(
                (p.TwoButtonsLabel = Label()).Node,
                (p.TwoButtonsTimerPanel = Panel((p.TwoButtonsTimerText = Label()).Node)).Node,
                (p.TwoButtonsBottomPanel = Panel((p.OkButton = Button()).Node, (p.CancelButton = Button()).Node)).Node)).Node,
            (p.ThreeButtonsPanel = Panel(
                (p.ThreeButtonsLabel = Label()).Node,
                (p.ThreeButtonsTimerPanel = Panel((p.ThreeButtonsTimerText = Label()).Node)).Node,
                (p.ThreeButtonsBottomPanel = Panel(
                    (p.Options0Button = Button()).Node,
                    (p.Options1Button = Button()).Node,
                    (p.Options2Button = Button()).Node)).Node)).Node,
            (p.DialogPanel = Panel(
                (p.DialogLabel = Label()).Node,
                (p.DialogInputField = InputField()).Node,
                (p.DialogOkButton = Button()).Node,
                (p.DialogCancelButton = Button()).Node)).Node));
    }

    /// <summary>
    /// The number of captions picks the kind, and the kind decides the answer: nothing for one
    /// button, true or false for two, and an index from 0 for three.
    /// </summary>
    [Fact]
    public void Each_kind_is_answered_by_a_click_on_its_button()
    {
        Assert.False(VexaPopup.Singleton.Node.Active);

        _popup.ShowPopup("Saved", "Fine").Then(Hear("confirmed"));
        Answer("Fine");
        foreach (var caption in (string[])["Yes", "No"])
        {
            _popup.ShowPopup("Sure?", "Yes", "No").Then(yes => Heard.Add($"{yes}"));
            Answer(caption);
        }
        foreach (var caption in (string[])["A", "B", "C"])
        {
            _popup.ShowPopup("Which?", "A", "B", "C").Then(index => Heard.Add($"{index}"));
            Answer(caption);
        }

        AssertHeard("confirmed", "True", "False", "0", "1", "2");
        Assert.False(_popup.Node.Active);
    }

    /// <summary>
    /// Cancel counts as an answer: the promise is resolved with null, not rejected, even though
    /// "Ada" had been typed.
    /// </summary>
    [Theory]
    [InlineData("Save", "Ada")]
    [InlineData("Cancel", null)]
    public void The_input_dialog_answers_with_what_was_typed_and_takes_its_header_along(string caption, string? expected)
    {
        var name = _popup.WithHeader("Profile").ShowInputDialog("Name", "Save", "Cancel");
        Host.Step();
        Assert.True(_popup.HeaderLabel.Node.ActiveInHierarchy);
        Click(_popup.DialogInputField);
        Host.Type("Ada");
        Answer(caption);

        Assert.Equal((PromiseAction<string?>.StateEnum.Resolved, expected), (name.State, name.Result));
        Assert.False(_popup.HeaderPanel.IsVisible);
    }

    [Fact]
    public void Only_a_popup_of_the_same_kind_rejects_the_one_it_replaces()
    {
        _popup.ShowPopup("First", "Yes", "No").Catch(error => Heard.Add(error.Message));
        // A popup with one button is another kind, so the question with two buttons stays open and
        // nothing is heard. It's rejected only by "Second", and that happens within the call,
        // without a step.
        _popup.ShowPopup("Between", "Fine");
        AssertHeard();
        _popup.ShowPopup("Second", "Yes", "No");
        AssertHeard("Popup already open");
    }

    [Fact]
    public void An_answer_can_open_the_next_popup_of_the_same_kind()
    {
        // The second popup opens inside the callback of the first. The first must be closed as a
        // request by then, or it would count as still open. The chain waits for the inner promise,
        // so "both" comes only after "Done".
        _popup.ShowPopup("First", "Next").Then(() => _popup.ShowPopup("Second", "Done")).Then(Hear("both"));
        Answer("Next");
        Answer("Done");
        AssertHeard("both");
    }

    [Fact]
    public void A_countdown_holds_the_buttons_back()
    {
        _popup.WithTimer(3).ShowPopup("Delete?", "Yes", "No");
        var start = Clock.Elapsed;
        // The condition also records the text each time it's asked, and Distinct later reduces
        // that to the changes. The last reading, when the button appears, is recorded as well and
        // must not bring a fifth text such as "0".
        Host.StepUntil(() =>
        {
            Heard.Add(_popup.TwoButtonsTimerText.Text);
            return _popup.OkButton.Node.ActiveInHierarchy;
        });

        // Four texts in three seconds fit whole seconds left plus one: 3.0 gives 4, 2.9 gives 3
        // and 0.5 gives 1.
        Assert.Equal(["4", "3", "2", "1"], Heard.Distinct());
        Assert.Equal(3, Clock.Elapsed - start, tolerance: 0.1);
        Assert.False(_popup.TwoButtonsTimerPanel.IsVisible);
    }

    [Fact]
    public void The_developer_panel_opens_a_popup_and_goes_away()
    {
        var panel = Host.Add(new VexaPopupDevGUI { ShowDevGui = true });
        Host.Step();
        // Clicks a point on the display, since the panel is no widget of the canvas that Click
        // could take. The step before gives it a frame to appear.
        Host.Click(Display.Size / 2);

        Assert.True(_popup.CancelButton.Node.ActiveInHierarchy);
        Assert.False(panel.ShowDevGui);
    }

    void Answer(string caption)
    {
        // A popup just opened needs a frame before its buttons can be hit.
        Host.Step();
        // Single throws if no button or more than one has the caption, so captions must be unique
        // across the whole popup, and each button needs a text.
        Click(_popup.Node.AllBelow<VexaButton>().Single(button => button.Text!.Text == caption));
    }
}
