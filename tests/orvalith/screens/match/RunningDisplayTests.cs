/*
 * Checks the display shown during a running wave: the messages at the start of a wave, the score,
 * the ability buttons and the pause key. The tests begin in wave 1, move on by skipping waves,
 * clicking or playing, and compare the widgets with the figures of the level. Two of them guard
 * against side effects over time, namely listeners left after a match and allocations in idle
 * frames.
 */
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public class RunningDisplayTests : FirstWaveTest
{
    RunningUIController Screen => Game.Screens.RunningUI;

    [Fact]
    public void Each_wave_starts_with_the_way_to_the_next_star()
    {
        // Wave 2 is the first one skipped to, with one wave defeated, so 3 - 1 = 2 waves remain.
        // The stars then come with 3, 5 and 7 waves defeated, which are the third, fifth and
        // seventh messages.
        Level.StartData.NeededWaveForStars = [3, 5, 7];
        (string Text, int Goal)[] messages =
        [
            ("2 waves to your first star", 0),
            ("1 wave to your first star", 0),
            ("Star 1 is yours! 2 waves to the next", 2),
            ("1 wave to your next star", 2),
            ("Star 2 is yours! 2 waves to the next", 3),
            ("1 wave to your next star", 3),
            ("All 3 stars are yours! Now fight for the record", 0),
            ("Keep fighting!", 0),
        ];
        Assert.False(Screen.MessagesPanel.IsVisible);

        foreach (var message in messages)
        {
            Game.SkipToWave(Level.CurrentWave + 1);
            Host.StepSeconds(0.5f);
            // 0 stands for neither panel being visible.
            var goal = Screen.WaveStartedTwoStarsPanel.IsVisible ? 2 : Screen.WaveStartedThreeStarsPanel.IsVisible ? 3 : 0;
            Assert.True(Screen.RemainingWavesText.Node.ActiveInHierarchy);
            Assert.Equal(message, (Screen.RemainingWavesText.Text, goal));
            // The bar's tiles cover the waves from the first star to the third: none is lit at 3
            // defeated, two at 5 and four from 7 on.
            Assert.Equal(
                Math.Clamp(Level.WavesDefeated - 3, 0, 4),
                Screen.RunningStatsPanel.MissionProgressBar.HighlightedTileList.Count(tile => tile.Active));
            // The next skip has to wait for this message to go, or the two would overlap.
            Host.StepUntil(() => !Screen.MessagesPanel.IsVisible);
        }
    }

    [Fact]
    public void A_pause_does_not_leave_the_message_standing()
    {
        Game.SkipToWave(2);
        // The message is still up at this point, so the pause falls in the middle of it.
        Host.StepSeconds(0.5f);
        Player.Click("pause");
        Player.Click("start");
        Host.StepSeconds(2);

        Assert.False(Screen.MessagesPanel.IsVisible);
    }

    [Fact]
    public void Nothing_but_its_buttons_keeps_a_click_from_the_sky()
    {
        Game.SkipToWave(2);
        Host.StepSeconds(0.5f);

        // Probes the screen in steps of 20 while the wave message is up, so the message must let
        // clicks through as well. A point with no widget passes.
        for (var x = 5; x < Display.Size.X; x += 20)
        {
            for (var y = 5; y < Display.Size.Y; y += 20)
            {
                if (PointerEvents.WidgetAt(new(x, y)) is { } widget)
                    Assert.Matches("Button (pause|ability)$", widget.Node.Path);
            }
        }
    }

    [Fact]
    public void An_ability_button_starts_its_ability_and_locks_the_others_while_it_lasts()
    {
        var buttons = Screen.RunningStatsPanel.SpecialAbilityIcons;
        Assert.Equal([true, true, false], buttons.Select(Player.CanClick));

        Player.Click(buttons[0]);
        // Half of the duration has passed, so the timer slider should stand near the middle.
        Host.StepSeconds(Abilities.TimeBomb.Duration / 2);
        Assert.Equal([false, false, false], buttons.Select(Player.CanClick));
        Assert.Equal(0.5f, Screen.SpecialAbilityTimerSlider.Value, tolerance: 0.05f);

        Player.PlayUntil(() => !Level.HasActiveSpecialAbilities);
        Host.Step();
        // The first button stays locked because its only bomb is spent. The third had nothing to
        // offer from the start.
        Assert.Equal([false, true, false], buttons.Select(Player.CanClick));
        Assert.False(Screen.SpecialAbilityTimerSlider.Node.Active);
    }

    [Fact]
    public void A_further_match_starts_with_fresh_figures_and_no_further_listener()
    {
        // A score above zero is needed first, or the zeros of the next match would prove nothing.
        Player.PlayUntil(() => Level.Score > 0);
        Host.Step();
        Assert.Equal($"{Level.Score:000000}", Screen.RunningStatsPanel.Score.Text);

        Game.LeaveLevel();
        // Counted between matches, so a listener that the second match adds and fails to remove
        // raises the number.
        var listeners = Game.Controller.OnGameStateChanged.GetNumberOfListeners();
        Game.StartLevel(1);
        Host.Step(2);
        Assert.Equal("000000", Screen.RunningStatsPanel.Score.Text);
        Game.LeaveLevel();
        Assert.Equal(listeners, Game.Controller.OnGameStateChanged.GetNumberOfListeners());
    }

    [Fact]
    public void The_display_and_the_widgets_allocate_nothing_while_their_figures_stand_still()
    {
        // Stops the level so that no figure changes, then lets running effects come to rest before
        // the ten measured frames.
        Game.Controller.LiveTimeScale = 0;
        Host.StepSeconds(1.2f);

        Assert.Equal(0, Allocations.During(() => Host.Step(10)));
    }

    [Fact]
    public void Escape_pauses_a_running_wave_but_not_one_that_is_over()
    {
        Host.Strike(Key.Escape);
        Assert.Equal((GameStateEnum.GamePaused, 0f), (Game.State, TimeScale));
        Player.Click("start");
        Host.Step();

        Level.WaveController.DevClearWave();
        // Here the wave is over while the game state is still Running, and Escape has to leave it
        // so.
        Host.StepUntil(() => Level.LevelState == StateEnum.WaveClear);
        Host.Strike(Key.Escape);
        Assert.Equal(GameStateEnum.Running, Game.State);
    }
}
