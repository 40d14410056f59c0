namespace com.norvane.tools.playfab;

/// <summary>The envelope that every server function returns.</summary>
public class PlayFabRequestResult
{
    public bool error;
    public string errorMessage = "";
    public object? errorDetails;
    public object? playfabErrorCode;
    public string origin = "";
    public List<string> logs = [];

    /// <summary>The function found fault with what it was given, so sending the same again is of no use.</summary>
    public bool RefusesArguments => error
        && Enum.TryParse<BackendErrorCode>(playfabErrorCode?.ToString(), out var code) && code == BackendErrorCode.InvalidParams;
}

/// <summary>The envelope with its payload.</summary>
public sealed class PlayFabRequestResult<T> : PlayFabRequestResult where T : class
{
    public T? data;
}
