using System.Globalization;
using System.Text;

namespace com.norvane.games.veyrion.tests;

/// <summary>
/// Every way that a text from outside reaches the log, with texts that a generator makes as hostile as it can: the log keeps
/// one short line for each entry, where outside text is quoted short, and a line after them all still reaches it.
/// </summary>
public sealed class OutsideTextInTheLogTests : IDisposable
{
    // Far more than a line quotes of its own, with a few excerpts of outside text in it.
    const int LongestMessage = 8 * Log.ExcerptLength;

    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // Three names of a hundred thousand characters, each with a line separator, and tables whose rows are all refused.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Served_tables_with_hostile_names_and_cells(int seed)
    {
        var random = new Random(seed);
        string Name() => $"{HostileText.Next(random, 1000)}\u2028{new string('n', 100_000)}";
        var refused = Rows(150, _ => $"{{\"EnemyId\":\"missile_111\",\"Number\":10000000,{Cell(random)}}}");
        var unknown = Rows(20, _ => $"{{\"EnemyId\":{Quoted(HostileText.Next(random))},{Cell(random)}}}");

        Play(seed, game =>
        {
            Receive("survival", ("0", unknown), (Name(), refused), (Name(), refused), (Name(), refused));
            Receive("spawns", (Name(), Rows(3, _ => $"{{\"DataId\":{Quoted(HostileText.Next(random))}}}")),
                ("missile_111", Rows(3, _ => $"{{\"DataId\":{Quoted(HostileText.Next(random))}}}")));
            Receive("attackers", ("missiles", Rows(5, _ => $"{{\"Id\":{Quoted(HostileText.Next(random))},\"Hitpoints\":2}}")));
            Receive("weapon-flak", (Name(), "[{\"Level\":1,\"Value\":1}]"), ($"Damage_{Name()}", "[{\"Level\":1,\"Value\":1}]"));
            game.ReachMenu();
        }, ["is refused", "has 150 rows", "EnemyData not found"]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Served_texts_with_hostile_keys_and_texts(int seed)
    {
        var random = new Random(seed);
        var rows = ShippedSheets.ReadTextRows();
        foreach (var row in rows.Skip(1).Where(_ => random.Next(4) == 0))
            Array.Fill(row, HostileText.Next(random), 1, row.Length - 1);
        rows.AddRange(Enumerable.Range(0, 20).Select(_ => Enumerable.Range(0, rows[0].Length)
            .Select(_ => HostileText.Next(random)).ToArray()));

        Play(seed, game =>
        {
            GSheetsConnector.Singleton.TrySetToCache(ShippedSheets.Texts,
                SheetReplies.TableAsRows(GSheetsLocalizationManager.DefaultTableName, rows));
            game.ReachMenu();
            game.OpenMap();
        }, ["so the shipped texts stand"]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_system_user_name_as_the_player_name(int seed)
    {
        var name = HostileText.Next(new Random(seed));
        Play(seed, game => game.ReachMenu(), ["the player is called"], prepare: host => host.UserName = name);
    }

    // In odd turns the first login's reply is hostile; after the login, replies that carry data are hostile at random, and
    // refusals give hostile messages.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Backend_replies_with_hostile_ids_names_and_data(int seed)
    {
        var random = new Random(seed);
        var logins = 0;
        var wire = new FaultyBackend
        {
            Fault = request => request.Name == "LinkGoogleAccount" || (logins > seed % 2 && random.Next(3) == 0)
                ? BackendFault.Refusing
                : BackendFault.None,
            RefusalMessage = _ => Quoted(HostileText.Next(random)),
            Answer = request => request.Name.StartsWith("Login", StringComparison.Ordinal)
                ? logins++ == 0 && seed % 2 == 1
                    ? $"{{\"SessionTicket\":\"ticket\",\"PlayFabId\":{Quoted(HostileText.Next(random))},\"NewlyCreated\":true}}"
                    : null
                : random.Next(2) == 0
                    ? $"{{\"Data\":{{{Quoted(HostileText.Next(random))}:{{\"Value\":{Quoted(HostileText.Next(random))}}}}},"
                        + $"\"DisplayName\":{Quoted(HostileText.Next(random))},\"Leaderboard\":[{{\"DisplayName\":"
                        + $"{Quoted(HostileText.Next(random))},\"PlayFabId\":{Quoted(HostileText.Next(random))}}}]}}"
                    : null,
        };
        Play(seed, game =>
        {
            game.ReachMenu();
            game.Host.StepSeconds(120);
            game.Player.ReturnToMenu();
            game.Player.Click("showRankingsView");
            game.Host.StepSeconds(10);
        }, seed % 2 == 1 ? ["so the login counts as failed"] : [], prepare: _ => OutsideServices.ForThisGame(wire).Install());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_display_name_that_the_backend_replies_with(int seed)
    {
        var random = new Random(seed);
        using var world = new OnlineWorld();
        world.Start();
        world.Wire.Answer = request => request.Name == "UpdateUserTitleDisplayName"
            ? $"{{\"DisplayName\":{Quoted(HostileText.Next(random) + new string('n', 100_000))}}}"
            : null;
        var failure = world.FailureOf(world.Game.PlayFab.SetTitleUsername("Ada"));

        // A name with half of a character in it cannot be read at all, and the call fails as the reply's.
        Assert.True(failure is null or "The backend's reply (OK) cannot be read", failure);
        AssertHeld(world.Host, ["SetTitleUsername"]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_hostile_settings_file(int seed)
    {
        var random = new Random(seed);
        var path = _folder.PathOf("settings.json");
        File.WriteAllText(path, seed == 3 ? HostileText.Next(random) : $$"""
            {
              "Backend": { "TitleId": {{Quoted(HostileText.Next(random))}}, "Address": {{Quoted(HostileText.Next(random))}} },
              "Spreadsheets": { "Address": {{Quoted(HostileText.Next(random))}}, "Ids": { "texts": {{Quoted(HostileText.Next(random))}} } },
              "{{LinkSettings.Section}}": {
                "FeedbackFormUrl": {{Quoted(HostileText.Next(random))}}, "WebsiteUrl": {{Quoted(HostileText.Next(random))}},
                "TutorialsUrl": {{Quoted(HostileText.Next(random))}}, "DisclaimerUrl": {{Quoted(HostileText.Next(random))}}
              }
            }
            """);
        Play(seed, game => game.ReachMenu(), ["settings"],
            prepare: host => host.Settings = EndpointSettings.Load(path, host.Notices.Enqueue));
    }

    /// <param name="logged">Parts of lines that the arrangement logs, so that each is known to reach the log.</param>
    static void Play(int seed, Action<GameSession> playing, string[] logged, Action<WindowlessHost>? prepare = null)
    {
        using var game = new GameSession(SaveKind.Fresh, seed, prepare);
        playing(game);
        AssertHeld(game.Host, logged);
    }

    static void AssertHeld(WindowlessHost host, string[] logged)
    {
        Log.Info("A later line");
        var log = host.WrittenLog;

        Assert.All(logged, part => Assert.Contains(host.Logged, message => message.Contains(part, StringComparison.Ordinal)));
        Assert.All(log, line => Assert.Null(HostileText.FaultOfLogLine(line)));
        Assert.EndsWith("Info: A later line", log[^1], StringComparison.Ordinal);

        // All that a hostile service or file can make the game log takes a sliver of the log's 4 MB.
        Assert.InRange(log.Sum(line => line.Length), 0, 64 << 10);
        Assert.All(host.Logged, message => Assert.True(message.Length <= LongestMessage, Log.Excerpt(message)));
    }

    static void Receive(string sheet, params (string Name, string Rows)[] tables) =>
        GSheetsConnector.Singleton.TrySetToCache(sheet, GSheetsConnector.MSG_TBLS_DATA + "\n" + string.Concat(tables.Select(
            table => GSheetsConnector.TYPE_STRT + table.Name + GSheetsConnector.TYPE_END + table.Rows)));

    static string Rows(int count, Func<int, string> row) => $"[{string.Join(',', Enumerable.Range(0, count).Select(row))}]";

    // A cell that no column of the game has, of a hostile name and value.
    static string Cell(Random random) => $"{Quoted(HostileText.Next(random, 2000))}:{Quoted(HostileText.Next(random, 2000))}";

    // As JSON quotes a text, with every half of a character kept as it is.
    static string Quoted(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in text)
        {
            if (character is '"' or '\\' || char.IsControl(character) || char.IsSurrogate(character))
                quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:X4}");
            else
                quoted.Append(character);
        }
        return quoted.Append('"').ToString();
    }
}
