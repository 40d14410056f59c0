using System.Runtime.InteropServices;
using static com.norvane.desktop.SdlEvent;

namespace com.norvane.desktop;

/// <summary>Reports what the player does, event by event. Polling would miss every click shorter than a frame.</summary>
sealed unsafe class WindowEvents : IDisposable
{
    readonly GCHandle _self;
    bool _reportedInBackground;
    bool _fingerIsDown;

    public WindowEvents()
    {
        _self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(&Watch, GCHandle.ToIntPtr(_self));
    }

    public bool IsMinimised { get; private set; }

    public bool IsInBackground { get; private set; }

    /// <summary>The layout's pixels for each of the window's, where the picture is drawn larger or smaller than laid out.</summary>
    public Vector2 PointerScale { get; set; } = Vector2.One;

    /// <summary>How often the player has asked to switch between the window and full screen.</summary>
    public int FullScreenSwitches { get; private set; }

    /// <summary>
    /// A return from the background is reported here, after the events that came with it. The click that brought the
    /// window back must go to what the player saw, not to the pause screen that the return opens under the mouse.
    /// </summary>
    public void ReportBackground()
    {
        if (IsInBackground != _reportedInBackground)
            Input.Report(new InputEvent.BackgroundChanged(_reportedInBackground = IsInBackground));
    }

    public void Dispose()
    {
        Sdl.RemoveEventWatch(&Watch, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    [UnmanagedCallersOnly]
    static int Watch(nint context, SdlEvent* happened)
    {
        ((WindowEvents)GCHandle.FromIntPtr(context).Target!).Translate(happened);
        return 0;
    }

    void Translate(SdlEvent* happened)
    {
        switch (happened->Kind)
        {
            case EventKind.MouseMoved:
                Input.Report(new InputEvent.PointerMoved(PositionOf(happened)));
                break;
            case EventKind.MouseDown or EventKind.MouseUp:
                ReportButton(happened->Button, PositionOf(happened), happened->Kind == EventKind.MouseDown);
                break;
            case EventKind.Wheel:
                Input.Report(new InputEvent.WheelTurned(happened->WheelNotches));
                break;
            case EventKind.KeyDown or EventKind.KeyUp when IsFullScreenSwitch(happened):
                if (happened->Kind == EventKind.KeyDown && happened->IsRepeat == 0)
                    FullScreenSwitches++;
                break;
            case EventKind.KeyDown or EventKind.KeyUp when KeyCodes.ToKey(happened->KeyCode) is var key and not Key.None:
                Input.Report(new InputEvent.KeyChanged(key, happened->Kind == EventKind.KeyDown));
                break;
            case EventKind.Text:
                foreach (var character in Marshal.PtrToStringUTF8((nint)happened->Text)!)
                    Input.Report(new InputEvent.Typed(character));
                break;
            case EventKind.Window:
                Follow(happened->Change);
                break;
        }
    }

    void ReportButton(MouseButton button, Vector2 position, bool down)
    {
        // Without a window manager nobody hands the focus back; whoever clicks the game is playing it.
        if (down)
            SetInBackground(false);

        if (button == MouseButton.Left)
            ReportFinger(position, down);
        else if (button is MouseButton.Middle or MouseButton.Right)
            Input.Report(new InputEvent.KeyChanged(button == MouseButton.Right ? Key.MouseRight : Key.MouseMiddle, down));
    }

    void ReportFinger(Vector2 position, bool down)
    {
        // Minimised in the middle of a press, SDL misses the release, and then drops the next press as a repetition.
        if (!down && !_fingerIsDown && !IsInBackground)
            Input.Report(new InputEvent.PointerChanged(position, Down: true));
        Input.Report(new InputEvent.PointerChanged(position, down));
        _fingerIsDown = down;
    }

    void Follow(WindowChange change)
    {
        if (change is WindowChange.Minimised or WindowChange.Maximised or WindowChange.Restored or WindowChange.FocusGained)
            IsMinimised = change == WindowChange.Minimised;
        if (change is WindowChange.Minimised or WindowChange.FocusLost or WindowChange.FocusGained)
            SetInBackground(change != WindowChange.FocusGained);
    }

    void SetInBackground(bool inBackground)
    {
        IsInBackground = inBackground;
        if (!inBackground)
            return;

        _fingerIsDown = false;
        ReportBackground();
    }

    // These keys belong to the window: Alt+Enter must not also submit a field or press a button.
    static bool IsFullScreenSwitch(SdlEvent* key) => KeyCodes.ToKey(key->KeyCode) switch
    {
        Key.F11 => true,
        Key.Enter => (key->Modifiers & KeyModifiers.Alt) != 0,
        _ => false,
    };

    /// <summary>The middle of the pixel under the mouse, from the bottom left, in the layout's pixels.</summary>
    Vector2 PositionOf(SdlEvent* mouse) =>
        new((mouse->X + 0.5f) * PointerScale.X, Display.Height - (mouse->Y + 0.5f) * PointerScale.Y);
}
