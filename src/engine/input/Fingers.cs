/*
 * Keeps an entry for each finger that went down, until the first BeginFrame after it ended or was
 * cancelled. Input calls BeginFrame ahead of a frame's events, then Move before Change, since
 * Change leaves a known finger's position alone. A move or release of an unlisted finger is
 * ignored.
 */
namespace com.norvane.engine;

/// <summary>Follows each finger through the phases of its touch.</summary>
sealed class Fingers
{
    public List<Touch> Touches { get; } = [];

    public void BeginFrame()
    {
        Touches.RemoveAll(touch => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Movement = Vector2.Zero, Phase = TouchPhase.Stationary };
    }

    public void Move(int finger, Vector2 position)
    {
        // Moves within a frame add up: from (0, 0) to (3, 0) and on to (3, 2) gives a movement of
        // (3, 2).
        if (IndexOf(finger) is var index and >= 0 && Touches[index] is var touch && touch.Position != position)
            Touches[index] = new(finger, position, touch.Movement + position - touch.Position, TouchPhase.Moved);
    }

    public void Change(int finger, Vector2 position, bool down)
    {
        var index = IndexOf(finger);
        if (index >= 0)
            Touches[index] = Touches[index] with { Phase = down ? TouchPhase.Began : TouchPhase.Ended };
        else if (down)
            Touches.Add(new(finger, position, Vector2.Zero, TouchPhase.Began));
    }

    public void CancelAll()
    {
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Cancelled };
    }

    int IndexOf(int finger)
    {
        var index = Touches.Count - 1;
        while (index >= 0 && Touches[index].FingerId != finger)
            index--;
        return index;
    }
}
