namespace com.norvane.games.veyrion.tests;

public sealed class HostileServicesTests
{
    [Fact]
    public void A_first_session_against_a_backend_that_throttles_refuses_cuts_off_and_hangs_loses_nothing_and_never_goes_blank()
    {
        using var services = new HostileServices(sheetsHostile: false);
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("settings.json"), services.SettingsJson);
        using var run = new GameOnDisk(folder.Root);
        var watch = new ScreenWatch(run.Game.Host, drawsItself: true);

        var misses = new HostileSession(new(new ScriptedPlayer(watch)), services, watch, _ => { }).Play();

        Assert.Empty(misses);
        Assert.All(Enum.GetValues<BackendTurn>(), turn => Assert.Contains(services.BackendServer.Served, served => served.Turn == turn));
        Assert.Null(ScreenWatch.LackIn(Engine.DrawList));
        Assert.Equal("one colour", ScreenWatch.LackIn(new()));
    }
}
