/*
 * Keeps one integer per player and identifier in the save database, under a kind fixed at
 * construction, so that several instances share the table without seeing each other's rows. The
 * constructor creates the table if it is missing, so the queries can rely on it. Merge reads
 * through Get before it writes.
 */
namespace com.norvane.platform;

/// <summary>One number for each platform player and identifier: the steps of an achievement, or a score.</summary>
sealed class PlayerTallies
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS platform_tally (
            kind TEXT NOT NULL, player TEXT NOT NULL, identifier TEXT NOT NULL, value INTEGER NOT NULL,
            PRIMARY KEY (kind, player, identifier))
        """;

    readonly SaveFile _save;
    readonly string _kind;

    public PlayerTallies(SaveFile save, string kind)
    {
        _save = save;
        _kind = kind;
        save.Execute(Schema);
    }

    public int? Get(PlatformPlayer player, string identifier) => (int?)_save.Number(
        "SELECT value FROM platform_tally WHERE kind = $1 AND player = $2 AND identifier = $3", _kind, player.Id, identifier);

    /// <summary>
    /// With no row held, the value is stored as given; otherwise Scores.Combine settles the number
    /// first, and the upsert overwrites the row with that result.
    /// </summary>
    public void Merge(PlatformPlayer player, string identifier, int value, bool addsUp) => _save.Execute(
        """
        INSERT INTO platform_tally VALUES ($1, $2, $3, $4)
            ON CONFLICT (kind, player, identifier) DO UPDATE SET value = excluded.value
        """,
        _kind, player.Id, identifier, Get(player, identifier) is { } held ? Scores.Combine(held, value, addsUp) : value);

    public void Clear(PlatformPlayer player) =>
        _save.Execute("DELETE FROM platform_tally WHERE kind = $1 AND player = $2", _kind, player.Id);
}
