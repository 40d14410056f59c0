/*
 * Feeds the spreadsheet connector ids that equal, or nearly equal, the keys under which the game
 * stores its values, and checks that those values survive. GameKeys gathers the keys from a
 * running session, Variants bends each one, and Stored photographs the preferences table before
 * and after.
 */
using System.Reflection;

namespace com.norvane.games.veyrion.tests;

public sealed class ServedCopiesTests
{
    /// <summary>
    /// The smallest reply with a table in it: one table named a, without rows.
    /// </summary>
    const string Served = "TBLS_DATA\nTYPE_a_ENDTYPE\n[]";

    [Fact]
    public void A_served_spreadsheet_whose_id_is_a_key_of_the_game_leaves_the_players_values_alone()
    {
        using var game = new GameSession();
        var keys = GameKeys();
        // A key without a row would be missing from the comparison, so each gets a value that
        // could be lost.
        foreach (var key in keys.Where(key => !PreferenceStore.Contains(key)))
            PreferenceStore.SetText(key, "the player's");
        var before = Stored(game.Host.Save);
        var connector = GSheetsConnector.Singleton;

        foreach (var id in keys.SelectMany(Variants).Distinct())
        {
            // A read before any reply drops a copy that does not serve; a good reply is stored.
            connector.TryGetFromCache(new() { spreadsheetId = id });
            connector.TrySetToCache(id, Served);
        }

        Assert.All(keys, key => Assert.False(GSheetsConnector.IsCopyKey(key), key));
        var after = Stored(game.Host.Save);
        // Only the earlier rows are compared, so new rows for the copies are allowed.
        Assert.All(before, row => Assert.Equal(row.Value, after.GetValueOrDefault(row.Key)));
    }

    // Every key that the game stores: what it has written so far, and the key of each stored item that it holds.
    static string[] GameKeys()
    {
        const BindingFlags Fields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
        var items = Scenes.Roots.SelectMany(root => root.Subtree()).SelectMany(node => node.Components)
            .SelectMany(component => component.GetType().GetFields(Fields)
                .Where(field => typeof(PrefstoreItem).IsAssignableFrom(field.FieldType))
                .Select(field => (field.GetValue(component) as PrefstoreItem)?.Key));
        var named = typeof(StoredItems).GetProperties().Select(property => ((PrefstoreItem)property.GetValue(null)!).Key);
        string[] keys = [.. PreferenceStore.Keys, .. items.OfType<string>(), .. named];
        // Guards against a search that finds too little, which would let the test pass without
        // trying the game's keys.
        Assert.Contains("PlayerData", keys);
        return [.. keys.Distinct()];
    }

    /// <summary>
    /// Near misses in case, spaces and suffix, such as PLAYERDATA or PlayerData_timestamp for
    /// PlayerData.
    /// </summary>
    static IEnumerable<string> Variants(string key) =>
        [key, key.ToUpperInvariant(), key.ToLowerInvariant(), $" {key}", $"{key} ", $"{key}_timestamp"];

    static Dictionary<string, object?> Stored(SaveFile save) =>
        save.Query("SELECT key, value FROM preferences", row => (row.GetString(0), row.IsDBNull(1) ? null : row.GetValue(1)))
            .ToDictionary(row => row.Item1, row => row.Item2);
}
