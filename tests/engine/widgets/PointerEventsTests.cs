namespace com.norvane.engine.tests;

public class PointerEventsTests : WidgetTest
{
    readonly List<string> _heard = [];

    [Fact]
    public void A_drag_is_told_in_order_and_the_drop_comes_before_its_end()
    {
        Show(Box(new(100, 100, 100, 100), new Listener("item", _heard)).With(Box(new(0, 0, 100, 100), new ImageWidget())));
        Show(Box(new(300, 100, 100, 100), new ImageWidget(), new Listener("slot", _heard)));

        Host.Drag(new(150, 150), new(350, 150), frames: 1);

        Assert.Equal(
            ["item enter", "item down", "item exit", "slot enter", "item begin", "item drag", "item up", "slot drop", "item end"],
            _heard);
    }

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("released outside", 0)]
    [InlineData("disabled", 0)]
    [InlineData("in a disabled group", 0)]
    [InlineData("covered", 0)]
    public void A_button_is_clicked_only_when_the_player_can_and_does_finish_on_it(string situation, int expected)
    {
        var clicks = 0;
        var button = new ButtonWidget { Interactable = situation != "disabled" };
        button.OnClick += () => clicks++;
        Root.Add(new CanvasGroup { Interactable = situation != "in a disabled group" });
        Show(Box(new(100, 100, 100, 100), new ImageWidget(), button));
        Show(Box(new(0, 0, 500, 500), new ImageWidget { Color = Color.Clear, Enabled = situation == "covered" }));

        Host.Drag(new(110, 150), new(situation == "released outside" ? 250 : 190, 150));

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Losing_the_focus_cancels_a_press_and_the_next_click_counts_though_its_release_never_came()
    {
        var (clicks, button) = (0, new ButtonWidget());
        button.OnClick += () => clicks++;
        Show(Box(new(100, 100, 100, 100), new ImageWidget(), button));

        Host.Press(new(150, 150));
        Host.SetInBackground(true);
        Assert.Equal((0, false, TouchPhase.Cancelled), (clicks, button.IsPressed, Input.Touches.Single().Phase));

        Host.SetInBackground(false);
        Host.Click(new(150, 150));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_shows_its_states_and_does_not_come_back_pressed_after_being_hidden()
    {
        var colors = new StateColors(Color.White, Color.Green, Color.Red, Color.Blue, Color.Grey, FadeDuration: 0);
        var button = new ButtonWidget { Colors = colors };
        var image = Show(Box(new(100, 100, 100, 100), new ImageWidget(), button)).Get<ImageWidget>();

        Host.MovePointer(new(150, 150));
        Assert.Equal((Color.Green, true), (image.Tint, PointerEvents.IsPointerOverUI));
        Host.Press(new(150, 150));
        Assert.Equal(Color.Red, image.Tint);

        button.Node.Active = false;
        Host.Release(new(500, 500));
        button.Node.Active = true;
        Host.Step();
        Assert.Equal((Color.Blue, false), (image.Tint, button.IsPressed));

        Host.Click(new(500, 500));
        Assert.Equal((Color.White, false), (image.Tint, PointerEvents.IsPointerOverUI));
    }

    sealed class Listener(string name, List<string> heard)
        : Component, IHoverListener, IPressListener, IDragListener, IDropListener
    {
        public void PointerEntered(Pointer pointer) => heard.Add($"{name} enter");
        public void PointerExited(Pointer pointer) => heard.Add($"{name} exit");
        public void PointerDown(Pointer pointer) => heard.Add($"{name} down");
        public void PointerUp(Pointer pointer) => heard.Add($"{name} up");
        public void DragBegan(Pointer pointer) => heard.Add($"{name} begin");
        public void Dragged(Pointer pointer) => heard.Add($"{name} drag");
        public void DragEnded(Pointer pointer) => heard.Add($"{name} end");
        public void Dropped(Pointer pointer) => heard.Add($"{name} drop");
    }
}
