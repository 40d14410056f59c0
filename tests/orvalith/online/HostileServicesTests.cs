/*
 * Plays a first session against misbehaving services and demands an empty list of misses, then
 * checks the blank-screen detector against a menu, a faded-out screen and an empty draw list.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class HostileServicesTests
{
    [Fact]
    public void A_first_session_against_services_that_throttle_refuse_cut_off_hang_and_send_hostile_tables_loses_nothing_and_never_goes_blank()
    {
        using var services = new HostileServices();

        var (misses, _) = HostileSession.PlayWithoutWindow(services, _ => { });

        Assert.Empty(misses);
        // Without this, an empty list of misses could also mean that some kind of backend turn was
        // never served.
        Assert.All(Enum.GetValues<BackendTurn>(), turn => Assert.Contains(services.BackendServer.Served, served => served.Turn == turn));
        Assert.Equal(4, services.SheetsServed.Select(served => served.Turn).Distinct().Count());
    }

    [Fact]
    public void A_screen_under_a_cover_or_without_text_is_blank_and_the_menu_is_not()
    {
        using var game = new GameSession();
        Engine.Draw();
        Assert.Null(ScreenWatch.LackIn(Engine.DrawList));

        game.Screens.FadeOut();
        game.Host.StepSeconds(2);
        Engine.Draw();
        Assert.Equal("one colour", ScreenWatch.LackIn(Engine.DrawList));
        Assert.Equal("one colour", ScreenWatch.LackIn(new()));
    }
}
