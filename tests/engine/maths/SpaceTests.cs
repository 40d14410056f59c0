/*
 * Checks that direction, angle and screen conversions agree with their inverses, within the 0.01
 * that AssertNear allows.
 */
namespace com.norvane.engine.tests;

public sealed class SpaceTests
{
    /// <summary>
    /// Pitch grows downwards: (1, -2, 0) drops 2 over 1, whose arctangent is 63.435 degrees, and
    /// heads along x, which is yaw 90. Looking up by 45 gives 315, not -45.
    /// </summary>
    [Theory]
    [InlineData(1, -2, 0, 63.435f, 90)]
    [InlineData(-1, -1, 0, 45, 270)]
    [InlineData(0, -1, 0, 90, 0)]
    [InlineData(0, 1, 1, 315, 0)]
    public void Facing_a_direction_gives_its_pitch_and_yaw(float x, float y, float z, float pitch, float yaw)
    {
        var eulers = Rotations.Facing(new(x, y, z)).ToEulers();

        AssertNear(new(pitch, yaw, 0), eulers);
        AssertNear(new Vector3(x, y, z).Normalised(), Vector3.UnitZ.Turned(Rotations.FromEulers(eulers)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ray_through_a_pixel_leads_back_to_the_point_that_it_shows(bool orthographic)
    {
        using var host = new WindowlessHost();
        var camera = host.Add(new Camera { Orthographic = orthographic });
        camera.Node.At(1, 2, -10).Transform.Eulers = new(10, 5, 0);

        // A pixel carries no depth, so the point must lie on the plane at z 0 for
        // ScreenToPlayfield to give it back.
        AssertNear(new(3, -1, 0), camera.ScreenToPlayfield(camera.WorldToScreen(new(3, -1, 0))));
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual}");
}
