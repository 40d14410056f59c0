using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;

namespace com.norvane.platform;

/// <summary>The backend of a game without settings. It answers the client in process, from tables in the save.</summary>
public sealed partial class LocalBackend : HttpMessageHandler
{
    public const string TitleId = "local";

    /// <summary>The tables in which it keeps the accounts and all that they own.</summary>
    public const string Schema = Accounts.Schema + Players.Schema + Records.Schema + Statistics.Schema;

    /// <summary>Where the client addresses its requests. Nothing listens there: they never leave the process.</summary>
    public static readonly Uri Address = new("http://localhost/");

    readonly SaveFile _save;
    readonly string _titleId;
    readonly IdentityProofs _proofs;
    readonly Accounts _accounts;
    readonly Players _players;
    readonly Records _records;
    readonly Statistics _statistics;
    readonly ServerFunctions _functions;

    /// <param name="save">Where the backend keeps its tables.</param>
    /// <param name="titleId">The title whose logins it takes; a login for any other is refused.</param>
    public LocalBackend(SaveFile save, string titleId = TitleId)
    {
        save.Execute(Schema);
        _save = save;
        _titleId = titleId;
        _proofs = new(save);
        _accounts = new(save);
        _players = new(save);
        _records = new(save);
        _statistics = new(save);
        _functions = new(_accounts, _players, _records, _statistics);
    }

    /// <summary>Says how a statistic takes new values. One that was never defined keeps the maximum.</summary>
    public void DefineStatistic(string name, bool addsUp) => _statistics.Define(name, addsUp);

    /// <summary>Answers one request with the protocol's reply. A refused request changes nothing.</summary>
    public (HttpStatusCode Status, string Body) Answer(string operation, string? ticket, string body)
    {
        try
        {
            object data = _save.Transaction(() => Dispatch(operation, ticket, RequestFields.Parse(body)));
            return (HttpStatusCode.OK, WireFormat.Write(new Answered(HttpStatusCode.OK, "OK", data)));
        }
        catch (Refusal refusal)
        {
            var status = refusal.Code is BackendErrorCode.NotAuthenticated or BackendErrorCode.InvalidSessionTicket
                ? HttpStatusCode.Unauthorized
                : HttpStatusCode.BadRequest;
            return (status, WireFormat.Write(new Refused(
                status, status.ToString(), refusal.Code.ToString(), refusal.Code, refusal.Message, refusal.Details)));
        }
    }

    // Completes on the caller's thread, since the request's body is in memory: the save is only ever used by the main thread.
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        string operation = request.RequestUri?.Segments[^1] ?? "";
        string? ticket = request.Headers.TryGetValues(WireFormat.TicketHeader, out var tickets) ? tickets.First() : null;
        string body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
        try
        {
            var (status, reply) = Answer(operation, ticket, body);
            return new(status) { Content = new StringContent(reply, Encoding.UTF8, WireFormat.MediaType) };
        }
        catch (SqliteException fault)
        {
            throw new HttpRequestException($"The local backend cannot use the save: {fault.Message}", fault);
        }
    }
}
