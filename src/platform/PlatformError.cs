namespace com.norvane.platform;

/// <summary>Why a platform service failed.</summary>
public sealed class PlatformError(int code, string message) : PromiseActionError(message)
{
    public const int Unavailable = 1;
    public const int NotFound = 2;

    /// <summary>The answer to a silent sign-in when the player has to be asked.</summary>
    public const int SignInRequired = 4;

    public int Code => code;

    public static int CodeOf(PromiseActionError error) => (error as PlatformError)?.Code ?? 0;
}
