/*
 * Runs a spreadsheet connector against a loopback server and checks which source answers a read:
 * the service, the copy stored in PreferenceStore or the copy shipped as a resource. The
 * constructor registers a shipped copy and a build date; each test then shapes the server's reply
 * or the stored entries, starts a call and passes its promise to Await, which steps the host until
 * an answer is there. Calls read without Await prove that their answer needs no further frame.
 * Shape the server before the call, because it reads its settings on another thread while it
 * answers.
 */
using static com.norvane.tools.gsheets.GSheetsConnector;

namespace com.norvane.tools.toolkit.tests;

public sealed class GSheetsConnectorTests : ToolkitTest
{
    /// <summary>
    /// The table name tells which source answered. The CRLF line ends must parse just like the bare
    /// line feeds in Served.
    /// </summary>
    const string Shipped = "TBLS_DATA\r\nTYPE_shipped_ENDTYPE\r\n[]";
    /// <summary>
    /// Two tables run together without a line break, and the second name holds an underscore, so
    /// neither may be used to split them. "größe" takes 7 bytes for 5 characters, which shows up
    /// any mix-up of the two lengths.
    /// </summary>
    const string Served = "TBLS_DATA\nTYPE_a_ENDTYPE\n[{\"Speed\":0.5,\"Id\":\"größe\"}]TYPE_b_1_ENDTYPE\n[]\n";

    const string CopyKey = "GSheets/Copy/id", TimeKey = "GSheets/CopyTime/id";

    readonly SheetServer _server = new();
    readonly GSheetsConnector _connector;
    readonly GSheetsConfig _config;

