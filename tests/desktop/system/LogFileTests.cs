namespace com.norvane.desktop.tests;

public sealed class LogFileTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Lines_after_two_that_quote_megabytes_still_reach_the_log()
    {
        var path = _folder.PathOf("orvalith.log");
        using (var log = new LogFile())
        {
            log.Open(path);
            Log.Error($"A table that cannot be read: {new string('[', 4 << 20)}");
            Log.Error($"Another: {new string('{', 4 << 20)}");
            Log.Warning("A later line");
        }

        var text = File.ReadAllText(path);
        Assert.Contains("A later line", text);
        Assert.Matches(@"\[… \(\d+ characters in all\)", text);
        Assert.InRange(text.Length, 0, 1 << 16);
    }
}
