namespace com.norvane.engine;

/// <summary>A component that adds triangles to the frame's picture.</summary>
public abstract class Renderer : Component
{
    const int OverlayOrder = 1 << 24;

    static readonly Roster<Renderer> Running = new();
    static readonly List<long> Sorted = [];

    readonly RosterPlace<Renderer> _place;

    protected Renderer() => _place = new(this);

    /// <summary>Higher orders are drawn on top; equal ones in the order in which they began to run.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether it is drawn over the whole world, as a screen-space canvas is.</summary>
    protected virtual bool IsOverlay => false;

    /// <summary>Fills a list with what a camera sees, in a picture of any size.</summary>
    public static void DrawAll(DrawList list, Camera? camera, Vector2 size, bool withOverlays = true)
    {
        Sorted.Clear();
        for (int i = 0, count = Running.CloseGaps(); i < count; i++)
        {
            if (Running[i] is { } renderer && (renderer.IsOverlay ? withOverlays : camera != null))
                Sorted.Add((long)(renderer.SortingOrder + (renderer.IsOverlay ? OverlayOrder : 0)) << 32 | (uint)i);
        }
        Sorted.Sort();

        var view = new View(camera, size);
        list.Begin(size, camera == null ? Color.Black : BackgroundOf(camera));
        for (var i = 0; i < Sorted.Count; i++)
        {
            ReadAhead.Walk(Sorted, i, Sorted.Count, static (order, at) => Running[(int)order[at]]);
            Running[(int)Sorted[i]]?.DrawGuarded(list, view);
        }
        if (App.IsDevelopmentEditor)
            DebugDrawing.DrawAll(list, view);
    }

    /// <summary>Lets go of those that stopped running; a host that never draws would otherwise keep them.</summary>
    internal static void ForgetStopped() => Running.CloseGaps();

    protected abstract void Draw(DrawList list, in View view);

    private protected override void RunningChanged() => Running.SetMember(_place, IsRunning);

    static Color BackgroundOf(Camera camera) =>
        Scenes.Active.Sky?.Colors.GetValueOrDefault(Shader.MainColor, camera.Background) ?? camera.Background;

    void DrawGuarded(DrawList list, in View view)
    {
        try
        {
            Draw(list, view);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
