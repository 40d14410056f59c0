/*
 * Checks how the tables of enemies, spawns, waves, weapons and the turret become the records that
 * the game plays, and what is logged about rows that cannot be used. A test places its tables with
 * Sheets.Ship or Sheets.Receive and then calls Game.ReachMenu; the tables must be in place first,
 * because the results are read from Levels, EnemyData and Host.Errors as soon as the menu is
 * reached. Tests that compare with the shipped values reach the menu once without changes, write
 * the values out as text, restart, and only then place the damaged tables.
 */
using System.Text.Json.Nodes;

namespace com.norvane.games.veyrion.tests;

public sealed class TableLoadingTests() : GameTest(SaveKind.Fresh)
{
    const string OneDart = "[{'EnemyId':'missile_111'}]";

    /// <summary>
    /// Looked up at every use rather than kept, so that after Game.Restart it reads the loader that
    /// is then in force.
    /// </summary>
    List<SurvivalWaveControllerData.LevelEnemiesDefinition> Levels =>
        Controller.Node.Get<SurvivalWaveLoader>().Data.LevelEnemies;

    [Fact]
    public void The_shipped_tables_give_every_kind_its_numbers_and_every_level_a_threat_of_its_own()
    {
        Game.ReachMenu();
        Assert.Empty(Host.Errors);
        Assert.Equal(Career.Levels.Length, Levels.Count);

        // Collects the kinds of all levels so far, both those launched by a row and those that
        // such a kind releases itself. Releases are followed one step deep only.
        HashSet<EnemyData> met = [];
        foreach (var level in Levels)
        {
            var before = met.Count;
            met.UnionWith(level.Enemies.Select(row => row.EnemyData));
            met.UnionWith(level.Enemies.SelectMany(row => row.EnemyData.Spawns).Select(release => release.Data));
            // A set grows only by what it does not hold yet, so a level made up of kinds from
            // earlier levels leaves the count as it was and fails.
            Assert.True(met.Count > before, $"Level {level.LevelIndex} brings nothing new");
            Assert.Contains(level.Enemies, row => row.Wave == 1);
        }
        // Every kind in the folder must turn up in some level. One released only by a kind that is
        // itself only released would be missed above and reported here.
        Assert.Empty(Resources.InFolder<EnemyData>("Enemies").Except(met));
        Assert.All(met, kind =>
            Assert.True(kind is EnemyVesselData { Spawns.Length: > 0 } or { IncreaseSpeedPerSecond: > 0 }, kind.Id));
    }

    [Fact]
    public void Received_rows_overwrite_the_shipped_ones_and_unknown_ids_are_logged()
    {
        // The first row names every column, the second an enemy that does not exist. The same
        // unknown id is used among the spawns below, and a whole table is named after nobody, so
        // each way to miss an enemy is met once.
        Sheets.Receive("attackers", ("missiles", """
            [{'Id':'missile_111','Hitpoints':3,'Score':250,'Damage':2,'SpeedMin':1,'SpeedMax':2,'SpeedIncrease':0.5},
             {'Id':'ghost','Hitpoints':1,'SpeedIncrease':1}]
            """));
        Sheets.Receive("spawns", ("missile_111", "[{'DataId':'bomb','Cooldown':4},{'DataId':'ghost'}]"), ("nobody", "[]"));
        Game.ReachMenu();

        var dart = (EnemyMissleData)EnemyData.Find("missile_111")!;
        Assert.Equal((3, 250, 2), (dart.Hitpoints, dart.Score, dart.Damage));
        Assert.Equal((1, 2, 0.5f), (dart.SpeedMin, dart.SpeedMax, dart.IncreaseSpeedPerSecond));
        // The known spawn survives its unknown neighbour in the same table, and it refers to the
        // very record that Find returns.
        Assert.Same(EnemyData.Find("bomb"), Assert.Single(dart.Spawns).Data);
        Assert.Equal(
            ["EnemyData not found: 'ghost'", "Enemy for Spawn 'missile_111' not found: 'ghost'", "EnemyData not found: 'nobody'"],
            Host.Errors);
    }

