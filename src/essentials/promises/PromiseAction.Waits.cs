namespace com.norvane.tools.essentials;

// Each wait is a routine on its context. When that node is deactivated or destroyed, the promise stays pending.
public partial class PromiseAction
{
    public static PromiseAction WaitForEndOfFrame(Component context) => WaitForEndOfFrames(context, 1);

    public static PromiseAction WaitForEndOfFrames(Component context, int number) =>
        Drive(context, promise => ResolveAfter(promise, Wait.EndOfFrame, number));

    /// <summary>Resolves after the next physics step.</summary>
    public static PromiseAction WaitForFixedUpdate(Component context) => After(context, Wait.PhysicsStep);

    /// <summary>Resolves when one of the engine's own waits is over.</summary>
    public static PromiseAction After(Component context, Wait wait) => Drive(context, promise => ResolveAfter(promise, wait, 1));

    public static PromiseAction WaitForSeconds(Component context, float seconds) => WaitForSeconds(context, seconds, () => 1);

    /// <summary>Resolves when the frame times, each multiplied by <paramref name="timeScale"/>, add up to the seconds.</summary>
    public static PromiseAction WaitForSeconds(Component context, float seconds, Func<float> timeScale) =>
        Drive(context, promise => CountDown(promise, seconds, timeScale));

    /// <summary>Resolves when the condition holds. A time-out of 0 means none.</summary>
    public static PromiseAction WaitFor(Component context, Func<bool> condition, float timeOut = 0) =>
        Drive(context, promise => Poll(promise, condition, timeOut));

    /// <summary>Rejects this promise if it is still pending after so many seconds.</summary>
    public PromiseAction SetTimeout(Component context, float timeOut)
    {
        ArmTimeout(context, timeOut, WaitForResult(), Reject);
        return this;
    }

    /// <summary>For a routine: <c>yield return promise.WaitForResult();</c></summary>
    public PromiseYieldInstruction WaitForResult() => new(this);

    /// <summary>A promise that a routine on <paramref name="context"/> settles.</summary>
    internal static PromiseAction Drive(Component context, Func<PromiseAction, IEnumerator<Wait>> routine)
    {
        if (!context.Node.ActiveInHierarchy)
            return Rejected(new("Could not start coroutine because context is inactive"));

        var promise = new PromiseAction();
        context.StartRoutine(routine(promise));
        return promise;
    }

    internal static void ArmTimeout(Component context, float timeOut, WaitObject outcome, Action<PromiseActionError> reject)
    {
        if (context.Node.ActiveInHierarchy)
            context.StartRoutine(Watch());

        IEnumerator<Wait> Watch()
        {
            for (var timer = 0f; outcome.IsWaiting && timer < timeOut; timer += Clock.FrameTime)
                yield return Wait.EndOfFrame;

            if (outcome.IsWaiting)
                reject(new("Timeout"));
        }
    }

    static IEnumerator<Wait> ResolveAfter(PromiseAction promise, Wait wait, int times)
    {
        for (var i = 0; i < times; i++)
            yield return wait;
        promise.Resolve();
    }

    static IEnumerator<Wait> CountDown(PromiseAction promise, float seconds, Func<float> timeScale)
    {
        while (seconds > 0)
        {
            seconds -= Clock.FrameTime * timeScale();
            yield return Wait.EndOfFrame;
        }
        promise.Resolve();
    }

    static IEnumerator<Wait> Poll(PromiseAction promise, Func<bool> condition, float timeOut)
    {
        var timer = 0f;
        while (!condition() && (timeOut == 0 || timer < timeOut))
        {
            yield return Wait.EndOfFrame;
            timer += Clock.FrameTime;
        }

        if (timeOut > 0 && timer > timeOut)
            promise.Reject(new("TimeOut"));
        else
            promise.Resolve();
    }
}
