/*
 * Checks the colour, scale and rotation runs of an animator on one image. Animate attaches the
 * configured animator and shows the image, and the runs start by themselves with that. The tests
 * then let time pass and read the image's final look, so the waiting times must outlast the runs.
 */
namespace com.norvane.tools.vexa.tests;

public class AnimatorTests : CanvasTest
{
    readonly ImageWidget _image = Image();

    /// <summary>
    /// Brings the angle into a signed form, so that a stored 340 reads as -20.
    /// </summary>
    float Angle => Maths.ShortestTurn(0, _image.Transform.LocalEulers.Z);

    /// <summary>
    /// Full red means the image's white, and none means the animator's default blue. Runs go there
    /// and back, so an even number ends at white.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void An_odd_number_of_colour_runs_ends_at_the_fade_colour(int runs, float red)
    {
        Animate(new() { DoFadeColor = true, FadeLoops = runs });
        Host.StepSeconds(3);
        Assert.Equal(red, _image.Color.R);
    }

    /// <summary>
    /// One run turns by -20. Yoyo undoes it with the second run, Restart begins again at 0, and
    /// Incremental adds up: 3 * -20 = -60.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Yoyo, 2, 0)]
    [InlineData(LoopType.Yoyo, 3, -20)]
    [InlineData(LoopType.Restart, 2, -20)]
    [InlineData(LoopType.Incremental, 3, -60)]
    public void Rotation_runs_swing_snap_back_or_add_up(LoopType type, int runs, float angle)
    {
        Animate(new() { DoRotation = true, RotationLoopType = type, RotationLoops = runs });
        Host.StepSeconds(3);
        Assert.Equal(angle, Angle, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_stop_ends_a_restarted_animator_at_its_ends_or_where_it_stands(bool complete)
    {
        var animator = Animate(new() { DoFadeColor = true, DoScale = true, DoRotation = true });
        Host.StepSeconds(0.3f);
        // Restarting in mid-run must replace the old runs. Any that survived would escape the
        // single stop below and change the look afterwards.
        animator.ResetAndStartAnimations();
        Host.StepSeconds(0.2f);
        // Must be read before the stop, as it records where the image stands when the runs are to
        // freeze.
        var expected = complete ? (Color.Blue, 1.25f, -20) : Look();
        Assert.NotEqual(Color.White, _image.Color);

        animator.StopAnimations(complete);
        Host.StepSeconds(0.7f);
        Assert.Equal(expected, Look());

        (Color, float, int) Look() => (_image.Color, _image.Transform.LocalScale.X, Maths.Round(Angle));
    }

    VexaAnimator Animate(VexaAnimator animator)
    {
        Show(_image.Node.With(animator));
        return animator;
    }
}
