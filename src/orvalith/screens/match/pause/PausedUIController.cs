/*
 * Turns the commands of the pause screen's buttons into calls on the game. Resuming acts at once,
 * while quitting first asks in a popup and ends the game only on a yes. The promise of that
 * question is kept in a field, so that hiding the screen can withdraw it. The development commands
 * share one path, which resumes the game and runs the command after a delay.
 */
namespace com.norvane.games.veyrion;

/// <summary>The pause screen: go on, or give the level up. Development builds add commands for the running level.</summary>
public sealed class PausedUIController : GameScreenUI
{
    public Node DevPanel = null!;

    PromiseAction<bool>? _quitAnswer;

    public override void Show()
    {
        base.Show();
        DevPanel.Active = App.IsDevelopmentBuild;
    }

    /// <summary>A wave can end during a pause. The question goes too: its answer would end whatever came next.</summary>
    public override void Hide()
    {
        // The popup is a singleton that other screens can use too, so it is hidden only while this
        // screen's own question is still pending.
        if (_quitAnswer is { State: PromiseAction<bool>.StateEnum.Idle })
            VexaPopup.Singleton.HidePopup();
        _quitAnswer = null;
        base.Hide();
    }

    protected override void ButtonClicked(string actionCommand)
    {
        base.ButtonClicked(actionCommand);
        switch (actionCommand)
        {
            case "start":
                Game.ResumeGame();
                break;
            case "quitToMenu":
                AskToQuit();
                break;
            case "devDestroyAllEnemies":
                ResumeAnd(level => level.WaveController.DevDestroyAllEnemies(), afterSeconds: 1);
                break;
            case "devClearWave":
                ResumeAnd(level => level.WaveController.DevClearWave(), afterSeconds: 1);
                break;
            case "devAddCredits":
                ResumeAnd(level => level.AddCredits = true, afterSeconds: 0);
                break;
            case "devDamageTurrets":
                ResumeAnd(level => level.Turrets.ForEach(turret => turret.Hit(1)), afterSeconds: 1);
                break;
            case "devDestroyProperties":
                ResumeAnd(level => level.DevDestroyAllProperties(), afterSeconds: 2);
                break;
        }
    }

    void AskToQuit()
    {
        // A player without a rank gets an empty text in the question's placeholder.
        var question = "pause/quitToMenuPopup".Localize(KestrixHelper.CurrentRank?.Name.Localize() ?? "");
        _quitAnswer = VexaPopup.Singleton.ShowPopup(question, "common/yes".Localize(), "common/no".Localize());
        _quitAnswer.Then(quit =>
        {
            if (quit)
                Game.GameOver();
        });
    }

    static void ResumeAnd(Action<Level> command, float afterSeconds)
    {
        Game.ResumeGame();
        // Game.Level is read when the delay has passed, not when the button is pressed, so the
        // command acts on whichever level is current by then.
        EngineTools.InvokeDelayed(Game, afterSeconds, () => command(Game.Level));
    }
}
