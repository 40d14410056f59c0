/*
 * Checks a single button against simulated pointer input. The constructor sets its sounds and
 * colours, lets its events write into Heard and shows it, so a test starts with a button that has
 * lived through one frame. Tests then move, press or click through Host and compare the order of
 * events, the sounds and the label's colour.
 */
namespace com.norvane.tools.vexa.tests;

public class ButtonTests : CanvasTest
{
    static readonly Vector2 Elsewhere = new(900, 100);

    readonly VexaButton _button = Button("go");

    public ButtonTests()
    {
        AddSounds("click", "hover");
        (_button.AudioGroupClick, _button.AudioGroupEnter, _button.ChangeFontColors) = ("click", "hover", true);
        (_button.HighlightedFontColor, _button.PressedFontColor) = (Color.Green, Color.Red);
        // The events share one list, so their order relative to each other can be checked and not
        // just their number.
        _button.OnEnter.Add(_ => Heard.Add("enter"));
        _button.OnDown.Add(_ => Heard.Add("down"));
        _button.OnUp.Add(_ => Heard.Add("up"));
        _button.OnClicked.Add(Heard.Add);
        _button.OnClickedExt.Add(click => Heard.Add($"{click.ActionCommand} again"));
        Show(_button.Node);
    }

    [Fact]
    public void A_click_reports_its_command_sounds_and_serves_the_companions()
    {
        var trigger = _button.Node.Add(new VexaButtonTrigger());
        _button.Node.Add(new VexaButtonWeblink { Weblink = "https://example.org/" });
        // Without this the click could leave the button selected, and the last assertion expects
        // no selection.
        _button.PreventSelection = true;
        // Gives the companions added after Show a frame of their own before the click.
        Host.Step();
        Click(_button);

        AssertHeard("enter", "down", "up", "go", "go again");
        // Assert.Single also proves that entering on the way to the click left no hover sound.
        Assert.Equal("click", Assert.Single(SoundsPlayed).Source);
        Assert.Equal([new Uri("https://example.org/")], Host.OpenedAddresses);
        Assert.True(trigger.HasBeenTriggered);
        Assert.Null(PointerEvents.Selected);
    }

    [Fact]
    public void A_disabled_button_only_sounds_its_hover()
    {
        // A disabled button still plays its hover sound, but the listeners hear nothing, not even
        // the enter.
        _button.SetEnabled(false);
        Host.MovePointer(CenterOf(_button));
        Assert.Equal("hover", Assert.Single(SoundsPlayed).Source);
        Click(_button);
        AssertHeard();
    }

    [Fact]
    public void The_label_follows_the_pointer_and_looks_pressed_when_the_press_returns()
    {
        Host.MovePointer(CenterOf(_button));
        Assert.Equal(Color.Green, _button.Text!.Color);
        // The press is held from here to the end. Leaving shows the normal colour, and coming back
        // shows the pressed colour rather than the highlighted one.
        Host.Press(CenterOf(_button));
        Host.MovePointer(Elsewhere);
        Assert.Equal(Color.White, _button.Text.Color);
        Host.MovePointer(CenterOf(_button));
        Assert.Equal(Color.Red, _button.Text.Color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_delayed_click_arrives_unless_the_button_is_hidden_first(bool hidden)
    {
        _button.TriggerEventsDelay = 0.5f;
        Click(_button);
        // Looks just for the command, because the list may already hold the pointer events, which
        // this test does not examine.
        Assert.DoesNotContain("go", Heard);
        // Hiding the button within the 0.5 seconds cancels the waiting click. The 0.6 seconds
        // below go safely past the delay.
        _button.Node.Active = !hidden;
        Host.StepSeconds(0.6f);
        Assert.Equal(!hidden, Heard.Contains("go"));
    }
}
