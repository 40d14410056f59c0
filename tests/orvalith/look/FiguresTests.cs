/*
 * Checks that served number separators appear in formatted figures if they are usable, and
 * otherwise give way to the plain point and comma with a line in the log.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class FiguresTests
{
    [Theory]
    [InlineData("", "", "1,234.5")]
    // Longer than a number takes, yet short enough to be served in place of a one-character text.
    [InlineData("_._.", ",", "1,234.5")]
    [InlineData(",", ".", "1.234,5")]
    public void Served_separators_that_no_number_can_take_give_way_to_the_plain_ones(
        string decimals, string groups, string shown)
    {
        using var game = new GameSession();
        LocalizationManager.Singleton!.SetLocaTable(new()
        {
            ["common/decimalSeparator"] = new() { [LanguageId.English] = decimals, [LanguageId.German] = decimals },
            ["common/groupSeparator"] = new() { [LanguageId.English] = groups, [LanguageId.German] = groups },
        });

        Assert.Equal(shown, Figures.In($"{1234.5:n1}"));
        // Only the third case is accepted as served, so only there must the log stay silent.
        Assert.Equal(shown != "1.234,5", game.Host.Logged.Any(line => line.Contains("number separator", StringComparison.Ordinal)));
    }
}
