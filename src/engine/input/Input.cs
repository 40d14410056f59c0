namespace com.norvane.engine;

/// <summary>
/// What the player does in this frame. A frame takes the host's events up to and including one press or release of the
/// pointer, so even the shortest click arrives whole, in order and with its positions.
/// </summary>
public static class Input
{
    static readonly Queue<InputEvent> Pending = [];
    static readonly HashSet<Key> Held = [];
    static readonly HashSet<Key> Pressed = [];
    static readonly HashSet<Key> Released = [];
    static readonly List<InputEvent> TypingList = [];
    static readonly Fingers Fingers = new();

    /// <summary>The mouse, in pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerMovement { get; private set; }

    public static float WheelNotches { get; private set; }

    public static bool IsInBackground { get; private set; }

    public static IReadOnlyList<Touch> Touches => Fingers.Touches;

    /// <summary>This frame's characters and key presses, repeats included, in their order.</summary>
    public static IReadOnlyList<InputEvent> Typing => TypingList;

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);

    public static void Report(InputEvent inputEvent) => Pending.Enqueue(inputEvent);

    internal static void BeginFrame()
    {
        var before = PointerPosition;
        Pressed.Clear();
        Released.Clear();
        TypingList.Clear();
        WheelNotches = 0;
        Fingers.BeginFrame();

        while (Pending.TryPeek(out var next) && !(TypingList.Count > 0 && ChangesWhatTypingMeans(next)))
        {
            Apply(Pending.Dequeue());
            if (next is InputEvent.PointerChanged or InputEvent.BackgroundChanged)
                break;
        }
        PointerMovement = PointerPosition - before;
    }

    internal static void Reset()
    {
        Pending.Clear();
        LetGo();
        (PointerPosition, IsInBackground) = (Vector2.Zero, false);
        BeginFrame();
    }

    // Typing is read later in the frame, and must find the modifier keys and the selected field as they were.
    static bool ChangesWhatTypingMeans(InputEvent next) =>
        next is InputEvent.PointerChanged or InputEvent.BackgroundChanged
            or InputEvent.KeyChanged { Key: Key.Control or Key.Shift };

    static void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.PointerMoved(var position, var finger):
                MovePointer(finger, position);
                break;
            case InputEvent.PointerChanged(var position, var down, var finger):
                MovePointer(finger, position);
                Fingers.Change(finger, position, down);
                if (finger == 0)
                    ChangeKey(Key.MouseLeft, down);
                break;
            case InputEvent.KeyChanged(var key, var down):
                ChangeKey(key, down);
                if (down)
                    TypingList.Add(inputEvent);
                break;
            case InputEvent.Typed:
                TypingList.Add(inputEvent);
                break;
            case InputEvent.WheelTurned(var notches):
                WheelNotches += notches;
                break;
            case InputEvent.BackgroundChanged(var inBackground) when inBackground != IsInBackground:
                IsInBackground = inBackground;
                if (inBackground)
                    LetGo();
                Hooks.Run(Hook.ApplicationPause);
                break;
        }
    }

    // The releases go to another window now. None is made up, since a release is a click or a shot.
    static void LetGo()
    {
        Held.Clear();
        Fingers.CancelAll();
    }

    static void MovePointer(int finger, Vector2 position)
    {
        Fingers.Move(finger, position);
        if (finger == 0)
            PointerPosition = position;
    }

    static void ChangeKey(Key key, bool down)
    {
        if (down ? Held.Add(key) : Held.Remove(key))
            (down ? Pressed : Released).Add(key);
    }
}
