/*
 * Runs a query and keeps only the first column of its first row, which the typed helpers then cast
 * or test.
 */
namespace com.norvane.platform;

/// <summary>Queries of the save that ask for a single value.</summary>
static class SaveQueries
{
    public static string? Text(this SaveFile save, string sql, params object?[] values) => save.First(sql, values) as string;

    /// <summary>
    /// Null means either no row or a value that is not a long.
    /// </summary>
    public static long? Number(this SaveFile save, string sql, params object?[] values) => save.First(sql, values) as long?;

    public static bool Any(this SaveFile save, string sql, params object?[] values) => save.First(sql, values) is not null;

    static object? First(this SaveFile save, string sql, object?[] values) =>
        save.Query(sql, row => row.GetValue(0), values).FirstOrDefault();
}
