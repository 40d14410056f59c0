/*
 * Checks how the client turns backend replies into results or errors, and which address a hosted
 * backend is reached at. Most tests send through _wire, which records requests and can replace or
 * withhold answers; the hosted ones use servers on the loopback. Every call passes _outcomes.Add
 * for both success and failure, and answers arrive only as frames are stepped, so a test sends,
 * steps the host and then inspects the list.
 */
namespace com.norvane.platform.tests;

public sealed class BackendClientTests : EngineTest
{
    readonly FaultyBackend _wire = new();
    readonly BackendClient _client;
    /// <summary>
    /// Holds results and errors alike in the order of arrival, so tests tell them apart by type,
    /// and a call that is answered twice shows up as a second entry.
    /// </summary>
    readonly List<object> _outcomes = [];

    public BackendClientTests() => _client = OutsideServices.ForThisGame(_wire).Install().Backend;

    [Fact]
    public void The_local_backend_answers_in_the_next_frame_without_a_network_and_later_calls_carry_the_ticket()
    {
        // Cut off on purpose: the local backend has to count as reachable all the same.
        Host.IsInternetReachable = false;
        Send<LoginResult>(
            "LoginWithCustomID", new LoginWithCustomIdRequest { TitleId = _client.TitleId, CustomId = "ada", CreateAccount = true });
        Assert.True(_client.IsReachable);
        Assert.Empty(_outcomes);

        Host.Step();
        Send<GetAccountInfoResult>("GetAccountInfo", new GetAccountInfoRequest(TitleDisplayName: null));
        Host.Step();

        Assert.Equal("""{"TitleId":"local","CustomId":"ada","CreateAccount":true}""", _wire.Requests[0].Body.ToJsonString());
        // A null TitleDisplayName is left out of the body and not sent as null.
        Assert.Equal("{}", _wire.Requests[1].Body.ToJsonString());
        // The login itself goes out without a ticket, and the next request carries the one that
        // the login returned.
        Assert.Equal(
            [null, Assert.IsType<LoginResult>(_outcomes[0]).SessionTicket], _wire.Requests.Select(request => request.Ticket));
        Assert.IsType<GetAccountInfoResult>(_outcomes[1]);
    }

    [Fact]
    public void A_call_that_hangs_fails_once_when_its_time_is_up()
    {
        _wire.Fault = _ => BackendFault.Hanging;
        Send<EmptyResult>("GetUserData", new EmptyRequest());

        // Stops a tenth of a second short of the limit, where nothing may have arrived yet. The
        // next second passes the limit, and Assert.Single then rules out a second failure.
        Host.StepSeconds(BackendClient.TimeoutSeconds - 0.1f);
        Assert.Empty(_outcomes);
        Host.StepSeconds(1);

        Assert.Equal(BackendErrorCode.TimedOut, Assert.IsType<BackendError>(Assert.Single(_outcomes)).Code);
    }

    /// <summary>
    /// In turn: the list is missing, it is null, an entry has no name, a value is beyond every
    /// built-in integer type, and a key occurs twice. None of them may pass for a player without
    /// statistics.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"Statistics":null}""")]
    [InlineData("""{"Statistics":[{"Value":1,"Version":0}]}""")]
    [InlineData("""{"Statistics":[{"StatisticName":"A","Value":1e99,"Version":0}]}""")]
    [InlineData("""{"Statistics":[],"Statistics":[]}""")]
    public void A_reply_of_another_shape_is_a_failure_and_not_an_empty_result(string data)
    {
        _wire.Answer = _ => data;
        Send<GetPlayerStatisticsResult>("GetPlayerStatistics", new EmptyRequest());
        Host.Step();

        Assert.Equal(BackendErrorCode.UnreadableReply, Assert.IsType<BackendError>(Assert.Single(_outcomes)).Code);
    }

    [Fact]
    public void A_refusal_arrives_with_its_code_and_details()
    {
        Send<LoginResult>("LoginWithCustomID", new LoginWithCustomIdRequest { TitleId = _client.TitleId, CustomId = "" });
        Host.Step();

        var error = Assert.IsType<BackendError>(Assert.Single(_outcomes));
        Assert.Equal(BackendErrorCode.InvalidParams, error.Code);
        // The report gives each detail a line of its own that starts with the name of the refused
        // field.
        Assert.Contains("\nCustomId: ", error.Report);
        Assert.False(_client.IsLoggedIn);
    }

