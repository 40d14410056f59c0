namespace com.norvane.engine.tests;

public class ControlTests : WidgetTest
{
    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_and_stops_at_its_ends()
    {
        var values = new List<float>();
        var slider = new SliderWidget { MaxValue = 10, WholeNumbers = true };
        slider.OnValueChanged += values.Add;
        Show(Box(new(100, 100, 200, 40), new ImageWidget(), slider));

        Host.Drag(new(162, 120), new(400, 400), frames: 2);

        Assert.Equal([3, 9, 10], values);
    }

    [Fact]
    public void A_list_is_flung_by_a_drag_which_does_not_click_the_row_under_it()
    {
        var (list, row) = ShowList();
        var clicks = 0;
        row.OnClick += () => clicks++;

        Host.Drag(new(150, 120), new(150, 220));
        var released = list.Content.AnchoredPosition.Y;
        Host.StepSeconds(3);
        var rested = list.Content.AnchoredPosition.Y;
        Host.Drag(new(150, 150), new(152, 153));

        Assert.InRange(released, 100, 130);
        Assert.InRange(rested, released + 30, 799);
        Assert.Equal((1, rested), (clicks, list.Content.AnchoredPosition.Y));
    }

    [Theory]
    [InlineData(-2, 180)]
    [InlineData(-50, 800)]
    [InlineData(3, 0)]
    public void The_wheel_scrolls_a_list_within_its_ends(float notches, float expected)
    {
        var (list, _) = ShowList();

        Host.MovePointer(new(150, 150));
        Host.TurnWheel(notches);
        Host.StepSeconds(1);

        Assert.Equal(expected, list.Content.AnchoredPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData("Backspace", "ab😀")]
    [InlineData("Left Backspace", "abc")]
    [InlineData("Home Delete x", "xb😀c")]
    [InlineData("Home Shift+Right Shift+Right x", "x😀c")]
    [InlineData("Control+A Control+V", "12345678")]
    [InlineData("Shift+Left Control+X Home Control+V", "cab😀")]
    public void An_input_field_is_edited_with_the_keys_up_to_its_limit(string strokes, string expected)
    {
        var field = ShowField("ab😀c");
        Host.Clipboard = "1234\n567890";
        Host.Click(new(390, 120));

        foreach (var stroke in strokes.Split(' '))
            Strike(stroke);

        Assert.Equal((expected, expected), (field.Text, field.TextWidget!.Text));
    }

    [Fact]
    public void An_input_field_takes_keys_only_while_selected_and_a_drag_selects_its_text()
    {
        var field = ShowField("000");
        var changes = new List<string>();
        field.OnValueChanged += changes.Add;

        Host.Type("1");
        Host.Drag(new(112, 120), new(390, 120));
        Host.Type("2");
        Host.Click(new(900, 500));
        Host.Type("3");

        Assert.Equal(["02"], changes);
    }

    void Strike(string stroke)
    {
        if (char.IsLower(stroke[0]))
        {
            Host.Type(stroke);
            return;
        }

        var keys = stroke.Split('+').Select(Enum.Parse<Key>).ToList();
        keys.ForEach(key => Host.Perform(new InputEvent.KeyChanged(key, Down: true)));
        keys.ForEach(key => Host.Perform(new InputEvent.KeyChanged(key, Down: false)));
    }

    InputFieldWidget ShowField(string text)
    {
        var shown = new TextWidget { Alignment = TextAlignment.Left, Wraps = false };
        var field = new InputFieldWidget { TextWidget = shown, Text = text, MostCharacters = 8 };
        Show(Box(new(100, 100, 300, 40), new ImageWidget(), field).With(Box(new(0, 0, 300, 40), shown)));
        return field;
    }

    (ScrollRect, ButtonWidget) ShowList()
    {
        var content = Box(new(0, 0, 200, 1000), new ImageWidget(), new ButtonWidget()).RectTransform;
        content.AnchorMin = content.AnchorMax = content.Pivot = Vector2.UnitY;
        content.AnchoredPosition = Vector2.Zero;
        var list = new ScrollRect { Content = content };
        Show(Box(new(100, 100, 200, 200), list, new Mask()).With(content.Node));
        return (list, content.Node.Get<ButtonWidget>());
    }
}
