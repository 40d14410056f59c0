using System.Collections.Concurrent;

namespace com.norvane.engine;

/// <summary>Brings replies from outside into the game: on the main thread, at the start of a later frame.</summary>
public static class MainThread
{
    static ConcurrentQueue<Action> _replies = new();

    public static void Post(Action reply) => _replies.Enqueue(reply);

    /// <summary>Hands over the task's result or failure, unless the game that asked has ended by then.</summary>
    public static void WhenDone<T>(Task<T> task, Action<T> succeeded, Action<Exception> failed)
    {
        var replies = _replies;
        _ = Forward();

        async Task Forward()
        {
            try
            {
                var result = await task.ConfigureAwait(false);
                replies.Enqueue(() => succeeded(result));
            }
            catch (Exception exception)
            {
                replies.Enqueue(() => failed(exception));
            }
        }
    }

    internal static void Deliver()
    {
        for (var due = _replies.Count; due > 0 && _replies.TryDequeue(out var reply); due--)
        {
            try
            {
                reply();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "Reply from outside");
            }
        }
    }

    internal static void Reset() => _replies = new();
}
