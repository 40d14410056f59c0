using System.Text;

namespace com.norvane.platform;

/// <summary>Sends operations to the backend. Every answer arrives on the main thread, in a later frame.</summary>
public sealed class BackendClient(HttpMessageHandler transport, Uri address, string titleId) : IDisposable
{
    /// <summary>How long a call may stay unanswered, in the seconds of the frames that pass meanwhile.</summary>
    public const float TimeoutSeconds = 8;

    const int LongestTicket = 4096;
    const int LongestPlayerId = 64;

    readonly HttpClient _http = Http.ClientOver(transport, address);
    string? _ticket;

    public string TitleId => titleId;

    /// <summary>Whether it is worth sending anything at all.</summary>
    public Func<bool> Reachability { get; set; } = () => true;

    public bool IsReachable => Reachability();

    public bool IsLoggedIn => _ticket is not null;

    /// <summary>Sends a request, whose members are the operation's fields. The reply of a login logs the client in.</summary>
    public void Send<TReply>(string operation, object request, Action<TReply> onReply, Action<BackendError> onError)
    {
        var message = new HttpRequestMessage(HttpMethod.Post, WireFormat.OperationPath + operation)
        {
            Content = new StringContent(WireFormat.Write(request), Encoding.UTF8, WireFormat.MediaType),
        };
        if (_ticket is not null && typeof(TReply) != typeof(LoginResult))
            message.Headers.TryAddWithoutValidation(WireFormat.TicketHeader, _ticket);
        new BackendCall<TReply>(operation, Deliver, onError).Start(_http, message, TimeoutSeconds);

        void Deliver(TReply reply)
        {
            if (reply is LoginResult login)
            {
                if (!CanTravelInHeader(login.SessionTicket))
                {
                    Log.Warning($"{operation}: the session ticket could not travel in a header, so the login counts as failed");
                    onError(new(operation, BackendErrorCode.UnreadableReply, "The backend's reply (OK) cannot be read"));
                    return;
                }
                if (!IsPlayerId(login.PlayFabId))
                {
                    Log.Warning($"{operation}: the player id is no hexadecimal text, so the login counts as failed");
                    onError(new(operation, BackendErrorCode.UnreadableReply, "The backend's reply (OK) cannot be read"));
                    return;
                }
                _ticket = login.SessionTicket;
            }
            onReply(reply);
        }
    }

    // The ticket goes into every later request's header, where a line break would end the header and begin another.
    static bool CanTravelInHeader(string value) =>
        value.Length is > 0 and <= LongestTicket && value.All(character => character is > ' ' and <= '~');

    // The id names the player in later requests and in the save. An empty one would pass for no player at all, whose
    // queued scores and writes every player takes for their own.
    static bool IsPlayerId(string value) => value.Length is > 0 and <= LongestPlayerId && value.All(char.IsAsciiHexDigit);

    public void Dispose()
    {
        _ticket = null;
        _http.Dispose();
    }
}
