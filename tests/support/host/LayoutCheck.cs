namespace com.norvane.testing;

/// <summary>Finds what a player would see as a broken layout.</summary>
public static class LayoutCheck
{
    const float PixelTolerance = 1;

    /// <summary>Each visible text that overflows its box, and each visible control that reaches off the screen.</summary>
    public static IEnumerable<string> Faults()
    {
        foreach (var text in Scenes.All<TextWidget>().Where(text => IsVisible(text) && text.Alpha > 0 && text.Overflows))
            yield return $"The text \"{text.Text}\" overflows {text.Node.Path}";

        foreach (var control in Scenes.All<ControlWidget>().Where(IsVisible))
        {
            var shown = ShownPartOf(control.Node);
            if (!shown.IsEmpty && !IsOnScreen(shown))
                yield return $"The control {control.Node.Path} reaches off the screen: {shown.Min} to {shown.Max}";
        }
    }

    static bool IsVisible(Component widget) =>
        widget.IsRunning
        && widget.Node.FindAbove<Canvas>() is { IsRunning: true }
        && !AtAndAbove(widget.Node).Any(node => node.Find<CanvasGroup>() is { Enabled: true, Alpha: <= 0 });

    // What a mask hides, such as the far rows of a list, is meant to be out of sight.
    static Rect ShownPartOf(Node control)
    {
        var canvas = control.FindAbove<Canvas>()!;
        return AtAndAbove(control)
            .Where(node => node.Find<Mask>() is { Enabled: true })
            .Aggregate(canvas.ScreenRectOf(control), (shown, mask) => shown.Intersect(canvas.ScreenRectOf(mask)));
    }

    static bool IsOnScreen(Rect rect) =>
        Vector2.GreaterThanAll(rect.Min, new(-PixelTolerance))
        && Vector2.LessThanAll(rect.Max, Display.Size + new Vector2(PixelTolerance));

    static IEnumerable<Node> AtAndAbove(Node? node)
    {
        for (; node != null; node = node.Parent)
            yield return node;
    }
}
