namespace com.norvane.engine;

/// <summary>A request that <see cref="Http"/> has sent.</summary>
public sealed class WebRequest
{
    public bool IsDone { get; private set; }

    /// <summary>Why no whole reply came; null when one did, whatever its status code.</summary>
    public string? Error { get; private set; }

    public string Text { get; private set; } = "";

    internal void Succeed(string text) => (IsDone, Text) = (true, text);

    internal void Fail(Exception cause) => (IsDone, Error) = (true, cause.Message);
}
