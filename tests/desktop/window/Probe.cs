using System.Diagnostics;
using System.Globalization;
using com.norvane.games.veyrion;

namespace com.norvane.desktop.tests;

/// <summary>This assembly as a program: the real window, around a scene that prints what reaches it.</summary>
sealed class Probe : Component
{
    const string StartsKey = "starts";

    /// <summary>The side of each mark in the corners, in the layout's pixels.</summary>
    public const int MarkSide = 40;

    IntVector2? _reportedSize;

    public static Process StartOn(VirtualDesktop desktop, string mode = "") =>
        desktop.Start("dotnet", $"\"{typeof(Probe).Assembly.Location}\" {mode}");

    static int Main(string[] arguments) => DesktopApp.Run(arguments switch
    {
        ["crash"] => () => throw new InvalidOperationException("A fault on purpose"),
        ["game"] => () => Begin(OrvalithGame.Start),
        ["wave"] => StartPlaying,
        ["field"] => () => Begin(AddField),
        ["red"] => () => Begin(ShowRedSlowly),
        ["marked"] => () => Begin(MarkCorners),
        ["slow"] => () => Begin(StartSlowly),
        _ => () => Begin(() => App.FrameRate = 30),
    });

    static void Begin(Action setUp)
    {
        setUp();
        Scenes.Active.Add(new Node("Probe", new Probe()));
    }

    static void StartPlaying()
    {
        OrvalithGame.Start();
        Scenes.Active.Add(new Node("Hand", new MouseHand()));
    }

    static void AddField()
    {
        var field = new InputFieldWidget { Text = "Grüße" };
        field.OnSubmit += () => Tell($"submitted {field.Text}");
        PointerEvents.Selected = Scenes.Active.Add(Node.Interface("Field", field));
    }

    /// <summary>Each picture stands for a second, filled with red.</summary>
    static void ShowRedSlowly()
    {
        App.FrameRate = 1;
        Scenes.Active.Add(new Node("Camera", new Camera { Background = Color.Hex(0xFF0000) }));
    }

    /// <summary>
    /// A red picture with a white square in its top right and bottom left corners, so that a picture that is cut off, or that
    /// leaves part of the window empty, shows.
    /// </summary>
    static void MarkCorners()
    {
        App.FrameRate = 30;
        Scenes.Active.Add(new Node("Camera", new Camera { Background = Color.Hex(0xFF0000) }));
        var canvas = Scenes.Active.Add(Node.Interface("Canvas", new Canvas()));
        foreach (var corner in (Vector2[])[new(1, 1), new(0, 0)])
        {
            var mark = Node.Interface("Mark", new ImageWidget());
            mark.RectTransform.AnchorMin = mark.RectTransform.AnchorMax = mark.RectTransform.Pivot = corner;
            mark.RectTransform.SizeDelta = new(MarkSide, MarkSide);
            canvas.With(mark);
        }
    }

    /// <summary>
    /// Holds the start-up back for three seconds, and tells how often the window's thread woke meanwhile in the quietest half
    /// second of them. The window is made in the first.
    /// </summary>
    static void StartSlowly()
    {
        List<long> wakings = [WindowWakings()];
        for (var i = 0; i < 6; i++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            wakings.Add(WindowWakings());
        }
        Tell($"the window woke {wakings.Zip(wakings.Skip(1), (before, after) => after - before).Min()} times in half a second");
        App.FrameRate = 30;
    }

    /// <summary>How often the window's thread, the first, has given up the processor to wait.</summary>
    static long WindowWakings() => long.Parse(
        File.ReadLines("/proc/self/status").First(line => line.StartsWith("voluntary_ctxt_switches:", StringComparison.Ordinal))
            .Split(':')[1],
        CultureInfo.InvariantCulture);

    static void Tell(FormattableString line) => Console.WriteLine(FormattableString.Invariant(line));

    protected override void FirstFrameHook() => StartRoutine(AnnounceStart());

    IEnumerator<Wait> AnnounceStart()
    {
        // The window appears only after the first frame.
        yield return Wait.Seconds(0.1f);
        PreferenceStore.SetInt(StartsKey, PreferenceStore.GetInt(StartsKey) + 1);
        Tell($"start {PreferenceStore.GetInt(StartsKey)} at {Display.Width}x{Display.Height}");
        _reportedSize = App.Host.ScreenSize;
    }

    protected override void FrameHook()
    {
        if (_reportedSize is { } reported && reported != App.Host.ScreenSize)
        {
            _reportedSize = App.Host.ScreenSize;
            Tell($"size {Display.Width}x{Display.Height}");
        }
        var (x, y) = ((int)Input.PointerPosition.X, (int)(Display.Height - Input.PointerPosition.Y));
        if (Input.WasPressed(Key.MouseLeft))
            Tell($"press {x},{y}");
        if (Input.WasReleased(Key.MouseLeft))
            Tell($"release {x},{y}");
        if (Input.WheelNotches != 0)
            Tell($"wheel {Input.WheelNotches}");
        foreach (var stroke in Input.Typing.OfType<InputEvent.KeyChanged>())
            Tell($"key {stroke.Key}");
        foreach (var typed in Input.Typing.OfType<InputEvent.Typed>())
            Tell($"typed {typed.Character}");
        if (Input.WasPressed(Key.End))
            App.Quit();
    }
}
