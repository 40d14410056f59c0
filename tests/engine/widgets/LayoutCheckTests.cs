namespace com.norvane.engine.tests;

public class LayoutCheckTests : WidgetTest
{
    static Node Overflowing() => Box(new(0, 0, 40, 10), new TextWidget { Text = "Far too long for its box" });

    static Node OffScreen() => Box(new(1200, 0, 200, 50), new ImageWidget(), new ButtonWidget());

    [Fact]
    public void An_overflowing_text_and_a_control_off_the_screen_are_faults_unless_they_are_hidden()
    {
        Show(Box(new(0, 0, 1280, 720), new CanvasGroup { Alpha = 0 }).With(Overflowing(), OffScreen()));
        Show(Box(new(0, 0, 1280, 720), new Mask()).With(OffScreen()));
        Assert.Empty(LayoutCheck.Faults());

        Show(Overflowing());
        Show(OffScreen());
        Assert.Equal(2, LayoutCheck.Faults().Count());
    }
}
