/*
 * Drives the briefing before a match and its countdown frame by frame, without a window. Two tests
 * open a level in a game session, play until RunningCooldown and click start: one follows the
 * counter, the time scale and the game state, the other turns drawing on and reads the finished
 * frames through QuadsOf. The third needs no session and runs a CountdownUI on a bare host.
 */
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public class BriefingTests
{
    /// <summary>Where the frame just drawn put a sprite, for each time it is drawn.</summary>
    static List<Rect> QuadsOf(Sprite sprite)
    {
        var (list, quads) = (Engine.DrawList, new List<Rect>());
        var pixels = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        foreach (var batch in list.Batches)
        {
            // Six vertices, two triangles, make one quad. The texture is tested in the loop
            // condition, so a batch with another texture is skipped as a whole.
            for (var first = batch.First; batch.Texture == sprite.Texture && first < batch.First + batch.Count; first += 6)
            {
                var corners = list.Vertices.AsSpan(first, 6);
                var (min, max, middle) = (corners[0].Position, corners[0].Position, Vector2.Zero);
                // The two corners that both triangles share count twice, but they lie opposite
                // each other, so the sum divided by six is still the centre: 0, 1, 1, 1, 0, 0
                // gives 0.5.
                foreach (var corner in corners)
                    (min, max, middle) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position), middle + corner.TexturePoint);
                // A texture can hold several sprites, so the quad's centre, scaled from texture
                // units to pixels, decides whether it shows this one. A quad whose first corner is
                // fully transparent is left out.
                if (corners[0].Tint.A == 0 || !sprite.Region.Contains(middle / corners.Length * pixels))
                    continue;
                quads.Add(Rect.Between(min, max));
            }
        }
        return quads;
    }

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
        // The second click goes to a screen position instead of a command, so it lands there
        // whatever the first click has changed.
        game.Host.Click(ScriptedPlayer.CentreOf(screen.StartButton.Node));
        Assert.Equal(size, screen.MissionGoalPanel.RectTransform.Size);

        List<string> numbers = [];
        // A text is added only when it differs from the last one, and null from the empty list
        // lets the first in. A countdown started twice would show as a repeated number, such as 3,
        // 3, 2, 1 or 3, 2, 3, 2, 1, only if the text changed in between.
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

    [Fact]
    public void No_frame_of_the_briefing_draws_a_star_over_the_wave_counts_also_when_it_comes_again()
    {
        using var game = new GameSession(prepare: host => host.Draws = true);
        var screen = game.Screens.InitiatorUI;
        var star = Sprites.Named("icon/star");
        // The second round uses the same session and screen, so it catches what the first briefing
        // left behind.
        for (var start = 0; start < 2; start++)
        {
            game.OpenLevel();
            game.Player.PlayUntil(() => game.State == GameStateEnum.RunningCooldown);
            var labels = screen.MissionGoalPanel.Node.Subtree().Where(node => node.Name == "Card")
                .Select(card => card.FindBelow<TextWidget>()!).ToList();
            var framesWithStars = 0;
            for (var frame = 0; game.State == GameStateEnum.RunningCooldown; frame++)
            {
                // Clicking start inside the loop has the frames before and after the click checked
                // alike.
                if (frame == 30)
                    game.Player.Click("start");
                game.Host.Step();
                var stars = QuadsOf(star);
                if (stars.Count == 0 || !screen.MissionGoalPanel.Node.ActiveInHierarchy)
                    continue;

                framesWithStars++;
                foreach (var label in labels.Where(label => label.Node.ActiveInHierarchy && label.Alpha > 0))
                {
                    var box = label.Node.FindAbove<Canvas>()!.ScreenRectOf(label.Node);
                    Assert.False(label.Overflows, $"\"{label.Text}\" spills from its box in frame {frame}");
                    Assert.All(stars, quad => Assert.True(quad.Intersect(box).IsEmpty, $"A star covers \"{label.Text}\" in frame {frame}"));
                }
            }
            // Without this the test would also pass if no star were ever drawn. Each round needs
            // at least 31 frames with stars.
            Assert.True(framesWithStars > 30);
            game.LeaveLevel();
        }
    }

    /// <summary>
    /// The countdown from 3 is at "2" after 1.5 seconds. Left alone it ends on "1" and yields true;
    /// stopping yields false and forgetting rejects, and both leave the "2" standing through the
    /// last two seconds.
    /// </summary>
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
        // Stays null if the promise never settles, which matches none of the expected outcomes.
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
