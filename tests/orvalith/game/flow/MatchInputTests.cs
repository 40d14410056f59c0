/*
 * Checks how pointer input turns into shots, swipes or nothing. Most tests press, drag and release
 * through the host or click buttons as the player would; the last one calls the hold methods of
 * RunningController directly. The outcome is read from the count of fired missiles, the ability
 * picker's node and the swipe event.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class MatchInputTests : QuietMatchTest
{
    static readonly Vector2 Sky = new(700, 300);

    static RunningController Touches => RunningController.Singleton;

    int ShotsFired => Level.Statistics.MissilesFired;

    [Fact]
    public void A_click_fires_at_the_point_under_it_when_the_button_is_released()
    {
        Host.Press(Sky);
        Assert.Equal(0, ShotsFired);
        Host.Release(Sky);
        Assert.Equal(1, ShotsFired);

        // The shot counts at the release, but its hot area appears some frames later, so the test
        // waits before comparing it with the clicked point in playfield coordinates.
        Host.StepUntil(() => Waves.HotAreas.Count > 0);
        Assert.InRange(Vector3.Distance(Waves.HotAreas[0].Position, Camera.Main!.ScreenToPlayfield(Sky)), 0, 0.4f);
    }

    /// <summary>
    /// At sensitivity 0.5 the limit lies between 250 and 251, and a higher sensitivity shortens it,
    /// so 151 suffices at 1. At 0 even 340 still fires. A drag downwards, here -160, is a shot
    /// whatever its length.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 250, false)]
    [InlineData(0.5f, 251, true)]
    [InlineData(1, 151, true)]
    [InlineData(0, 340, false)]
    [InlineData(1, -160, false)]
    public void A_long_enough_drag_upwards_opens_the_picker_instead_of_firing(float sensitivity, float rise, bool opens)
    {
        StoredItems.SwipeSensitivity.Value = sensitivity;
        Host.Drag(Sky, Sky + new Vector2(0, rise));
        Assert.Equal((opens, opens ? 0 : 1), (Game.Screens.ActivateSpecialAbilityUI.Node.Active, ShotsFired));
    }

    [Fact]
    public void A_click_that_began_during_a_pause_is_no_swipe()
    {
        Controller.PauseGame();
        // The press falls into the pause and the release comes after it at the same point. The
        // controller has to see a plain click here, not a long way travelled from some older
        // position.
        Host.Press(new(100, 500));
        Controller.ResumeGame();
        Host.Step(2);
        Host.Release(new(100, 500));
        Assert.Equal((false, 1), (Touches.BlockInput, ShotsFired));
    }

    [Fact]
    public void Clicks_on_buttons_fire_nothing()
    {
        Game.Player.Click("pause");
        Game.Player.Click("start");
        Host.Step(2);
        Game.Player.SwipeUp();
        Game.Player.Click("close");
        // Waiting for full speed gives a shot held back by the pause or the picker the chance to
        // show up before the count.
        Host.StepUntil(() => Controller.LiveTimeScale == 1);
        Assert.Equal(0, ShotsFired);
    }

    [Fact]
    public void The_tutorial_s_block_stops_shots_but_not_the_swipe_and_ends_with_a_resume()
    {
        var swipes = 0;
        Touches.OnSwipedUp.Add(() => swipes++);
        Touches.BlockFire = true;
        Host.Click(Sky);
        Game.Player.SwipeUp();
        Assert.Equal((0, 1), (ShotsFired, swipes));

        // Nothing resets BlockFire by hand: pausing and pressing start must lift it, or the last
        // click would not fire.
        Controller.PauseGame();
        Game.Player.Click("start");
        Host.Step();
        Host.Click(Sky);
        Assert.Equal(1, ShotsFired);
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(20, 0)]
    public void Only_a_short_hold_counts_as_a_tap(int frames, int shots)
    {
        Host.MovePointer(Sky);
        Touches.HoldingBegan();
        // No frame is stepped in between, so the length of the hold follows from the number of
        // calls alone. The limit for a tap lies between 10 and 20 of them.
        for (var frame = 0; frame < frames; frame++)
            Touches.Holding();
        Touches.HoldEnded();
        Assert.Equal(shots, ShotsFired);
    }
}