    [Fact]
    public void What_cannot_be_used_of_a_reply_leaves_the_shipped_values_in_force()
    {
        Game.ReachMenu();
        // Kept as text, so that nothing loaded later can change what was noted here.
        var shipped = Balance();
        Game.Restart();
        // The row for missile_111 is readable but names only its hitpoints. The comparison below
        // includes hitpoints, so taking over the 9 without the other columns would fail the test.
        Sheets.Receive("attackers", ("missiles", "[{'Id':'missile_111','Hitpoints':9}]"), ("bombs", "{'no':'rows'}"));
        Sheets.Receive("spawns",
            ("missile_fork", "[{'DataId':'bomb','AddSpeedMin':'fast'}]"),
            ("vessel_scout", "[{'DataId':'bomb','Cooldown':0}]"));
        Sheets.Receive("survival", ("0", "17"), ("1", "[{'EnemyId':'ghost'}]"));
        Game.ReachMenu();

        Assert.Equal(shipped, Balance());
        // Six tables were received, each with one thing wrong, and six errors are expected in all.
        Assert.Equal(6, Host.Errors.Count());

        string[] Balance() =>
        [
            .. Resources.InFolder<EnemyData>("Enemies").Select(kind =>
                $"{kind.Hitpoints} {kind.IncreaseSpeedPerSecond} {string.Concat(kind.Spawns.Select(Describe))}"),
            .. Levels.Select(Describe),
        ];

        static string Describe(object record) => Json.Write(record);
    }

    /// <summary>
    /// Each case puts one value into one column of an otherwise shipped table: too large, negative,
    /// zero, not finite, or of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("survival", "0", "Number", 10_000_000)]
    [InlineData("survival", "3", "Delay", -1)]
    [InlineData("survival", "0", "Wave", "soon")]
    [InlineData("attackers", "missiles", "Hitpoints", 1e9)]
    [InlineData("spawns", "vessel_carrier", "NumberMax", 100_000)]
    [InlineData("spawns", "vessel_bomber", "AddSpeedMax", "0.6;1e30;0")]
    [InlineData("spawns", "bomb_cluster", "AddSpeedMin", "NaN;0;0")]
    [InlineData("weapon-flak", "Number_0", "Value", 10_000)]
    [InlineData("turret", "Cooldown", "Value", 0)]
    [InlineData("turret", "Cooldown", "Costs", true)]
    public void A_received_number_that_the_game_cannot_play_refuses_its_row_and_the_shipped_row_stands(
        string sheet, string table, string column, object value)
    {
        Game.ReachMenu();
        var shipped = PlayedNumbers();
        // Starting from the shipped rows leaves the changed cell as the only possible reason for a
        // refusal.
        var rows = JsonNode.Parse(GSheetsConnector.Singleton.GetShippedCopy(ShippedSheets.Config(sheet))!
            .First(candidate => candidate.Name == table).Rows)!.AsArray();
        // Sets the column in the last row, whose number counted from 1 equals rows.Count; the
        // message checked below relies on that.
        rows[^1]![column] = ReflectedJson.ToNode(value);
        Game.Restart();
        Sheets.Receive(sheet, (table, rows.ToJsonString()));
        Game.ReachMenu();

        Assert.Equal(shipped, PlayedNumbers());
        var refusal = Assert.Single(Host.Errors);
        Assert.Contains($"Row {rows.Count} of the table '{table}' is refused: {column}", refusal);
    }

