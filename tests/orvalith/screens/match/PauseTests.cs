/*
 * Checks pausing and what can be done from the pause: giving up, resuming by Escape and the
 * developer commands. The base class has the first wave running when a test begins, so each one
 * starts by pausing it with the button or the key.
 */
using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public class PauseTests : FirstWaveTest
{
    [Fact]
    public void Giving_up_has_to_be_confirmed()
    {
        Player.Click("pause");
        Player.Click("quitToMenu");
        Assert.StartsWith("Abandon your post, Recruit?", VexaPopup.Singleton.TwoButtonsLabel.Text);
        Player.Click("cancel");
        Assert.Equal(GameStateEnum.GamePaused, Game.State);
        Assert.False(Player.CanClick("devClearWave"));

        Player.Click("quitToMenu");
        Player.Click("ok");
        Assert.Equal(GameStateEnum.GameOver, Game.State);
    }

    [Fact]
    public void Each_press_of_escape_pauses_or_resumes()
    {
        // Presses 0 and 2 must pause and 1 and 3 resume, so the cycle is seen twice.
        for (var press = 0; press < 4; press++)
        {
            Host.Strike(Key.Escape);
            Host.StepSeconds(0.5f);
            Assert.Equal(press % 2 == 0 ? GameStateEnum.GamePaused : GameStateEnum.Running, Game.State);
        }
    }

    [Fact]
    public void A_double_click_on_giving_up_does_not_confirm_it()
    {
        Player.Click("pause");
        Player.Click("quitToMenu");
        // Two frames bring up the popup but leave it very young. The click on its OK button then
        // stands for the second half of a double click and must not end the game.
        Host.Step(2);
        Host.Click(ScriptedPlayer.CentreOf(VexaPopup.Singleton.OkButton.Node));

        Assert.Equal(GameStateEnum.GamePaused, Game.State);
    }

    [Fact]
    public void The_developer_commands_act_on_the_resumed_level()
    {
        Host.IsDevelopmentBuild = true;
        Command("devAddCredits", () => Level.Credits >= 100_000);
        Command("devDamageTurrets", () => Level.Turrets.All(turret => turret.RepairDemand == 1));
        Command("devDestroyAllEnemies", () => Level.Score > 0);
        Command("devClearWave", () => Level.IsWaveOver);
        Host.IsDevelopmentBuild = false;
        Player.PlayUntil(() => Level.CurrentWave == 2);
        Host.IsDevelopmentBuild = true;
        // Comes last because it ends the level in defeat, after which there is no running wave to
        // pause.
        Command("devDestroyProperties", () => Level.LevelState == StateEnum.Defeated);

        // Starts from a running level, so each command has to leave it running for the next. The
        // effect is read 2.2 seconds later, and a failure reports the command's name.
        void Command(string command, Func<bool> effect)
        {
            Player.Click("pause");
            Player.Click(command);
            Host.StepSeconds(2.2f);
            Assert.True(effect(), command);
        }
    }
}
