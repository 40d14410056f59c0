namespace com.norvane.games.veyrion.tests;

public sealed class BackKeyRouterTests : EngineTest
{
    readonly List<string> _pressed = [];

    public BackKeyRouterTests() => Host.Add(Kit.SystemCanvas().Node);

    // Two ways back on canvases of the screen, apart from each other, so that a click reaches each: the canvas drawn in front
    // is the one of the higher order, and of two of one order the later in the tree.
    [Theory]
    [InlineData(5, 0, "first")]
    [InlineData(0, 5, "second")]
    [InlineData(-3, -7, "first")]
    [InlineData(2, 2, "second")]
    public void Escape_presses_the_way_back_on_the_canvas_drawn_in_front(int firstOrder, int secondOrder, string pressed)
    {
        Host.Add(CanvasWithWayBack("first", firstOrder, new(100, 100)));
        Host.Add(CanvasWithWayBack("second", secondOrder, new(600, 100)));
        Host.Step(2);

        Host.Strike(Key.Escape);
        Host.Step();

        Assert.Equal([pressed], _pressed);
    }

    Node CanvasWithWayBack(string name, int order, Vector2 at)
    {
        var button = new ButtonWidget();
        button.OnClick += () => _pressed.Add(name);
        var key = Node.Interface(name, new ImageWidget(), button, new BackKey());
        key.RectTransform.AnchorMin = key.RectTransform.AnchorMax = Vector2.Zero;
        key.RectTransform.SetCornerOffsets(at, at + new Vector2(200, 80));
        return Node.Interface($"{name} canvas", new Canvas { SortingOrder = order }, new CanvasScaler()).With(key);
    }
}