    [Fact]
    public void A_received_table_of_thousands_of_rows_is_played_only_as_far_as_a_table_of_ours_goes()
    {
        // Each row sends its attackers in every wave from its own on, so together they would fill any memory.
        var rows = string.Join(',', Enumerable.Repeat("{'EnemyId':'missile_111','Wave':1,'Number':100}", 5000));
        Sheets.Receive("survival", ("0", $"[{rows}]"));
        Game.ReachMenu();

        // Of 5000 rows 100 remain: the table is cut short, not refused as a whole.
        Assert.Equal(100, Levels.Single(level => level.LevelIndex == 0).Enemies.Length);
        Assert.Contains(Host.Errors, error => error.Contains("5000 rows"));
    }

    /// <summary>
    /// The sorting applies to the last line alone, so the levels of flak and turret compare equal
    /// in whatever order they are held, while enemies and waves must keep theirs.
    /// </summary>
    string[] PlayedNumbers() =>
    [
        .. Resources.InFolder<EnemyData>("Enemies").Select(record => Json.Write(record)),
        .. Levels.Select(record => Json.Write(record)),
        .. Armoury.Flak.Levels.Concat<object>(Armoury.Turret.Levels).Select(record => Json.Write(record)).Order(),
    ];

    /// <summary>
    /// In the first case "1 " still counts as position 1 and "notes" ends the reading, which makes
    /// two levels. In the second no table is named 1, so reading stops after level 0 and never gets
    /// to 2 and 3.
    /// </summary>
    [Theory]
    [InlineData("0", "1 ", "notes", 2)]
    [InlineData("0", "2", "3", 1)]
    public void Levels_are_read_for_as_long_as_the_tables_are_named_after_their_positions(string a, string b, string c, int read)
    {
        Sheets.Ship("survival", (a, OneDart), (b, OneDart), (c, OneDart));
        Game.ReachMenu();
        Assert.Equal(read, Levels.Count);
    }

    // A reply of megabytes is quoted in short, and on one line, so that it leaves room in the log for what comes after it.
    [Theory]
    [InlineData(0, ": 'oops '")]
    [InlineData(4 << 20, "[…' (4194309 characters)")]
    public void A_table_that_cannot_be_read_is_logged_in_short_and_leaves_the_other_levels_at_their_positions(
        int padding, string ending)
    {
        // "oops" and its line break are 5 characters; with 4 << 20 = 4194304 brackets that makes
        // the 4194309 of the second case. The break is expected as a space in the log.
        Sheets.Ship("survival", ("0", "oops\n" + new string('[', padding)), ("1", "[{'EnemyId':'ghost'},{'EnemyId':'bomb'}]"));
        Game.ReachMenu();

        // The unreadable table yields an empty level instead of none, which is what keeps table 1
        // at index 1.
        Assert.Empty(Levels[0].Enemies);
        Assert.Equal("bomb", Assert.Single(Levels[1].Enemies).EnemyData.Id);
        Assert.Equal(2, Host.Errors.Count());
        var refusal = Host.Errors.First();
        Assert.StartsWith("The table '0' could not be read: 'oops ", refusal);
        Assert.EndsWith(ending, refusal);
        Assert.InRange(refusal.Length, 0, 2 * Log.ExcerptLength);
        Assert.Equal("EnemyData not found: 'ghost' for level '1'", Host.Errors.Last());
    }

    [Fact]
    public void A_served_name_is_quoted_in_short_and_on_one_line()
    {
        // U+2028 separates lines without being a newline character, so it has to be replaced as
        // well. The length is 2 + 1 + 3 + 100000 = 100006.
        var ghost = "gh\u2028ost" + new string('o', 100_000);
        Sheets.Ship("survival", ("0", $"[{{'EnemyId':'{ghost}'}},{{'EnemyId':'bomb'}}]"));
        Game.ReachMenu();

        var refusal = Assert.Single(Host.Errors);
        Assert.StartsWith("EnemyData not found: 'gh ost", refusal);
        Assert.EndsWith("(100006 characters) for level '0'", refusal);
        Assert.InRange(refusal.Length, 0, 2 * Log.ExcerptLength);
    }
}
