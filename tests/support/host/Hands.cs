/*
 * Turns gestures into input events, reports them to Input and steps frames so that they take
 * effect. Perform pairs one event with one step, and the other gestures build on it, save Type,
 * which reports a whole text before stepping.
 */
namespace com.norvane.testing;

/// <summary>The player's hands. Each gesture goes through the real input path and steps the frames that it takes.</summary>
public abstract class Hands
{
    public abstract void Step(int frames = 1);

    public void MovePointer(Vector2 position) => Perform(new InputEvent.PointerMoved(position));

    public void Press(Vector2 position) => Perform(new InputEvent.PointerChanged(position, Down: true));

    public void Release(Vector2 position) => Perform(new InputEvent.PointerChanged(position, Down: false));

    public void Click(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Press(from);
        // Counting from 1 skips the start, where Press already is, and ends on the target: 4
        // frames give 0.25, 0.5, 0.75 and 1.
        for (var frame = 1; frame <= frames; frame++)
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    public void TurnWheel(float notches) => Perform(new InputEvent.WheelTurned(notches));

    public void Strike(Key key)
    {
        Perform(new InputEvent.KeyChanged(key, Down: true));
        Perform(new InputEvent.KeyChanged(key, Down: false));
    }

    public void Type(string text)
    {
        foreach (var character in text)
            Input.Report(new InputEvent.Typed(character));
        // One step serves the whole text, so its characters share a frame.
        Step();
    }

    public void SetInBackground(bool inBackground) => Perform(new InputEvent.BackgroundChanged(inBackground));

    public void Perform(InputEvent inputEvent)
    {
        Input.Report(inputEvent);
        Step();
    }
}