    /// <summary>
    /// A title id becomes the host name in lower case when no address is given. Plain http is
    /// raised to https except on loopback, and null comes back for another scheme, for a title id
    /// that would break out of the host name, and for an empty title id even beside a good address.
    /// </summary>
    [Theory]
    [InlineData("A1B2", "", "https://a1b2.playfabapi.com/")]
    [InlineData("A1B2", "http://example.org/api", "https://example.org/api/")]
    [InlineData("A1B2", "http://127.0.0.1:8123", "http://127.0.0.1:8123/")]
    [InlineData("A1B2", "file:///etc/passwd", null)]
    [InlineData("evil.org/#", "", null)]
    [InlineData("", "https://example.org", null)]
    public void The_hosted_backend_is_reached_over_https_unless_it_is_loopback(string titleId, string address, string? used) =>
        Assert.Equal(used, HostedBackend.AddressOf(new() { TitleId = titleId, Address = address })?.AbsoluteUri);

    [Fact]
    public void Whether_the_hosted_backend_is_on_this_machine_is_decided_by_the_one_rule_of_the_transport()
    {
        // Without internet, IsReachable tells a backend on this machine from one elsewhere.
        Host.IsInternetReachable = false;

        // An empty address is the title's usual one.
        Assert.All(HostileAddresses.All.Where(entry => entry.Address != ""), entry =>
        {
            // The flag has three values: true for loopback, which keeps its scheme, false for
            // another machine, which gets https, and null for text that must yield no address at
            // all.
            var (text, onThisMachine) = entry;
            var address = HostedBackend.AddressOf(new() { TitleId = "T1", Address = text });
            using var client = new OutsideServices(Host.Save, new() { TitleId = "T1", Address = text }, "Ada").Backend;

            Assert.Equal(onThisMachine != null, address != null);
            if (address != null)
                Assert.Equal(onThisMachine == true ? new Uri(text).Scheme : "https", address.Scheme);
            Assert.Equal(onThisMachine != false, client.IsReachable);
        });
    }

    [Fact]
    public void A_hosted_backend_is_not_followed_where_it_redirects_and_a_reply_beyond_the_largest_is_refused()
    {
        const string Answered = """{"code":200,"status":"OK","data":{}}""";
        using var elsewhere = new SheetServer { Reply = Answered };
        // Status 307 asks for the same request to be repeated at the new address. A client that
        // followed would get a valid answer from elsewhere and report success.
        using var hosted = new SheetServer { Status = 307, Headers = $"Location: {elsewhere.Address}\r\n" };
        using var client = new OutsideServices(Host.Save, new() { TitleId = "T1", Address = hosted.Address }, "Ada").Backend;

        Call(client);
        (hosted.Status, hosted.Headers, hosted.Reply) = (200, "", Answered + new string(' ', Http.LargestReply));
        // This reply is valid JSON followed by blanks and would parse if read whole, so only its
        // length can be the reason for the refusal.
        Call(client);

        Assert.Equal(
            [BackendErrorCode.UnreadableReply, BackendErrorCode.Unreachable],
            _outcomes.Select(outcome => Assert.IsType<BackendError>(outcome).Code));
        Assert.Empty(elsewhere.Requests);
    }

    // Frames stand still, so that the call waits for the loopback however long it takes, and never times out.
    void Call(BackendClient client)
    {
        // Outcomes of earlier calls stay in the list, so the wait is for one more than before and
        // not for the first.
        int before = _outcomes.Count;
        Host.FrameTime = 0;
        client.Send<EmptyResult>("GetUserData", new EmptyRequest(), _outcomes.Add, _outcomes.Add);
        Host.StepUntilAnswered(() => _outcomes.Count > before);
    }

    void Send<T>(string operation, object request) where T : class =>
        _client.Send<T>(operation, request, _outcomes.Add, _outcomes.Add);
}
