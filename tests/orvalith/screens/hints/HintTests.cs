using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public sealed class HintTests : IDisposable
{
    readonly GameSession _game = new();

    public HintTests()
    {
        _game.StartLevel();
        GameController.LocalGameData.ResetHintsShown();
    }

    HintPopupUI Chain => _game.Screens.RunningUI.TutorialBaseAndTurrets;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_chain_holds_the_game_from_end_to_end_and_is_remembered_as_one_hint()
    {
        var closed = Chain.CheckShow();
        var allClosed = HintPopupUI.WhenAllHintsClosed();
        foreach (var (command, absent) in new[] { ("next", "last"), ("last", "next"), ("next", "close"), ("close", "next") })
        {
            _game.Host.Step(5);
            Assert.False(_game.Player.CanClick(absent));
            Assert.Equal((0f, PromiseAction.StateEnum.Idle), (_game.Controller.LiveTimeScale, allClosed.State));
            _game.Player.Click(command);
        }
        _game.Host.Step(2);

        Assert.All([closed, allClosed], promise => Assert.Equal(PromiseAction.StateEnum.Resolved, promise.State));
        Assert.Equal((1f, 0), (_game.Controller.LiveTimeScale, _game.Level.Statistics.MissilesFired));
        Assert.Equal("Hint was already shown before!", Chain.CheckShow().Error?.Message);
        Assert.False(Chain.FollowUpHint!.WasAlreadyShown());
    }

    [Fact]
    public void Closing_a_hint_during_a_pause_leaves_time_stopped()
    {
        _game.Screens.RunningUI.TutorialBigMissiles.CheckShow();
        _game.Host.Strike(Key.Escape);
        _game.Host.Step(5);
        Assert.False(_game.Player.CanClick("start"));

        _game.Player.Click("close");
        Assert.Equal((GameStateEnum.GamePaused, 0f), (_game.State, _game.Controller.LiveTimeScale));
    }

    [Fact]
    public void A_hint_that_is_asked_for_twice_does_not_block_the_sky_for_good()
    {
        var hint = _game.Screens.RunningUI.TutorialBigMissiles;
        hint.CheckShow();
        hint.CheckShow();
        _game.Player.Click("close");
        _game.Host.Step(2);

        Assert.False(HintPopupUI.HintOpen);
    }

    [Theory]
    [InlineData(true, "Hint has no id: Hint base")]
    [InlineData(false, "Hint was already shown before!")]
    public void A_hint_without_an_id_is_refused(bool developmentBuild, string reason)
    {
        _game.Host.IsDevelopmentBuild = developmentBuild;
        Chain.Id = "";

        Assert.Equal(reason, Chain.CheckShow().Error?.Message);
    }

    [Fact]
    public void An_open_hint_keeps_shots_and_the_picker_back()
    {
        Chain.CheckShow();

        RunningController.Singleton.TappedOrClicked(Display.Size.WithZ() / 2);
        RunningController.Singleton.OpenSpecialAbilitiesPanel();

        Assert.Equal((0, false), (_game.Level.Statistics.MissilesFired, RunningController.Singleton.BlockInput));
    }
}
