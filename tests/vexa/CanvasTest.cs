namespace com.norvane.tools.vexa.tests;

/// <summary>A running engine with an empty canvas of 1280 by 720, on which a test puts its nodes.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest() => Host.Add(Node.Interface("Canvas", new Canvas(), new CanvasScaler(), Ui));

    protected VexaCanvas Ui { get; } = new() { DirectLayouting = true, ColorTheme = new() };

    /// <summary>What the listeners of a test have been told, in order.</summary>
    protected List<string> Heard { get; } = [];

    /// <summary>Puts trees on the canvas and gives them their first frame.</summary>
    protected void Show(params Node[] trees)
    {
        Ui.Node.With(trees);
        Host.Step();
    }

    protected Vector2 CenterOf(Component component) => Ui.Canvas!.ScreenRectOf(component.Node).Center;

    protected void Click(Component component) => Host.Click(CenterOf(component));

    protected Action Hear(string what) => () => Heard.Add(what);

    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }

    protected LocalizationManager AddTexts(bool loaded = true)
    {
        var manager = Host.Add(new LocalizationManager());
        if (loaded)
            manager.SetLocaTable(Texts);
        return manager;
    }

    protected IEnumerable<SoundCommand> SoundsPlayed => Audio.Commands.Where(command => command.Kind == SoundCommandKind.Play);

    protected static void AddSounds(params string[] groups)
    {
        Audio.AddBus("effects");
        foreach (var group in groups)
            Audio.AddGroup(new SoundGroup(group, "effects"));
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}");

    /// <summary>Checks a child's size, and how far its top left corner lies right of and below its parent's.</summary>
    protected static void AssertPlaced(Node child, float left, float top, float width, float height)
    {
        var (own, parent) = (child.RectTransform.Rect, child.Parent!.RectTransform.Rect);
        var position = child.Transform.LocalPosition;
        AssertNear(new(left, top), new(position.X + own.X - parent.X, parent.Max.Y - position.Y - own.Max.Y));
        AssertNear(new(width, height), own.Size);
    }
}
