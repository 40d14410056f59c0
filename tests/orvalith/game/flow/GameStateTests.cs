/*
 * Checks the game's state machine, and above all what happens when two changes meet: a pause and a
 * defeat, a resume and a cleared wave, an open picker and a halt. The quiet match keeps attackers
 * away, so each test brings about the end of a wave or the fall of the base itself. GameState,
 * LevelState and LiveTimeScale change at different moments, which is why tests wait for one of
 * them and then check another. Calls on Controller act at once, whereas clicks and keys go through
 * the screens.
 */
using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public sealed class GameStateTests : QuietMatchTest
{
    [Fact]
    public void Listeners_get_the_new_and_the_old_state_while_the_old_one_is_still_stored()
    {
        List<(GameStateEnum, GameStateEnum, GameStateEnum)> heard = [];
        // The third item is read while the listener runs and must still be Running. A listener
        // that needs the new state has to take it from the change, not from the controller.
        Controller.OnGameStateChanged.Add(change => heard.Add((change.New, change.Old, Controller.GameState)));
        Controller.PauseGame();
        Assert.Equal([(GameStateEnum.GamePaused, GameStateEnum.Running, GameStateEnum.Running)], heard);
    }

    [Fact]
    public void Transitions_that_do_not_fit_the_state_change_nothing()
    {
        Controller.ResumeGame();
        Controller.QuitToMenu();
        Controller.QuitGame();
        Host.Step();
        Assert.Equal((GameStateEnum.Running, false), (Game.State, Host.HasQuit));

        Controller.PauseGame();
        Controller.PauseGame();
        // Four of the five calls do not fit the state, but just two are reported; the others are
        // ignored silently.
        Assert.Equal(["Invalid state", "Invalid state"], Host.Errors);
    }

    [Fact]
    public void The_music_is_quiet_during_a_pause_and_silent_during_an_advertisement()
    {
        // The four lines build on each other: each expects the volume to start from where the
        // previous change left it.
        Assert.Equal(Controller.MusicSilentVolume, VolumeAfter(Controller.PauseGame), 0.001f);
        Assert.Equal(Controller.MusicVolume, VolumeAfter(Controller.ResumeGame), 0.001f);
        Assert.Equal(0, VolumeAfter(AdsManager.Singleton.OnBeforeAd.Fire), 0.001f);
        Assert.Equal(Controller.MusicVolume, VolumeAfter(AdsManager.Singleton.OnAfterAd.Fire), 0.001f);

        float VolumeAfter(Action change)
        {
            change();
            // The volume fades to its target, so it is read only after the fade is over.
            Host.StepSeconds(Controller.Globals.MusicFadeDuration + 0.2f);
            return Audio.Controller(Sounds.MusicController).Volume;
        }
    }

    [Fact]
    public void Coming_back_from_the_background_pauses_a_wave_but_not_a_defeat()
    {
        Host.SetInBackground(true);
        Assert.Equal(GameStateEnum.Running, Game.State);
        // The pause is taken on return, not on leaving, as the state in between shows.
        Host.SetInBackground(false);
        Assert.Equal(GameStateEnum.GamePaused, Game.State);

        Game.Player.Click("start");
        Level.DevDestroyAllProperties();
        Host.StepUntil(() => Level.LevelState == StateEnum.Defeated);
        Host.SetInBackground(true);
        Host.SetInBackground(false);
        Assert.Equal(GameStateEnum.Running, Game.State);
    }

    public enum PauseWay { Button, BackKey, ReturnOfFocus }

    /// <summary>
    /// Each way is tried with long and short frames, because the frame length decides how frames
    /// and physics steps interleave around the defeat.
    /// </summary>
    [Theory]
    [InlineData(PauseWay.Button, 30)]
    [InlineData(PauseWay.Button, 240)]
    [InlineData(PauseWay.BackKey, 30)]
    [InlineData(PauseWay.BackKey, 240)]
    [InlineData(PauseWay.ReturnOfFocus, 30)]
    [InlineData(PauseWay.ReturnOfFocus, 240)]
    public void No_pause_is_taken_once_the_defeat_is_found_so_the_second_chance_is_offered_alone(
        PauseWay way, int framesPerSecond)
    {
        Host.FrameTime = 1f / framesPerSecond;
        Host.StepSeconds(1);
        // The position is looked up in advance, so that press and release can be placed in
        // separate frames around the defeat instead of in one click.
        var pauseButton = ScriptedPlayer.CentreOf(
            Screens.RunningUI.Node.AllBelow<VexaButton>().Single(button => button.ActionCommand == "pause").Node);
        // Only the return pauses the game, so the game has to be in the background before the base
        // falls.
        if (way == PauseWay.ReturnOfFocus)
            Host.SetInBackground(true);

        // The level finds its last building gone in the frame after the hits, and settles the defeat a physics step later.
        Level.DevDestroyAllProperties();
        // The press takes the place of the plain step, so the button is already held down when the
        // defeat is found.
        if (way == PauseWay.Button)
            Host.Press(pauseButton);
        else
            Host.Step();
        // Makes sure that the test has hit the gap: the wave is over, but the level has not
        // settled the defeat yet. The attempt to pause that follows must fall in it.
        Assert.Equal((true, StateEnum.Running), (Level.IsWaveOver, Level.LevelState));
        switch (way)
        {
            case PauseWay.Button: Host.Release(pauseButton); break;
            case PauseWay.BackKey: Host.Strike(Key.Escape); break;
            case PauseWay.ReturnOfFocus: Host.SetInBackground(false); break;
        }
        Host.StepUntil(() => Screens.SecondChanceUI.Node.Active);

        Assert.Equal((GameStateEnum.Running, false), (Game.State, Screens.PausedUI.Node.Active));
    }

    [Theory]
    [InlineData("paused")]
    [InlineData("cleared")]
    [InlineData("defeated")]
    public void Time_stays_stopped_when_the_picker_closes_on_a_match_that_is(string halted)
    {
        // The dart serves as a clock: if time moves at all after the picker has closed, its
        // position changes.
        var dart = Launch(Dart);
        Game.Player.SwipeUp();
        // The open picker slows time to 0.2. Closing it normally restores the speed, which must
        // not undo a halt that came in the meantime.
        Assert.Equal(0.2f, Controller.LiveTimeScale);
        Action halt = halted switch
        {
            "paused" => Controller.PauseGame,
            "cleared" => Waves.DevClearWave,
            _ => Level.DevDestroyAllProperties,
        };
        halt();
        Host.Step(2);
        Game.Screens.ActivateSpecialAbilityUI.Hide();
        // The picker closes over several frames, and input stays blocked until it is done.
        Host.StepUntil(() => !RunningController.Singleton.BlockInput);

        var position = dart.Position;
        Host.StepSeconds(1);
        Assert.Equal(position, dart.Position);
    }

    [Fact]
    public void A_wave_cleared_in_the_frame_of_a_resume_is_not_set_running_again()
    {
        Controller.PauseGame();
        Controller.ResumeGame();
        // No frame passes after the resume, so any part of it that is still pending would act on
        // the cleared wave. The half second gives it time to do so.
        Controller.WaveCleared();
        Host.StepSeconds(0.5f);
        Assert.Equal((GameStateEnum.WaveClear, 1), (Game.State, Level.CurrentWave));
    }

    [Fact]
    public void A_wave_that_a_wreck_clears_during_a_pause_leads_on_to_the_next()
    {
        Replay(Row(Kind("vessel_scout"), number: 1));
        BringDown(Attackers[0]);
        // The wreck is already on the ground, but its wave has not been cleared yet, so that
        // happens behind the pause screen.
        Game.Player.Click("pause");
        AwaitState(GameStateEnum.WaveClear);
        Game.Player.PlayUntil(() => Game.State == GameStateEnum.Running);
        // The time scale must be back at 1, or the second wave would start frozen.
        Assert.Equal((2, 1), (Level.CurrentWave, Controller.LiveTimeScale));
    }

    [Theory]
    [InlineData(true, GameStateEnum.GameOver)]
    [InlineData(false, GameStateEnum.WaveClear)]
    public void A_wave_that_ends_behind_the_question_to_give_up_leads_to_one_clear_screen(bool answers, GameStateEnum expected)
    {
        Replay(Row(Kind("vessel_scout"), number: 1));
        BringDown(Attackers[0]);
        Game.Player.Click("pause");
        Game.Player.Click("quitToMenu");
        // Waits for the level's own state, as the wave ends there while the question is still
        // open.
        Host.StepUntil(() => Level.LevelState == StateEnum.WaveClear);
        if (answers)
            Game.Player.Click("ok");
        Host.StepSeconds(5);

        // Whatever the answer, neither a fade left over the screen nor the question itself may
        // remain.
        var isCovered = Game.Screens.FadeOutUI.Node.Get<ImageWidget>().Enabled;
        Assert.Equal((expected, false, false), (Game.State, isCovered, Game.Player.CanClick("ok")));
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_pause_in_the_very_frame_of_the_defeat_does_not_keep_the_match_from_ending()
    {
        Level.DevDestroyAllProperties();
        Host.Step();
        // Calls the controller directly, so the pause does take effect in the frame in which the
        // defeat is found.
        Controller.PauseGame();
        Host.StepSeconds(0.5f);
        Game.Player.PlayUntil(() => Game.State == GameStateEnum.GameOver, withinSeconds: 30);
    }

    [Fact]
    public void Giving_up_during_the_defeat_notice_ends_the_match_once_and_offers_nothing()
    {
        var ends = 0;
        // Counts each arrival at GameOver, so a second ending would show as 2.
        KestrixHelper.OnGameStateChangedTo(GameStateEnum.GameOver, false, () => ends++);
        Level.DevDestroyAllProperties();
        Host.StepUntil(() => Level.LevelState == StateEnum.Defeated);
        Controller.PauseGame();
        Controller.GameOver();
        // Ten seconds leave room for the interrupted defeat to go on, which could end the match
        // again or offer a second chance.
        Host.StepSeconds(10);
        Assert.Equal((1, false), (ends, Game.Screens.SecondChanceUI.Node.Active));
    }

    /// <summary>
    /// An intensity of exactly 3 shakes the camera without vibration, and 3.5 does both.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(3.5f, true)]
    public void Only_a_strong_shake_vibrates(float intensity, bool vibrates)
    {
        var vibrated = false;
        App.OnVibrate += Feel;
        Controller.ShakeCamera(intensity);
        // The event is static, so a listener left on it would outlive this test.
        App.OnVibrate -= Feel;
        Assert.Equal((true, vibrates), (Controller.CameraShake.IsShaking, vibrated));

        void Feel() => vibrated = true;
    }

    [Fact]
    public void The_effect_layers_follow_the_setting_when_play_goes_on()
    {
        Controller.PauseGame();
        // The setting changes during the pause, so the layers must be chosen again when play
        // resumes.
        StoredItems.HighEffects.BoolValue = false;
        Game.Player.Click("start");
        AwaitState(GameStateEnum.Running);
        Assert.Same(FXManager.Singleton.Node.Get<FXManagerSettings>().LowFxLayers, FXManager.Singleton.Layers);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(600, 900)]
    public void The_base_fits_the_window_after_a_resize_during_a_match(int width, int height)
    {
        Host.ScreenSize = new(width, height);
        Host.Step(2);
        // Sorted from left to right, the first and last bodies are the outer edges of the base and
        // neighbours in the list are neighbours on the ground.
        var bodies = Level.Base.Node.AllBelow<Collider2D>().Select(body => body.Bounds).OrderBy(body => body.Center.X).ToArray();

        // The base must reach into the outer eighth on both sides without leaving the window: at a
        // width of 1024, its left edge lies within 0 to 128 and its right edge within 896 to 1024.
        Assert.InRange(Camera.Main!.WorldToScreen(bodies[0].Min).X, 0, width * 0.125f);
        Assert.InRange(Camera.Main.WorldToScreen(bodies[^1].Max).X, width * 0.875f, width);
        // Neighbours may touch, with 0.01 allowed for rounding, but must not overlap even in a
        // narrow window.
        Assert.All(bodies.Zip(bodies.Skip(1)), pair => Assert.True(pair.First.Max.X <= pair.Second.Min.X + 0.01f));
    }
}
