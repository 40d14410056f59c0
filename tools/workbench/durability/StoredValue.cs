using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace com.norvane.workbench;

/// <summary>One cell of the save, or one member of the JSON in it.</summary>
/// <param name="RowName">The row's key, or the name of its leaderboard.</param>
/// <param name="Members">The way down from the cell, also through JSON that is stored as a text within JSON.</param>
sealed record StoredValue(string Table, long Row, string RowName, string Column, string[] Members)
{
    const string Preferences = "preferences";

    // The cache of the texts has hundreds of entries of one shape. Of such a list the first few stand for all.
    const int LongestListTriedWhole = 50, SamplesOfLongList = 3;

    /// <summary>Whether it has a part in saying who the player is.</summary>
    public bool IsIdentity =>
        Table is "backend_account" or "backend_login" || Table.StartsWith("platform_", StringComparison.Ordinal)
        || RowName == "PlayerProfile";

    public static IEnumerable<StoredValue> AllIn(SaveFile save) =>
        from table in save.Query(
            "SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite%'", row => row.GetString(0))
        let columns = save.Query("SELECT name FROM pragma_table_info($1)", row => row.GetString(0), table)
        let naming = columns.Find(column => column is "key" or "name") ?? "rowid"
        from column in columns
        from cell in save.Query(
            $"SELECT rowid, {naming}, {column} FROM {table}", row => (Id: row.GetInt64(0), Name: row.GetString(1), Value: row[2]))
        from members in MembersOf(RecordIn(cell.Value as string)).Prepend([])
        select new StoredValue(table, cell.Id, cell.Name, column, members);

    /// <summary>Replaces the value with what <paramref name="damage"/> makes of it.</summary>
    public void Spoil(SaveFile save, Func<object, object> damage)
    {
        var cell = save.Query($"SELECT {Column} FROM {Table} WHERE rowid = $1", row => row[0], Row)[0];
        var spoilt = Members is [] ? damage(cell) : Spoil(JsonValue.Create((string)cell), Members, damage).GetValue<string>();
        save.Execute("PRAGMA foreign_keys = OFF");
        save.Execute($"UPDATE OR REPLACE {Table} SET {Column} = $2 WHERE rowid = $1", Row, spoilt);
    }

    /// <summary>The <see cref="Progress"/> that this value holds or is the key to, by the start of its names.</summary>
    public string[] Holds() => (Table, RowName) switch
    {
        (Preferences, "UnsubmittedScores") => ["score/TotalScore", "score/Wave", "score/Highscore"],
        (Preferences, "RequestQueue") => ["account/rating", "account/currentEnergy", "account/achievement"],
        (Preferences, "LocalGameData") => [$"{RowName}/{Members.FirstOrDefault()}"],
        _ when IsIdentity => ["account/"],
        (Preferences, _) => [RowName],
        ("backend_score" or "backend_statistic", _) => [$"score/{RowName}"],
        ("backend_user_data", "premiumTimeExpireDate" or "premiumTimeType") => ["account/premium"],
        ("backend_user_data", _) => [$"account/{RowName}"],
        _ => [],
    };

    public override string ToString() => string.Join('/', [Table, RowName, Column, .. Members]);

    static JsonNode? RecordIn(string? text) => text is ['{', '"', ..] ? JsonNode.Parse(text) : null;

    static IEnumerable<string[]> MembersOf(JsonNode? node)
    {
        var children = node switch
        {
            JsonObject record => record.Select(member => (Name: member.Key, member.Value)),
            JsonArray list => list.Take(list.Count > LongestListTriedWhole ? SamplesOfLongList : list.Count)
                .Select((item, index) => (Name: $"{index}", Value: item)),
            _ => [],
        };
        return node?.GetValueKind() == JsonValueKind.String
            ? MembersOf(RecordIn(node.GetValue<string>()))
            : children.SelectMany(child => MembersOf(child.Value).Prepend([]).Select(rest => (string[])[child.Name, .. rest]));
    }

    static JsonNode Spoil(JsonNode node, string[] members, Func<object, object> damage)
    {
        switch (node, members)
        {
            case (_, []):
                object value = node.GetValueKind() switch
                {
                    JsonValueKind.String => node.GetValue<string>(),
                    JsonValueKind.Number => node.GetValue<long>(),
                    _ => node.ToJsonString(),
                };
                return JsonSerializer.SerializeToNode(damage(value))!;
            case (JsonArray list, [var name, .. var rest]):
                var index = int.Parse(name, CultureInfo.InvariantCulture);
                list[index] = Spoil(list[index]!.DeepClone(), rest, damage);
                return list;
            case (JsonObject record, [var name, .. var rest]):
                record[name] = Spoil(record[name]!.DeepClone(), rest, damage);
                return record;
            default:
                return JsonValue.Create(Spoil(RecordIn(node.GetValue<string>())!, members, damage).ToJsonString());
        }
    }
}
