using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using com.norvane.games.veyrion;
using com.norvane.platform;
using com.norvane.tools.gsheets;
using com.norvane.tools.toolkit;

namespace com.norvane.testing;

/// <summary>
/// A hosted backend and a spreadsheet service on the loopback interface, as bad as they come, until they mend their ways.
/// The backend answers requests in turn well, throttled, with a version error, cut off or never. The spreadsheet service
/// first sends texts with placeholders that nobody fills, huge texts and line breaks, and numbers that no game can play,
/// and then throttles, cuts off and hangs.
/// </summary>
public sealed class HostileServices : IDisposable
{
    public const string TitleId = "HOSTILE";

    const string Password = "the sheets' password";
    const string StatisticsUpdate = "UpdatePlayerStatistics";
    const string LeaderboardRead = "GetLeaderboard";

    // The game reads the versions of all its statistics at once, before it sends a score, and any fault fails them all:
    // the first round is throttled, and later ones are answered, so that the scores do meet their turns.
    const int VersionReadsThrottled = 19;

    // Two good answers between faults let a login through now and then, so that a match meets the faults too.
    static readonly BackendTurn[] Turns =
    [
        BackendTurn.Answer, BackendTurn.Answer, BackendTurn.Throttle, BackendTurn.Answer, BackendTurn.Answer, BackendTurn.CutOff,
        BackendTurn.Answer, BackendTurn.Answer, BackendTurn.Hang,
    ];

    // Scores are few and precious: their updates meet every fault before one is answered.
    static readonly BackendTurn[] StatisticsTurns =
        [BackendTurn.RefuseVersion, BackendTurn.CutOff, BackendTurn.Throttle, BackendTurn.Hang, BackendTurn.Answer];

    // A spreadsheet's first reply is hostile, and it is kept; the next requests of any spreadsheet meet these in turn.
    static readonly BackendTurn[] SheetTurns = [BackendTurn.Throttle, BackendTurn.CutOff, BackendTurn.Hang];

    /// <summary>Holds a hung spreadsheet request at most this long, far beyond the client's time-out.</summary>
    static readonly TimeSpan LongestSheetHang = TimeSpan.FromMinutes(2);

    /// <summary>Texts that the service sends in place of the shipped ones, in every language.</summary>
    static readonly Dictionary<string, string> Texts = new()
    {
        // The rankings fill one placeholder, and the briefing one.
        ["menu/friends/linkGameService"] = "Signing in to {7}…",
        ["initiator/missionGoal"] = "Hold the line for {0} waves {1}{2}{3}.",
        ["gameover/success"] = string.Concat(Enumerable.Repeat("Mission accomplished ", 50_000)),
        ["menu/playerNumber"] = new('N', 5_000),
        ["menu/play"] = "Play\n\n\n\n\nnow\r\nor\u2028never",
        ["gameover/score"] = "Score\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\nScore",
    };

    /// <summary>Cells of remote tables, by spreadsheet, table, row and column, that are out of every range the game can play.</summary>
    static readonly (string Sheet, string Table, int Row, string Column, JsonNode Value)[] Numbers =
    [
        ("survival", "0", 0, "Number", 10_000_000),
        ("survival", "0", 1, "Duration", -2),
        ("survival", "0", 2, "Delay", "not a number"),
        ("survival", "0", 3, "NumberIncrease", -0.5),
        ("survival", "0", 4, "Wave", -3),
        ("weapon-flak", "Damage", 0, "Value", -1),
        ("weapon-flak", "Radius", 0, "Value", "NaN"),
        ("attackers", "missiles", 0, "SpeedMin", -4),
        ("attackers", "missiles", 1, "Hitpoints", 1e12),
    ];

    readonly Dictionary<string, string> _sheets;
    readonly bool _sheetsHostile;
    readonly Lock _counting = new();
    readonly HashSet<string> _sheetsServed = [];
    readonly ManualResetEventSlim _mended = new();
    readonly StrongBox<int> _onTheWay = new();
    int _requests;
    int _statisticsUpdates;
    int _leaderboardReads;
    int _sheetFaults;

