namespace com.norvane.tools.essentials;

/// <summary>Runs the callbacks of a promise, each once and in the order of registration.</summary>
static class Callbacks
{
    public static void RunAndClear(ref Action? callbacks)
    {
        var registered = callbacks;
        callbacks = null;
        registered?.Invoke();
    }

    public static void RunAndClear<T>(ref Action<T>? callbacks, T argument)
    {
        var registered = callbacks;
        callbacks = null;
        registered?.Invoke(argument);
    }
}
