namespace com.norvane.tools.toolkit;

/// <summary>A logger with a prefix, each of whose kinds of line can be silenced. All are written as ordinary lines.</summary>
public class LiveLog : Component
{
    public bool Logs = true;
    public bool Warnings = true;
    public bool Errors = true;
    public bool OnlyInEditor;
    public string WithPrefix = "";

    public static LiveLog? Singleton { get; private set; }

    public static void Log(string message) => Singleton?.Write(Singleton.Logs, message);

    public static void Warning(string message) => Singleton?.Write(Singleton.Warnings, message);

    public static void Error(string message) => Singleton?.Write(Singleton.Errors, message);

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    void Write(bool isWanted, string message)
    {
        if (isWanted && (!OnlyInEditor || App.IsDevelopmentEditor))
            engine.Log.Info(WithPrefix + message);
    }
}
