/*
 * Checks the geometry and number helpers, mainly with tables of inputs whose rows sit on borders
 * such as ties, full turns and touching ends. These helpers are called directly and need no engine
 * step. The range test is statistical: it compares the average of many values with an expected
 * mean.
 */
using static com.norvane.tools.toolkit.MathTools;

namespace com.norvane.tools.toolkit.tests;

public class MathToolsTests : ToolkitTest
{
    /// <summary>
    /// The arc runs upwards from left to right and may pass through 0, as from 270 to 90. An angle
    /// inside comes back normalised, so -30 gives 330. Ties occur twice: 230 is 140 degrees from
    /// both 10 and 90 and gives 90, and 180 is 90 degrees from both 270 and 90 and gives 270.
    /// </summary>
    [Theory]
    [InlineData(50, 10, 90, 50)]
    [InlineData(350, 10, 90, 10)]
    [InlineData(100, 10, 90, 90)]
    [InlineData(230, 10, 90, 90)]
    [InlineData(5, 200, 350, 350)]
    [InlineData(190, 200, 350, 200)]
    [InlineData(200, 270, 90, 270)]
    [InlineData(180, 270, 90, 270)]
    [InlineData(-30, -90, 90, 330)]
    public void An_angle_off_the_arc_goes_to_the_nearer_end(float angle, float left, float right, float expected) =>
        Assert.Equal(expected, AngleClamp(angle, left, right));

    /// <summary>
    /// A positive full turn stays 360, while -720 becomes 0. In the signed form 180 and -180 both
    /// survive as they are.
    /// </summary>
    [Theory]
    [InlineData(720, 360, 0)]
    [InlineData(540, 180, 180)]
    [InlineData(-180, 180, -180)]
    [InlineData(-720, 0, 0)]
    [InlineData(-190, 170, 170)]
    public void Normalised_angles_keep_both_ends_of_their_range(float angle, float full, float signed) =>
        Assert.Equal((full, signed), (AngleNormalize(angle), AngleNormalize180(angle)));

    /// <summary>
    /// 1000 and 1000.5 differ by about 0.0005 of their size, which lies between the two tolerances.
    /// The call names MathTools because a bare Equals would mean the one inherited from object.
    /// </summary>
    [Theory]
    [InlineData(0, 1e-7f, 1e-6f, true)]
    [InlineData(1000, 1000.5f, 1e-4f, false)]
    [InlineData(1000, 1000.5f, 1e-3f, true)]
    public void Floats_are_compared_by_their_relative_difference(float a, float b, float epsilon, bool expected) =>
        Assert.Equal(expected, MathTools.Equals(a, b, epsilon));

    [Fact]
    public void Lines_cross_and_triangles_hold_their_edges()
    {
        // The second line is given by two points that end at y = 0, yet the crossing lies at y =
        // 1: lines extend beyond the points that define them.
        new Line2D(new(0, 1), Vector2.UnitX).IntersectsLine(new([new(2, -4), new(2, 0)]), out var crossing);
        var triangle = new Triangle2D(new(0, 0), new(0, 2), new(2, 0));

        Assert.Equal(new(2, 1), crossing.Vector);
        // The point (1, 1) lies exactly on the slanted edge and counts as inside.
        Assert.Equal([true, true, false], new[] { 0.5f, 1, 1.5f }.Select(at => triangle.PointInside(new Vector2(at))));
        // Intervals that touch share a stretch of length 0, not null; -1 would reveal a null.
        Assert.Equal(0, new Interval(0, 1).Intersection(new(1, 2)) is { } touch ? touch.End - touch.Start : -1);
        Assert.Null(new Interval(0, 1).Intersection(new(1.5f, 2)));
        // Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
        Assert.Equal(new(2, 4, 0), RoundVectorToInt(new(2.5f, 3.5f, -0.5f)));
        // The smaller factor wins: 100/4 = 25 against 100/2 = 50, so the result is 100 by 50.
        Assert.Equal(new(100, 50), ScaleRectIntoRect(new(4, 2), new(100, 100)));
    }

    /// <summary>
    /// The mean lies at ratio / (ratio + 1) of the way from min to max: a ratio of 4 gives 10 * 4/5
    /// = 8. With min above max the value stays at min.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1, 5)]
    [InlineData(0, 10, 4, 8)]
    [InlineData(0, 10, 0.25f, 2)]
    [InlineData(5, 2, 1, 5)]
    public void A_range_leans_by_its_ratio(float min, float max, float ratio, float mean) =>
        Assert.Equal(mean, Enumerable.Range(0, 2000).Average(_ => new MinMax(min, max, ratio).Value), tolerance: 0.25f);
}
