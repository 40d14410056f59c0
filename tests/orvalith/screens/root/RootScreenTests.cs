/*
 * Checks choices and overlays that belong to no single screen: the dialog for an account already
 * linked, the loading screen after a match, and the premium badge. Each test plays a GameSession
 * to the state in question and then reads the game state and the visible nodes.
 */
using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public class RootScreenTests
{
    /// <summary>
    /// The first two rows need an "ok" after the option. Cancelling that question gives Cancel
    /// whatever was picked, and option2 gives it at once without a question.
    /// </summary>
    [Theory]
    [InlineData("option0", "ok", LinkAccountEnum.KeepLocalProfile)]
    [InlineData("option1", "ok", LinkAccountEnum.RestoreRemoteProfile)]
    [InlineData("option0", "cancel", LinkAccountEnum.Cancel)]
    [InlineData("option2", null, LinkAccountEnum.Cancel)]
    public void A_profile_is_only_given_up_after_a_delayed_confirmation(string option, string? answer, LinkAccountEnum expected)
    {
        using var game = new GameSession();
        var choice = MainUIController.ShowDialogForAccountAlreadyLinked();
        game.Player.Click(option, VexaPopup.Singleton.Node);
        game.Host.StepSeconds(4);
        // Four seconds after the option "ok" is still locked, so the click below has to wait for
        // it.
        Assert.False(game.Player.CanClick("ok"));
        if (answer != null)
            game.Player.Click(answer);

        LinkAccountEnum? chosen = null;
        // If the choice were never settled, chosen would stay null and the comparison would fail.
        choice.Then(result => chosen = result);
        Assert.Equal(expected, chosen);
    }

    [Fact]
    public void A_slow_way_back_from_the_results_shows_the_loading_screen()
    {
        var wire = new FaultyBackend();
        using var game = new GameSession(prepare: _ => OutsideServices.ForThisGame(wire).Install());
        game.StartLevel();
        game.Controller.GameOver();
        // The backend starts hanging only after the level has ended, so the way back stays stuck
        // in Loading. The fade image must be off by then, or it would cover the loading screen.
        wire.Fault = _ => BackendFault.Hanging;
        game.Player.PlayUntil(() => game.State == GameStateEnum.Loading);
        game.Host.StepSeconds(2);

        Assert.Equal((GameStateEnum.Loading, false), (game.State, game.Screens.FadeOutUI.Node.Get<ImageWidget>().Enabled));
    }

    [Theory]
    [InlineData(SaveKind.Premium, true)]
    [InlineData(SaveKind.Advanced, false)]
    public void The_premium_badge_keeps_out_of_the_battle(SaveKind save, bool shown)
    {
        using var game = new GameSession(save);
        var badge = game.Screens.GlassPaneUi.PremiumBadge.Node;
        Assert.Equal(shown, badge.Active);

        game.StartLevel();
        Assert.False(badge.Active);

        // Pausing brings the badge back for a premium save only.
        game.Player.Click("pause");
        Assert.Equal((GameStateEnum.GamePaused, shown), (game.State, badge.Active));
    }
}
