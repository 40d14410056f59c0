namespace com.norvane.platform;

/// <summary>Lets a local service answer as a remote one does: in the next frame.</summary>
static class Replies
{
    public static PromiseAction Later() => new((resolve, _) => MainThread.Post(resolve));

    public static PromiseAction<T> Later<T>(T result) => Later().Bypass(result);

    public static PromiseAction Failure(int code, string message) =>
        Later().Then(() => PromiseAction.Rejected(new PlatformError(code, message)));
}
