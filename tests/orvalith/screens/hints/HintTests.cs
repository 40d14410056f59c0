/*
 * Checks how hints stop the game, hold back input and are remembered as shown. The constructor
 * starts a level and forgets the hints already seen, so CheckShow can open them again. CheckShow
 * returns a promise that resolves on closing or is rejected with a reason, while
 * WhenAllHintsClosed waits for the whole chain.
 */
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public sealed class HintTests : GameTest
{
    public HintTests()
    {
        Game.StartLevel();
        GameController.LocalGameData.ResetHintsShown();
    }

    HintPopupUI Chain => Screens.RunningUI.TutorialBaseAndTurrets;

    [Fact]
    public void A_chain_holds_the_game_from_end_to_end_and_is_remembered_as_one_hint()
    {
        var closed = Chain.CheckShow();
        var allClosed = HintPopupUI.WhenAllHintsClosed();
        // Walks the two-part chain forward, back, forward again and out. The second name in each
        // pair is a button that must be missing at that point: the first hint has no last or
        // close, the second no next.
        foreach (var (command, absent) in new[] { ("next", "last"), ("last", "next"), ("next", "close"), ("close", "next") })
        {
            Host.Step(5);
            Assert.False(Player.CanClick(absent));
            Assert.Equal((0f, PromiseAction.StateEnum.Idle), (Controller.LiveTimeScale, allClosed.State));
            Player.Click(command);
        }
        Host.Step(2);

        Assert.All([closed, allClosed], promise => Assert.Equal(PromiseAction.StateEnum.Resolved, promise.State));
        // Time runs again, and none of the clicks on the hints went through to fire a missile.
        Assert.Equal((1f, 0), (Controller.LiveTimeScale, Level.Statistics.MissilesFired));
        Assert.Equal("Hint was already shown before!", Chain.CheckShow().Error?.Message);
        Assert.False(Chain.FollowUpHint!.WasAlreadyShown());
    }

    [Fact]
    public void Closing_a_hint_during_a_pause_leaves_time_stopped()
    {
        Screens.RunningUI.TutorialBigMissiles.CheckShow();
        // Going to the background pauses the match, and coming back does not resume it. The hint
        // lies over the pause screen until it is closed, and closing it must not set the time
        // scale back to 1.
        Host.SetInBackground(true);
        Host.SetInBackground(false);
        Host.Step(5);
        Assert.False(Player.CanClick("start"));

        Player.Click("close");
        Assert.Equal((GameStateEnum.GamePaused, 0f), (Game.State, Controller.LiveTimeScale));
    }

    [Fact]
    public void A_hint_that_is_asked_for_twice_does_not_block_the_sky_for_good()
    {
        var hint = Screens.RunningUI.TutorialBigMissiles;
        hint.CheckShow();
        // If the second request were counted as another open hint, one close would leave HintOpen
        // true.
        hint.CheckShow();
        Player.Click("close");
        Host.Step(2);

        Assert.False(HintPopupUI.HintOpen);
    }

    [Theory]
    [InlineData(true, "Hint has no id: Hint base")]
    [InlineData(false, "Hint was already shown before!")]
    public void A_hint_without_an_id_is_refused(bool developmentBuild, string reason)
    {
        Host.IsDevelopmentBuild = developmentBuild;
        Chain.Id = "";

        Assert.Equal(reason, Chain.CheckShow().Error?.Message);
    }

    [Fact]
    public void An_open_hint_keeps_shots_and_the_picker_back()
    {
        Chain.CheckShow();

        // Both calls go straight to the controller, past the buttons, so its own check for an open
        // hint has to refuse them.
        RunningController.Singleton.TappedOrClicked(Display.Size.WithZ() / 2);
        RunningController.Singleton.OpenSpecialAbilitiesPanel();

        Assert.Equal((0, false), (Level.Statistics.MissilesFired, RunningController.Singleton.BlockInput));
    }
}
