using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public sealed class BackKeyTests : IDisposable
{
    readonly GameSession _game = new();

    MainUIController Screens => _game.Screens;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void In_the_second_wave_escape_answers_the_hint_and_pauses_only_once_it_is_closed()
    {
        _game.StartLevel();
        GameController.LocalGameData.ResetHintsShown();
        _game.SkipToWave(2);
        var basePage = Screens.RunningUI.TutorialBaseAndTurrets;
        var turretsPage = basePage.FollowUpHint!;
        _game.Host.StepUntil(() => _game.Player.CanClick("next", basePage.Node));

        // The first page offers only "Next", so the key has nothing to do.
        PressEscape();
        Assert.Equal((GameStateEnum.Running, true, false), (_game.State, basePage.Node.Active, Screens.PausedUI.Node.Active));

        _game.Player.Click("next", basePage.Node);
        _game.Host.StepUntil(() => _game.Player.CanClick("close", turretsPage.Node));
        PressEscape();
        Assert.Equal((GameStateEnum.Running, false, false), (_game.State, turretsPage.Node.Active, Screens.PausedUI.Node.Active));
        Assert.True(basePage.WasAlreadyShown());

        _game.Host.StepUntil(() => _game.Player.CanClick("pause"));
        PressEscape();
        Assert.Equal(GameStateEnum.GamePaused, _game.State);
    }

    [Fact]
    public void Escape_closes_the_map_s_hint_and_leaves_the_map_open()
    {
        _game.ReachMenu();
        GameController.LocalGameData.ResetHintsShown();
        _game.Player.Click("start");
        var map = Screens.LevelSelectionUi;
        _game.Host.StepUntil(() => _game.Player.CanClick("close", map.TutorialLevelSelection.Node));

        PressEscape();
        _game.Host.StepSeconds(2);

        Assert.False(map.TutorialLevelSelection.Node.Active);
        Assert.True(_game.Player.CanClick("back", map.Node));
        Assert.True(map.TutorialLevelSelection.WasAlreadyShown());
    }

    [Fact]
    public void Escape_closes_the_hint_between_the_waves_and_leaves_the_choice_open()
    {
        _game.StartLevel();
        GameController.LocalGameData.ResetHintsShown();
        _game.EndWaveEarly();
        var choice = Screens.WaveClearUI.ChooseUpgradeUI;
        _game.Player.PlayUntil(() => _game.Player.CanClick("close", choice.HintPopup.Node));

        PressEscape();

        Assert.Equal((false, true), (choice.HintPopup.Node.Active, choice.Node.ActiveInHierarchy));
        Assert.Equal((GameStateEnum.WaveClear, 1), (_game.State, _game.Level.CurrentWave));
    }

    [Fact]
    public void Over_the_pause_escape_refuses_to_give_up_and_then_resumes()
    {
        _game.StartLevel();
        _game.Player.Click("pause");
        _game.Player.Click("quitToMenu");
        _game.Host.StepUntil(() => _game.Player.CanClick("cancel", VexaPopup.Singleton.Node));

        PressEscape();
        Assert.Equal((GameStateEnum.GamePaused, false), (_game.State, VexaPopup.Singleton.Node.Active));

        _game.Host.StepUntil(() => _game.Player.CanClick("start", Screens.PausedUI.Node));
        PressEscape();
        _game.Host.Step(2);
        Assert.Equal(GameStateEnum.Running, _game.State);
    }

    void PressEscape()
    {
        _game.Host.Strike(Key.Escape);
        _game.Host.Step(3);
    }
}
