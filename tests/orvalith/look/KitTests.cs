/*
 * Drives a sheet of interface pieces and the shared popup with clicks, keys and drags, and checks
 * the commands, answers, layout and drawing that follow. The constructor shows the sheet and adds
 * every reported command to _commands, in order. Clicks go through the host at a screen position,
 * not to a widget directly, so whatever lies in front receives them. Tests of the picture compare
 * the vertices in Engine.DrawList between frames.
 */
using com.norvane.tools.vexa;

namespace com.norvane.games.veyrion.tests;

public sealed class KitTests : EngineTest
{
    readonly KitSheet _sheet;
    readonly List<string> _commands = [];

    public KitTests()
    {
        _sheet = KitSheet.Show(Host);
        _sheet.Controller.OnButtonClicked.Add(_commands.Add);
        _sheet.Controller.OnToggleButtonClicked.Add(toggled => _commands.Add($"{toggled.ActionCommand} {toggled.Down}"));
    }

    static VexaPopup Popup => VexaPopup.Singleton;

    [Fact]
    public void Buttons_and_toggles_report_their_commands_once_and_a_disabled_one_only_complains()
    {
        ClickText("Launch");
        ClickText("Friends");
        Click(_sheet.Controller.Node.FindBelow<VexaToggleButton>()!);
        // Press and release are separate here because the complaint is expected on the press
        // already.
        Host.Press(TextShowing("Locked").Transform.Position.XY());
        Assert.Contains(Audio.Commands, command => command.Source == Sounds.ButtonDenied);
        Host.Release(Input.PointerPosition);

        // The first toggle found starts switched on, so its click reports False. The locked button
        // adds nothing.
        Assert.Equal(["start", "friends True", "weather False"], _commands);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_clear_backdrop_keeps_clicks_from_what_lies_under_it_and_adds_nothing_to_the_picture()
    {
        var vertices = Engine.DrawList.VertexCount;
        Host.Add(Kit.SystemCanvas().Holding(Kit.Overlay(Backdrop.Clear)).Node);
        Host.Step();
        ClickText("Launch");

        // The vertex count from before the overlay still holds, although the overlay caught the
        // click.
        Assert.Equal(vertices, Engine.DrawList.VertexCount);
        Assert.Empty(_commands);
    }

    [Fact]
    public void Each_kind_of_popup_is_answered_by_a_click_on_its_button()
    {
        // Holds answers of different types: a popup with two buttons gives a bool, one with three
        // an index from 0, and an input dialog its text.
        List<object?> answers = [];

        Popup.ShowPopup("Saved", "Fine").Then(() => answers.Add("confirmed"));
        ClickText("Fine");
        Popup.WithHeader("Sure?").ShowPopup("Leave?", "Yes", "No").Then(yes => answers.Add(yes));
        ClickText("No");
        Popup.ShowPopup("Which?", "First", "Second", "Third").Then(index => answers.Add(index));
        ClickText("Third");
        Popup.ShowInputDialog("Name?", "Done", "Cancel", "Wa", "").Then(name => answers.Add(name));
        // Typing goes on after the preset "Wa", which makes "Ward".
        Host.Type("rd");
        ClickText("Done");
        Popup.ShowInputDialog("Name?", "Done", "Cancel").Then(name => answers.Add(name));
        Host.Type("Ada");
        // Enter confirms the dialog just as its first button does.
        Host.Strike(Key.Enter);

        Assert.Equal(["confirmed", false, 2, "Ward", "Ada"], answers);
        Assert.False(Popup.Node.Active);
    }

    [Fact]
    public void A_popup_without_buttons_keeps_clicks_from_the_screen_until_it_is_hidden()
    {
        Popup.ShowPopup("Wait");
        ClickText("Launch");
        Popup.HidePopup();
        ClickText("Settings");

        // Only the click after HidePopup arrives; the one on "Launch" met the popup.
        Assert.Equal(["options"], _commands);
    }

    [Fact]
    public void A_message_too_long_for_the_screen_shrinks_and_leaves_its_button_in_reach()
    {
        // Fifty sentences of 26 characters and 49 spaces make 1349 characters.
        Popup.WithHeader("Notice").ShowPopup(string.Join(' ', Enumerable.Repeat("The save file was damaged.", 50)), "Fine");
        Host.StepSeconds(1);

        Assert.Empty(LayoutCheck.Faults());
        Assert.InRange(Popup.SingleButtonsLabel.TextComponent.ShownFontSize, 16, 23);
    }

    [Fact]
    public void Choosing_a_language_in_the_dropdown_translates_what_is_on_screen()
    {
        ClickText("English");
        ClickText("German");
        Host.Step();

        Assert.Equal(LanguageId.German, LocalizationManager.Singleton.CurrentLanguage);
        Assert.Contains(ShownTexts(), text => text.Text == "VERTEIDIGUNGSKONSOLE");
        Assert.Contains(ShownTexts(), text => text.Text == "Deutsch");
        // The entries of the unfolded list are toggles, so finding none shows that the list has
        // closed.
        Assert.Empty(Scenes.All<ToggleWidget>());
        Assert.Empty(LayoutCheck.Faults());
    }

    [Fact]
    public void An_unfolded_dropdown_follows_its_control_through_a_resize()
    {
        ClickText("English");
        Host.ScreenSize = new(2560, 720);
        Host.Step();

        var dropdown = Scenes.All<DropdownWidget>().Single().Node;
        // The list is found from one of its entries upwards, since it is not a child that the
        // sheet gives access to.
        var list = Scenes.All<ToggleWidget>().First().Node.FindAbove<ScrollRect>()!.Node;
        var canvas = dropdown.FindAbove<Canvas>()!;
        Assert.Equal(canvas.ScreenRectOf(dropdown).X, canvas.ScreenRectOf(list).X, 0.5f);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 720)]
    [InlineData(3840, 2160)]
    public void A_resize_lays_everything_out_again_within_its_frame(int width, int height)
    {
        Host.ScreenSize = new(width, height);
        Host.Step();
        var first = Engine.DrawList.Vertices[..Engine.DrawList.VertexCount];
        Host.Step(5);

        var canvas = _sheet.Controller.Canvas!.Canvas!;
        var list = canvas.ScreenRectOf(_sheet.List.Node);
        Assert.Equal(width - 2 * Space.Margin * canvas.ScaleFactor, list.Max.X, 1f);
        Assert.Equal((Space.Margin + Space.Wide) * canvas.ScaleFactor, list.Y, 1f);
        // The first frame after the resize must already be final: five more frames may not move a
        // vertex.
        Assert.Equal(first, Engine.DrawList.Vertices[..Engine.DrawList.VertexCount]);
        Assert.Empty(LayoutCheck.Faults());
    }

