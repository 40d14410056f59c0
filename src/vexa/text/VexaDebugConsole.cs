namespace com.norvane.tools.vexa;

/// <summary>Shows the most recent debug lines on the screen, the newest on top.</summary>
public class VexaDebugConsole : Component
{
    public int Lines = 17;

    readonly Queue<string> _lines = [];
    TextWidget? _text;
    string? _mostRecentLine;

    public static VexaDebugConsole? Singleton { get; private set; }

    /// <summary>Writes to the console, or to the engine's log when the scene has none.</summary>
    public static void Log(string text)
    {
        if (Singleton is { IsDestroyed: false } console)
            console.Append(text);
        else
            engine.Log.Info(text);
    }

    /// <summary>As <see cref="Log"/>, but drops a repetition of the most recent line.</summary>
    public static void LogOnce(string text)
    {
        if (text != Singleton?._mostRecentLine)
            Log(text);
    }

    protected override void CreationHook()
    {
        SceneSlots.Fill(this, value => Singleton = value);
        _text = Node.FindBelow<TextWidget>();
    }

    void Append(string line)
    {
        _mostRecentLine = line;
        _lines.Enqueue(line);
        if (_lines.Count > Lines)
            _lines.Dequeue();
        _text?.Text = string.Concat(_lines.Reverse().Select(queued => queued + "\n"));
    }
}
