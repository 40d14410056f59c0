/*
 * Request bodies that log a player in, or link and unlink a platform account or device.
 * WireFormat.Write serialises each by its own type, so a new class must also be listed on its
 * WireTypes context. The code that creates a request must set its required members, while the
 * flags fall back to false.
 */
namespace com.norvane.platform;

// Classes, not records: a record's text form would put the secrets that a login is made with into any log line that prints it.

public sealed class LoginWithCustomIdRequest
{
    public required string TitleId { get; init; }
    public required string CustomId { get; init; }
    /// <summary>
    /// False is still written to the JSON, as WireFormat leaves out only nulls.
    /// </summary>
    public bool CreateAccount { get; init; }
}

public sealed class LoginWithAndroidDeviceIdRequest
{
    public required string TitleId { get; init; }
    public required string AndroidDeviceId { get; init; }
    public bool CreateAccount { get; init; }
}

public sealed class LoginWithIosDeviceIdRequest
{
    public required string TitleId { get; init; }
    public required string DeviceId { get; init; }
    public bool CreateAccount { get; init; }
}

public sealed class LoginWithGoogleAccountRequest
{
    public required string TitleId { get; init; }
    public required string ServerAuthCode { get; init; }
}

public sealed class LoginWithGameCenterRequest
{
    public required string TitleId { get; init; }
    public required string PlayerId { get; init; }
    public required string PublicKeyUrl { get; init; }
    /// <summary>
    /// Text here but a long in IdentitySignature. The signature covers the timestamp, so the
    /// conversion must keep its exact value.
    /// </summary>
    public required string Timestamp { get; init; }
    public required string Salt { get; init; }
    public required string Signature { get; init; }
}

public sealed class LinkGoogleAccountRequest
{
    public bool ForceLink { get; init; }
    public required string ServerAuthCode { get; init; }
}

public sealed class LinkGameCenterAccountRequest
{
    public bool ForceLink { get; init; }
    /// <summary>
    /// Property names go onto the wire as they stand, since WireFormat sets no naming policy;
    /// renaming one changes the JSON.
    /// </summary>
    public required string GameCenterId { get; init; }
    public required string PublicKeyUrl { get; init; }
    public required string Timestamp { get; init; }
    public required string Salt { get; init; }
    public required string Signature { get; init; }
}

public sealed class UnlinkAndroidDeviceIdRequest
{
    public required string AndroidDeviceId { get; init; }
}

public sealed class UnlinkIosDeviceIdRequest
{
    public required string DeviceId { get; init; }
}