    /// <param name="sheetsHostile">Whether the spreadsheet service sends hostile tables; else it sends the shipped ones.</param>
    public HostileServices(bool sheetsHostile = true)
    {
        _sheetsHostile = sheetsHostile;
        Cloud = SaveFile.InMemory();
        Backend = new(Cloud, TitleId);

        // As the backend's operator sets it up: the total adds up, and the spreadsheets have been updated since the build.
        Backend.DefineStatistic(LeaderboardNames.TotalScore, addsUp: true);
        Cloud.Execute(
            "INSERT INTO backend_title_data VALUES ('lastSpreadsheetUpdate', $1), ('chanceToUpdate', '1')",
            new DateTime(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToIsoUtcString());

        _sheets = new()
        {
            [ShippedSheets.Texts] = HostileTexts(),
            ["survival"] = WithHostileNumbers("survival"),
            ["weapon-flak"] = WithHostileNumbers("weapon-flak"),
            ["attackers"] = WithHostileNumbers("attackers"),
        };
        BackendServer = new(Backend.Answer) { Turn = TurnOf };
        Sheets = new() { Answer = SheetFor };
    }

    /// <summary>The backend's tables.</summary>
    public SaveFile Cloud { get; }

    public LocalBackend Backend { get; }
    public BackendServer BackendServer { get; }
    public SheetServer Sheets { get; }

    /// <summary>Each spreadsheet request's sheet and what it got: an answer (hostile until mended) or a fault.</summary>
    public List<(string Sheet, BackendTurn Turn)> SheetsServed { get; } = [];

    /// <summary>Whether both services now answer every request well.</summary>
    public bool IsMended { get; private set; }

    /// <summary>The settings that lead a game to these services.</summary>
    public string SettingsJson
    {
        get
        {
            var backend = new BackendSettings { TitleId = TitleId, Address = BackendServer.Address };
            var sheets = new SpreadsheetSettings
            {
                Address = Sheets.Address,
                Password = Password,
                Ids = _sheets.Keys.ToDictionary(sheet => sheet, RemoteId),
            };
            return $"{{\"{BackendSettings.Section}\":{Json.Write(backend)},"
                + $"\"{SpreadsheetSettings.Section}\":{Json.Write(sheets)}}}";
        }
    }

    /// <summary>Gives the game that starts next its services, with the backend client's requests counted.</summary>
    public void Connect() => OutsideServices.ForThisGame(new RequestsOnTheWay(_onTheWay)).Install();

    /// <summary>
    /// Waits until every request on its way is answered, or waits for frames to come. Frames without a window pass far faster
    /// than the wall clock: without this, a good reply that is a moment late would count as a backend that hangs.
    /// </summary>
    public void AwaitWire() =>
        SpinWait.SpinUntil(() => Volatile.Read(ref _onTheWay.Value) <= BackendServer.Unsettled, TimeSpan.FromSeconds(10));

    /// <summary>From now on the backend answers everything, and the spreadsheet service sends the shipped tables.</summary>
    public void Mend()
    {
        IsMended = true;
        _mended.Set();
    }

    /// <summary>What the backend holds of a player: each statistic's value, each achievement's level and the rating.</summary>
    public Dictionary<string, long> HeldFor(string account)
    {
        var held = Cloud.Query(
            "SELECT name, value FROM backend_score s WHERE account = $1 "
            + "AND version = COALESCE((SELECT version FROM backend_statistic WHERE name = s.name), 0)",
            row => ($"score/{row.GetString(0)}", row.GetInt64(1)),
            account).ToDictionary();
        foreach (var (key, value) in Cloud.Query(
            "SELECT key, value FROM backend_user_data WHERE account = $1 AND (key LIKE 'achievement/%' OR key = 'rating')",
            row => (row.GetString(0), row.GetString(1)),
            account))
        {
            if (long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
                held[key] = number;
        }
        return held;
    }

    public void Dispose()
    {
        _mended.Set();
        BackendServer.Dispose();
        Sheets.Dispose();
        Cloud.Dispose();
    }

    static string RemoteId(string sheet) => $"{sheet}-live";

    BackendTurn TurnOf(string operation)
    {
        if (IsMended)
            return BackendTurn.Answer;
        lock (_counting)
        {
            return operation switch
            {
                StatisticsUpdate => StatisticsTurns[_statisticsUpdates++ % StatisticsTurns.Length],
                LeaderboardRead => _leaderboardReads++ < VersionReadsThrottled ? BackendTurn.Throttle : BackendTurn.Answer,
                _ => Turns[_requests++ % Turns.Length],
            };
        }
    }

    string SheetFor(string request)
    {
        var form = request.Split(' ', 3) is [_, _, var body] ? body.Split('&') : [];
        var id = Array.Find(form, field => field.StartsWith("ssid=", StringComparison.Ordinal))?["ssid=".Length..];
        var sheet = _sheets.Keys.FirstOrDefault(sheet => Uri.EscapeDataString(RemoteId(sheet)) == id);
        (Sheets.Status, Sheets.MissingBytes) = (200, 0);
        if (sheet is null)
            return "MISSING_PARAM";
        var turn = IsMended || !_sheetsHostile || _sheetsServed.Add(sheet)
            ? BackendTurn.Answer
            : SheetTurns[_sheetFaults++ % SheetTurns.Length];
        SheetsServed.Add((sheet, turn));
        switch (turn)
        {
            case BackendTurn.Answer:
                return IsMended || !_sheetsHostile ? ShippedReply(sheet) : _sheets[sheet];
            case BackendTurn.Throttle:
                Sheets.Status = 429;
                return "Too many requests";
            case BackendTurn.CutOff:
                Sheets.MissingBytes = 1000;
                return ShippedReply(sheet)[..100];
            default:
                // The service answers one request at a time, so every later one waits behind this.
                _mended.Wait(LongestSheetHang);
                return ShippedReply(sheet);
        }
    }

    static string ShippedReply(string sheet) => sheet == ShippedSheets.Texts
        ? SheetReplies.TableAsRows(GSheetsLocalizationManager.DefaultTableName, ShippedTextRows())
        : SheetReplies.AllTables(Repository.PathOf($"assets/sheets/{sheet}"));

    static List<string[]> ShippedTextRows() => SheetReplies.JoinedRows(Repository.PathOf($"assets/sheets/{ShippedSheets.Texts}"));

    static string HostileTexts()
    {
        var rows = ShippedTextRows();
        foreach (var row in rows)
        {
            if (Texts.TryGetValue(row[0], out var text))
                Array.Fill(row, text, 1, row.Length - 1);
        }
        return SheetReplies.TableAsRows(GSheetsLocalizationManager.DefaultTableName, rows);
    }

    static string WithHostileNumbers(string sheet)
    {
        var tables = ShippedReply(sheet)[(GSheetsConnector.MSG_TBLS_DATA.Length + 1)..]
            .Split(GSheetsConnector.TYPE_STRT, StringSplitOptions.RemoveEmptyEntries)
            .Select(piece => piece.Split(GSheetsConnector.TYPE_END, 2))
            .ToDictionary(piece => piece[0], piece => JsonNode.Parse(piece[1])!.AsArray());
        foreach (var (_, table, row, column, value) in Numbers.Where(cell => cell.Sheet == sheet))
            tables[table][row]![column] = value.DeepClone();
        return GSheetsConnector.MSG_TBLS_DATA + "\n" + string.Concat(tables.Select(table =>
            GSheetsConnector.TYPE_STRT + table.Key + GSheetsConnector.TYPE_END + table.Value.ToJsonString()));
    }

    /// <summary>Counts the requests that have left a game's backend client and whose replies it has not yet read.</summary>
    sealed class RequestsOnTheWay(StrongBox<int> onTheWay) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            Interlocked.Increment(ref onTheWay.Value);
            try
            {
                var response = await base.SendAsync(request, cancellation).ConfigureAwait(false);
                await response.Content.LoadIntoBufferAsync(cancellation).ConfigureAwait(false);
                return response;
            }
            finally
            {
                Interlocked.Decrement(ref onTheWay.Value);
            }
        }
    }
}
