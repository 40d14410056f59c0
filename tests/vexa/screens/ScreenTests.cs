/*
 * Hides and shows screens, page groups and panels on the test canvas and checks what stays active
 * and who is told. Each test builds a small hierarchy, acts on it and then reads the state of the
 * nodes. Where order or silence matters, listeners write words into the shared Heard log, and
 * AssertHeard compares that log with the expected words.
 */
namespace com.norvane.tools.vexa.tests;

public class ScreenTests : CanvasTest
{
    readonly VexaGameMenu _screen = new();

    [Theory]
    [InlineData("hide", "hidden", "resolved")]
    [InlineData("silent", "resolved")]
    [InlineData("at once", "hidden", "resolved")]
    [InlineData("at once and silent")]
    public void Each_way_of_hiding_tells_whom_it_should(string way, params string[] told)
    {
        Show(Column(_screen));
        _screen.OnHidden.Add(Hear("hidden"));
        _screen.ShowWithPromise().Then(Hear("resolved"));

        // Both rows that hide at once reach the last branch, where the comparison makes silent
        // false for "at once" and true for the other. The silent one lists no words, so told is
        // empty and not even the promise may be heard.
        if (way == "hide")
            _screen.Hide();
        else if (way == "silent")
            _screen.HideSilent();
        else
            _screen.HideImmediately(silent: way != "at once");

        Assert.False(_screen.Node.Active);
        AssertHeard(told);
        // Hiding again still tells OnHidden although the screen is already inactive. This matters
        // for the silent rows, where that listener had heard nothing so far.
        _screen.Hide();
        Assert.Contains("hidden", Heard);
    }

    [Fact]
    public void A_screen_shown_again_by_its_own_listener_resolves_only_the_showing_that_ended()
    {
        Show(Column(_screen));
        _screen.ShowWithPromise().Then(Hear("first"));
        // The listener shows the screen while Hide is still running. The promise of that new
        // showing must stay pending, so "second" may not be heard.
        _screen.OnHidden.AddOnce(() => _screen.ShowWithPromise().Then(Hear("second")));
        _screen.Hide();
        AssertHeard("first");
    }

    [Fact]
    public void Hiding_at_start_is_silent_and_spares_a_screen_that_was_shown()
    {
        var shown = new VexaGameMenu { HideAtStart = true, SetAsLastSiblingWhenShown = true };
        _screen.HideAtStart = true;
        _screen.OnHidden.Add(Hear("hidden"));
        Ui.Node.With(Column(shown), Column(_screen));
        shown.Show();
        Host.Step();

        // The shown screen was added first, so index 1 means that it moved behind _screen.
        Assert.Equal((true, 1, false), (shown.Node.Active, shown.Node.SiblingIndex, _screen.Node.Active));
        AssertHeard();
    }

    /// <summary>
    /// When the event bubbles, the outer screen hears the command before the inner one.
    /// </summary>
    [Theory]
    [InlineData(false, "inner go")]
    [InlineData(true, "outer go", "inner go")]
    public void A_nested_screen_keeps_its_buttons_unless_it_bubbles_them_up(bool bubbles, params string[] told)
    {
        var (inner, button) = (new VexaGameMenu { BubbleUpButtonEvents = bubbles }, Button("go"));
        _screen.OnButtonClicked.Add(command => Heard.Add($"outer {command}"));
        inner.OnButtonClicked.Add(command => Heard.Add($"inner {command}"));
        Show(Column(_screen).With(Column(inner).With(button.Node.Inactive())));
        button.ShowPanel();
        Host.Step();

        Click(button);
        AssertHeard(told);
    }

    [Fact]
    public void An_element_with_a_stand_in_hides_that_panel_instead_of_itself()
    {
        var (text, panel) = (Label(), Panel());
        text.Node.Add(new VexaHideAndShow { PanelToHide = panel });
        var condition = panel.Node.Add(new VexaPanelCondition { PanelState = VexaPanelCondition.PanelStateEnum.Hidden });
        Show(text.Node, panel.Node);
        Assert.False(condition.IsFulfilled());

        text.Hide();
        Assert.Equal((true, false, true), (text.IsVisible, panel.IsVisible, condition.IsFulfilled()));
    }

    [Fact]
    public void Back_switches_between_the_two_most_recent_pages()
    {
        var (first, second) = (new VexaPage(), new VexaPage());
        var group = new VexaPageGroup { DefaultPage = first };
        Show(Column(group).With(Column(first), Column(second)));
        group.ShowPage(second);
        group.Back();
        Assert.Equal((true, false), (first.Node.Active, second.Node.Active));
        // A second Back returns to the page just left instead of going further into the past.
        group.Back();
        Assert.Equal((false, true), (first.Node.Active, second.Node.Active));
    }

    [Fact]
    public void A_yes_no_panel_reports_the_answer_and_hides()
    {
        var panel = new VexaYesNoPanel { YesButton = Button().Button, NoButton = Button().Button };
        Show(Column(panel).With(panel.YesButton.Node, panel.NoButton.Node));
        panel.Show(yes => Heard.Add($"{yes}"));
        Click(panel.NoButton);
        AssertHeard("False");
        Assert.False(panel.Node.Active);
    }
}