    [Fact]
    public void Dragging_the_scroll_bar_reaches_the_last_row()
    {
        var bar = _sheet.Controller.Canvas!.Canvas!.ScreenRectOf(_sheet.List.Node.FindBelow<ScrollBar>()!.Node);

        // Starts 10 below the top of the bar and runs down to the screen's edge, beyond the bar's
        // end, so the position has to stop at exactly 1.
        Host.Drag(new(bar.Center.X, bar.Max.Y - 10), new(bar.Center.X, 0));

        Assert.Equal(1, _sheet.List.GetNormalizedVerticalScrollPosition());
        Assert.InRange(TextShowing("30").Transform.Position.Y, bar.Y, bar.Y + 52);
    }

    [Fact]
    public void Fading_a_screen_to_full_alpha_leaves_it_as_it_was()
    {
        // Lets the sheet come to rest, so that only the fade could change the vertices.
        Host.StepSeconds(1);
        var before = Engine.DrawList.Vertices[..Engine.DrawList.VertexCount];
        Host.Add(Kit.ScreenCanvas(Kit.FadeCover()).Node);

        VexaFadeOut.FadeAll(_sheet.Controller.Node, 1, 0, VexaFadeOut.SetActiveEnum.SetActive, Ease.Linear);
        Host.StepSeconds(1);

        Assert.Equal(before, Engine.DrawList.Vertices[..Engine.DrawList.VertexCount]);
    }

    [Fact]
    public void A_screen_at_rest_allocates_nothing_and_needs_few_draw_calls()
    {
        ClickText("Player number");
        Host.StepSeconds(2);

        Assert.Equal(0, Allocations.During(() => Host.Step(60)));
        // The lower bound of 1 keeps an empty picture from passing.
        Assert.InRange(Engine.DrawList.Batches.Length, 1, 10);
    }

    static IEnumerable<TextWidget> ShownTexts() => Scenes.All<TextWidget>().Where(text => text.IsRunning);

    /// <summary>
    /// Of several texts with the same words the last one found is taken. It throws if none is
    /// showing.
    /// </summary>
    static TextWidget TextShowing(string words) => ShownTexts().Last(text => text.Text == words);

    void ClickText(string words)
    {
        // The wait comes before the lookup, so that the position is read after pieces in motion
        // have settled.
        Host.StepSeconds(0.4f);
        Click(TextShowing(words));
    }

    void Click(Component piece) => Host.Click(piece.Transform.Position.XY());
}