    public GSheetsConnectorTests()
    {
        _connector = Host.Add(new GSheetsConnector { debugMode = true });
        _config = new() { webServiceUrl = _server.Address, spreadsheetId = "id", servicePassword = "s&cret" };
        // The host's clock runs apart from the server's thread, so a finite limit could end a read
        // that is merely waiting for that thread.
        _config.timeOutLimit = float.PositiveInfinity;
        Resources.Register("GSheets/Cache/id", Shipped);
        // Stored copies are compared with this time, and its trailing line break must not spoil
        // the parsing.
        Resources.Register("BuildDate", "2029-05-17T10:20:30Z\r\n");
    }

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_good_reply_is_decoded_and_serves_when_the_service_is_gone()
    {
        (_server.Reply, _server.Status) = (Served, 500);
        // The status is 500, yet the reply counts as Remote: its text decides, not the status
        // code.
        var remote = Await(_connector.GetAllTables(_config)).Result;
        // With the listener closed the next request fails, so the second read depends on the copy
        // that the first one stored.
        _server.Dispose();
        var stored = Await(_connector.GetAllTables(_config)).Result;

        Assert.Equal((SourceTypeEnum.Remote, SourceTypeEnum.Local), (remote.DataSource, stored.DataSource));
        Assert.Equal(["a", "b_1"], remote.TableNames);
        Assert.Equal(remote.ToList(), stored.ToList());
        var row = Assert.Single(ParseJsonArray<Row>(remote.TableData[0]));
        Assert.Equal(("größe", 0.5f, 7), (row.Id, row.Speed, row.Unlisted));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_escapes_its_fields_and_keeps_the_password_out_of_the_address_and_the_log(bool usePost)
    {
        (_config.usePOST, _server.Reply) = (usePost, "TBL_DATA\na_ENDTYPE\n[]");

        Assert.Equal(QueryTypeEnum.getTable, Await(_connector.GetTable("a b=c", _config)).Result.Type);

        // The same request is expected for both values of usePOST: the fields travel in the body,
        // never in the address.
        Assert.Equal(["POST /sheets action=getTable&type=a+b%3Dc&ssid=id&pass=s%26cret"], _server.Requests);
        Assert.Contains($"Establishing Connection at URL {_server.Address}", Host.Logged);
        // Looks for "cret" because that part reads the same whether the password is logged raw or
        // escaped as s%26cret.
        Assert.DoesNotContain(Host.Logged, line => line.Contains("cret"));
    }

    [Fact]
    public void A_redirect_is_not_followed_so_the_form_goes_nowhere_else()
    {
        // The second server would answer with good tables, so a followed redirect would show as
        // "a" instead of "shipped".
        using var elsewhere = new SheetServer { Reply = Served };
        (_server.Status, _server.Headers) = (307, $"Location: {elsewhere.Address}\r\n");

        var data = Await(_connector.GetAllTables(_config, SourceTypeEnum.Remote)).Result;
        // Two more frames after the answer give a belated write to the store the chance to show.
        Host.Step(2);

        Assert.Single(_server.Requests);
        Assert.Empty(elsewhere.Requests);
        Assert.Equal(["shipped"], data.TableNames);
        Assert.Empty(PreferenceStore.Keys);
    }

    [Fact]
    public void A_reply_beyond_the_largest_is_refused_whole()
    {
        // The x's alone reach the limit and the header pushes the reply past it. The text is
        // otherwise well formed, so only its size can be the reason for refusing it.
        _server.Reply = $"TBLS_DATA\nTYPE_a_ENDTYPE\n[\"{new string('x', Http.LargestReply)}\"]";

        var data = Await(_connector.GetAllTables(_config, SourceTypeEnum.Remote)).Result;
        Host.Step(2);

        Assert.Equal(["shipped"], data.TableNames);
        Assert.Empty(PreferenceStore.Keys);
        Assert.Contains(Host.Logged, line => line.StartsWith("The spreadsheet service gave no reply", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first seven replies arrive whole and fail on their content. The last is good text, but
    /// the server announces 40 bytes more than it sends, so only the length reveals the cut.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("<html>Sign in to this network</html>", 0)]
    [InlineData("PASS_ERROR", 0)]
    [InlineData("TBLS_DATA", 0)]
    [InlineData("TBLS_DATA\n", 0)]
    [InlineData("TBLS_DATA\nTYPE_a_ENDTYPE\n[]TYPE_b", 0)]
    [InlineData("TBLS_DATA\nTYPE_a_ENDTYPE\n[{\"Speed\":0.", 0)]
    [InlineData("TBLS_DATA\nTYPE_a_ENDTYPE\n[]", 40)]
    public void A_refused_garbled_or_cut_off_reply_gives_the_shipped_copy_and_is_not_stored(string reply, int missingBytes)
    {
        (_server.Reply, _server.MissingBytes) = (reply, missingBytes);

        var data = Await(_connector.GetAllTables(_config, SourceTypeEnum.Remote)).Result;
        Host.Step(2);

        Assert.Single(_server.Requests);
        Assert.Equal([new Table("shipped", "[]")], data);
        Assert.Empty(PreferenceStore.Keys);
    }

    [Fact]
    public void A_slow_service_times_out_and_its_late_reply_serves_the_next_read()
    {
        var release = new TaskCompletionSource();
        (_server.Reply, _server.Hold, _config.timeOutLimit) = (Served, release.Task, 1);
        Host.Step();

        var read = _connector.GetAllTables(_config);
        // With a limit of 1 the read is still pending after 14 frames and is answered on the
        // fifteenth, from the shipped copy because nothing is stored yet.
        Host.Step(14);
        Assert.Null(read.Result);
        Host.Step();
        Assert.Equal(["shipped"], read.Result!.TableNames);

        // The request outlives the read that gave up on it: its reply is still stored, and a Local
        // read then serves it without the network.
        release.SetResult();
        Host.StepUntilAnswered(() => PreferenceStore.Contains(CopyKey));
        Assert.Equal(["a", "b_1"], _connector.GetAllTables(_config, SourceTypeEnum.Local).Result.TableNames);
    }

    [Theory]
    [InlineData(SourceTypeEnum.Remote, "no address")]
    [InlineData(SourceTypeEnum.Remote, "offline")]
    [InlineData(SourceTypeEnum.Auto, "editor only")]
    [InlineData(SourceTypeEnum.Local, "")]
    [InlineData(SourceTypeEnum.Various, "")]
    public void A_read_that_may_not_use_the_service_is_answered_at_once(SourceTypeEnum source, string reason)
    {
        // The reason names the one condition that is spoilt. Where it is empty nothing is, and the
        // source alone rules the service out.
        _config.webServiceUrl = reason == "no address" ? "" : _server.Address;
        Host.IsInternetReachable = reason != "offline";
        _connector.UseInternetOnlyInEditor = reason == "editor only";

        Assert.Equal(SourceTypeEnum.Local, _connector.GetAllTables(_config, source).Result.DataSource);
        Assert.Empty(Host.Errors);
    }

    /// <summary>
    /// A copy must be strictly newer than the build: 10:20:31 serves, while 10:20:30 equals the
    /// build date and does not. Month 13 and an empty time count as no time at all.
    /// </summary>
    [Theory]
    [InlineData(Served, "2029-05-17T10:20:31Z", true)]
    [InlineData(Served, "2029-05-17T10:20:30Z", false)]
    [InlineData(Served, "2029-13-17T10:20:31Z", false)]
    [InlineData(Served, "", false)]
    [InlineData("rubbish", "2029-05-17T10:20:31Z", false)]
    [InlineData("TBLS_DATA\nTYPE_a_ENDTYPE\n[{", "2029-05-17T10:20:31Z", false)]
    public void A_stored_copy_is_dropped_unless_it_is_sound_and_newer_than_the_build(string copy, string storedAt, bool serves)
    {
        PreferenceStore.SetText(TimeKey, storedAt);
        PreferenceStore.SetText(CopyKey, copy);

        var data = _connector.GetAllTables(_config, SourceTypeEnum.Local).Result;

        Assert.Equal(serves ? "a" : "shipped", data.TableNames[0]);
        // A refused copy takes its time entry with it, so neither key remains.
        Assert.Equal(serves ? [CopyKey, TimeKey] : [], PreferenceStore.Keys.Order());
    }

    /// <summary>
    /// The bare id could also be the key of unrelated data, as in the third case, so an entry that
    /// does not serve must stay untouched, unlike a refused one under CopyKey.
    /// </summary>
    [Theory]
    [InlineData(Served, "2029-05-17T10:20:31Z", true)]
    [InlineData(Served, "2029-05-17T10:20:30Z", false)]
    [InlineData("{\"the player's\":1}", "2029-05-17T10:20:31Z", false)]
    [InlineData(Served, null, false)]
    public void A_copy_kept_under_its_bare_id_moves_to_the_copies_if_it_serves_and_is_else_left_alone(
        string copy, string? storedAt, bool moves)
    {
        PreferenceStore.SetText("id", copy);
        if (storedAt != null)
            PreferenceStore.SetText("id_timestamp", storedAt);
        var before = PreferenceStore.Keys.ToDictionary(key => key, key => PreferenceStore.GetText(key));

        var data = _connector.GetAllTables(_config, SourceTypeEnum.Local).Result;

        Assert.Equal(moves ? "a" : "shipped", data.TableNames[0]);
        if (moves)
        {
            // Text and time move unchanged, and the bare entries are gone afterwards.
            Assert.Equal(
                [(CopyKey, copy), (TimeKey, storedAt!)],
                PreferenceStore.Keys.Order().Select(key => (key, PreferenceStore.GetText(key))));
        }
        else
        {
            Assert.Equal(before, PreferenceStore.Keys.ToDictionary(key => key, key => PreferenceStore.GetText(key)));
        }
    }

    [Fact]
    public void Without_any_copy_a_read_is_rejected()
    {
        var read = _connector.GetAllTables(new() { spreadsheetId = "unknown" });

        Assert.Equal("GSheetsConnector.TryGetFromCache: cache not found", read.Error?.Message);
        Assert.Equal(["Cannot find localization file!"], Host.Errors);
    }

    /// <summary>
    /// Success codes must match exactly: a trailing line feed already makes OBJ_CREATED_OK
    /// undefined. Error codes match as a prefix, and for CONN_ERROR the rest becomes the status.
    /// </summary>
    [Theory]
    [InlineData("TBL_DATA_ROWS\nt_ENDTYPE\n[]", null, "Table data as rows received correctly.")]
    [InlineData("OBJ_CREATED_OK", null, "Object saved correctly.")]
    [InlineData("OBJ_CREATED_OK\n", "OBJ_CREATED_OK\n", "Undefined server response: \nOBJ_CREATED_OK\n")]
    [InlineData("CONN_ERRORno route", "CONN_ERROR", "no route")]
    [InlineData("PASS_ERROR for you", "PASS_ERROR", "Error: password incorrect.")]
    [InlineData("MISSING_PARAM", "MISSING_PARAM", "Parsing Error: Missing parameters.")]
    public void A_reply_is_judged_by_its_code(string reply, string? error, string status)
    {
        Assert.Equal(error, _connector.ProcessResponse(reply, 0.5f, SourceTypeEnum.Remote).Error?.Message);
        Assert.Equal($"{status} Time: 0.5", _connector.currentStatus);
    }

    [Fact]
    public void Writes_send_their_fields_in_order_and_leave_the_local_copy_alone()
    {
        _connector.GSheetsConfigs = [new() { Id = "named", Config = _config }];
        // One reply serves all four calls, since the requests are what is compared.
        _server.Reply = MSG_OBJ_UPDT;

        Assert.Empty(Await(_connector.CreateTable(["x", "y"], "t", "named")).Result);
        Await(_connector.CreateRow(new Dictionary<string, string> { ["x"] = "1" }, "t", "named"));
        Await(_connector.UpdateObjects("t", "x", "1", "y", "2", _config));
        Await(_connector.GetObjectsByField("t", "x", "1", "named"));

        // The address and the closing ssid and pass are cut off before comparing. CreateRow puts
        // the row's own fields ahead of the action, and a search sends its field twice, as a name
        // with its value and as the value of "search".
        Assert.Equal(
            [
                "action=createTable&type=t&num=2&field0=x&field1=y",
                "x=1&action=createObject&isJson=false&type=t",
                "action=updateObjects&type=t&searchFieldName=x&searchValue=1&updtField=y&updtValue=2",
                "action=getObjects&type=t&x=1&search=x",
            ],
            _server.Requests.Select(request => request.Replace("POST /sheets ", "").Replace("&ssid=id&pass=s%26cret", "")));
        Assert.Empty(PreferenceStore.Keys);
        Assert.Equal("GSheets.CreateRow: configEntry is null", _connector.CreateRow("{}", "t", "unknown").Error?.Message);
    }

    /// <summary>
    /// Returns on success and on rejection alike, so the caller must look at Result or Error.
    /// </summary>
    PromiseAction<CallbackData> Await(PromiseAction<CallbackData> promise)
    {
        Host.StepUntilAnswered(() => promise.State != PromiseAction<CallbackData>.StateEnum.Idle);
        return promise;
    }

    sealed class Row
    {
        public string Id = "";
        public float Speed = 0;
        /// <summary>
        /// Absent from the JSON, so the initial value has to survive parsing.
        /// </summary>
        public int Unlisted = 7;
    }
}
