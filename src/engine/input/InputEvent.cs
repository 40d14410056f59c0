namespace com.norvane.engine;

/// <summary>One thing that the player did, as the host reports it. Positions are pixels from the bottom left.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position, int Finger = 0) : InputEvent;

    /// <summary>A finger, or the left mouse button, went down or up.</summary>
    public sealed record PointerChanged(Vector2 Position, bool Down, int Finger = 0) : InputEvent;

    /// <summary>A key, or another mouse button, went down (also by repeating) or up.</summary>
    public sealed record KeyChanged(Key Key, bool Down) : InputEvent;

    public sealed record Typed(char Character) : InputEvent;

    /// <summary>The wheel turned; away from the player is positive.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    /// <summary>The game went to the background or came back.</summary>
    public sealed record BackgroundChanged(bool InBackground) : InputEvent;
}
