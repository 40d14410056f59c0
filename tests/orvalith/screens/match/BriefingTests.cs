using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public class BriefingTests
{
    [Fact]
    public void A_double_click_on_start_counts_down_once_and_time_runs_only_afterwards()
    {
        using var game = new GameSession();
        game.OpenLevel();
        game.Player.PlayUntil(() => game.State == GameStateEnum.RunningCooldown);
        var screen = game.Screens.InitiatorUI;
        game.Host.StepSeconds(1);
        var size = screen.MissionGoalPanel.RectTransform.Size;
        game.Player.Click("start");
        game.Host.Click(ScriptedPlayer.CentreOf(screen.StartButton.Node));
        Assert.Equal(size, screen.MissionGoalPanel.RectTransform.Size);

        List<string> numbers = [];
        for (; screen.Node.Active; game.Host.Step())
        {
            Assert.Equal(0, game.Controller.LiveTimeScale);
            if (screen.IncomingPanel.IsVisible && screen.CounterText.Text != numbers.LastOrDefault())
                numbers.Add(screen.CounterText.Text);
        }
        game.Host.StepSeconds(1);

        Assert.Equal(["3", "2", "1"], numbers);
        Assert.Equal((GameStateEnum.Running, 1), (game.State, game.Level.CurrentWave));
    }

    [Theory]
    [InlineData("wait", "True", "1")]
    [InlineData("stop", "False", "2")]
    [InlineData("forget", "rejected", "2")]
    public void A_countdown_tells_how_it_ended(string action, string outcome, string lastNumber)
    {
        using var host = new WindowlessHost();
        var text = Kit.Number();
        var countdown = text.As(new CountdownUI { CountdownText = text });
        host.Add(text.Node);
        string? ended = null;
        countdown.StartCountdown(3).Then(ranOut => ended = $"{ranOut}").Catch(_ => ended = "rejected");

        host.StepSeconds(1.5f);
        if (action == "stop")
            countdown.StopCountdown();
        else if (action == "forget")
            countdown.ForgetCountdown();
        host.StepSeconds(2);

        Assert.Equal((outcome, lastNumber), (ended, text.Text));
    }
}
