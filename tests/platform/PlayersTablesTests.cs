/*
 * Checks that the local services update their rows in place, so that foreign keys from tables that
 * the player added stay intact. Play runs one whole start against the save file and closes it, and
 * Run then opens the same file with plain SQLite to add or read the player's tables. The test
 * plays once, links its tables to the rows written, plays again and compares.
 */
using System.Net;
using Microsoft.Data.Sqlite;

namespace com.norvane.platform.tests;

/// <summary>The local services on a save on disk whose tables of the player's own refer to theirs.</summary>
public sealed class PlayersTablesTests : EngineTest
{
    const string CustomLogin = """{"TitleId":"local","CustomId":"Ada","CreateAccount":true}""";
    /// <summary>
    /// Not valid JSON until Play puts a number in place of LEVEL.
    /// </summary>
    const string Achievement = """{"FunctionName":"UpdateAchievement","FunctionParameter":{"achievementId":"rank","level":LEVEL}}""";

    readonly TemporaryFolder _folder = new();
    readonly List<Notice> _notices = [];

    string SavePath => _folder.PathOf("save.db");

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void What_the_services_write_again_replaces_no_row_that_a_table_of_the_players_refers_to()
    {
        Play(level: 1);
        Run("""
            PRAGMA foreign_keys = OFF;
            CREATE TABLE mine_cloud (k REFERENCES cloud_value (key) ON DELETE RESTRICT);
            INSERT INTO mine_cloud SELECT key FROM cloud_value;
            CREATE TABLE mine_data (account, key, FOREIGN KEY (account, key) REFERENCES backend_user_data ON DELETE SET NULL);
            INSERT INTO mine_data SELECT account, key FROM backend_user_data;
            CREATE TABLE mine_login (kind, digest, FOREIGN KEY (kind, digest) REFERENCES backend_login ON DELETE CASCADE);
            INSERT INTO mine_login SELECT kind, digest FROM backend_login
            """);
        var before = PlayersRows();

        Play(level: 2);

        Assert.Empty(_notices);
        Assert.Equal(before, PlayersRows());
        // Proves that the second start did write. Without this, unchanged rows could also mean
        // that nothing was stored.
        Assert.Equal(["cloud 2", "level 2"], Run("""
            SELECT 'cloud ' || value FROM cloud_value
            UNION ALL SELECT 'level ' || value FROM backend_user_data WHERE key LIKE '%rank%'
            """));
    }

    /// <summary>One start that writes, on each service, what an earlier start may have written.</summary>
    void Play(int level)
    {
        // Disposed when the method ends, so that Run finds the file closed and complete.
        using var save = SaveFile.Open(SavePath, _notices.Add, OutsideServices.Tables);
        Assert.True(new LocalCloudStore(save).TrySetText("k", $"{level}"));
        var backend = new LocalBackend(save);
        var (status, reply) = backend.Answer("LoginWithCustomID", null, CustomLogin);
        Assert.Equal(HttpStatusCode.OK, status);
        var ticket = System.Text.Json.Nodes.JsonNode.Parse(reply)!["data"]!["SessionTicket"]!.GetValue<string>();
        Assert.Equal(HttpStatusCode.OK, backend.Answer("ExecuteCloudScript", ticket, Achievement.Replace("LEVEL", $"{level}")).Status);
        // Run reads the file, so a save kept in memory would make the comparison worthless.
        Assert.True(save.IsOnDisk);
    }

    /// <summary>
    /// In SQL, text joined to NULL is NULL, which GetString cannot read. With ifnull a blanked
    /// reference shows up as "data --" and fails the comparison instead.
    /// </summary>
    List<string> PlayersRows() => Run("""
        SELECT 'cloud ' || k FROM mine_cloud
        UNION ALL SELECT 'data ' || ifnull(account, '-') || ifnull(key, '-') FROM mine_data
        UNION ALL SELECT 'login ' || kind || digest FROM mine_login
        """);

    List<string> Run(string sql)
    {
        // Without pooling, disposing the connection really closes the file, so that the next start
        // can open it and the folder can be deleted.
        using var save = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        save.Open();
        using var command = new SqliteCommand(sql, save);
        using var reader = command.ExecuteReader();
        List<string> rows = [];
        while (reader.Read())
            rows.Add(reader.GetString(0));
        return rows;
    }
}
