namespace com.norvane.tools.toolkit;

/// <summary>Tools for vectors, angles and rectangles.</summary>
public static partial class MathTools
{
    public static Vector3 SimpleVectorMul(Vector3 v1, Vector3 v2) => v1 * v2;

    public static Vector3 SimpleVectorDivision(Vector3 v1, Vector3 v2) => v1 / v2;

    /// <summary>Cuts each component off toward zero.</summary>
    public static IntVector3 FloorVectorToInt(Vector3 v) => new((int)v.X, (int)v.Y, (int)v.Z);

    public static IntVector3 RoundVectorToInt(Vector3 v) => FloorVectorToInt(Vector3.Round(v));

    public static Vector3 Vector3MinComponents(Vector3 v1, Vector3 v2) => Vector3.Min(v1, v2);

    public static Vector3 Vector3MaxComponents(Vector3 v1, Vector3 v2) => Vector3.Max(v1, v2);

    /// <summary>Keeps each component between the borders; where they cross, the high one wins.</summary>
    public static Vector3 ClampVector(Vector3 vector, Vector3 lowBorder, Vector3 highBorder) =>
        Vector3.Min(Vector3.Max(vector, lowBorder), highBorder);

    /// <inheritdoc cref="ClampVector(Vector3, Vector3, Vector3)"/>
    public static IntVector3 ClampVector(IntVector3 vector, IntVector3 lowBorder, IntVector3 highBorder) => new(
        Math.Min(Math.Max(vector.x, lowBorder.x), highBorder.x),
        Math.Min(Math.Max(vector.y, lowBorder.y), highBorder.y),
        Math.Min(Math.Max(vector.z, lowBorder.z), highBorder.z));

    public static float Vector3LineLength(IEnumerable<Vector3> line)
    {
        Vector3[] points = [.. line];
        return points.Zip(points.Skip(1), Vector3.Distance).Sum();
    }

    /// <summary>A point in the box between two corners.</summary>
    public static Vector3 RandomBetween(Vector3 v1, Vector3 v2) =>
        new(RandomSource.Range(v1.X, v2.X), RandomSource.Range(v1.Y, v2.Y), RandomSource.Range(v1.Z, v2.Z));

    public static float RandomAOrB(float a, float b) => RandomAorB<float>(a, b);

    public static float RandomAorB(int a, int b) => RandomAorB<int>(a, b);

    public static T RandomAorB<T>(T a, T b) => RandomSource.Draw() < 0.5f ? a : b;

    /// <summary>Compares by relative difference; against zero, by absolute difference.</summary>
    public static bool Equals(float a, float b, float epsilon)
    {
        if (a == b)
            return true;

        double difference = MathF.Abs(a - b);
        return a == 0 || b == 0 || difference < float.Epsilon
            ? difference < epsilon
            : difference / ((double)MathF.Abs(a) + MathF.Abs(b)) < epsilon;
    }

    /// <summary>The largest size of the target's aspect ratio that fits the container.</summary>
    public static Vector2 ScaleRectIntoRect(Vector2 targetDimensions, Vector2 containerDimensions)
    {
        var aspect = targetDimensions.X / targetDimensions.Y;
        return aspect > containerDimensions.X / containerDimensions.Y
            ? new(containerDimensions.X, containerDimensions.X / aspect)
            : new(containerDimensions.Y * aspect, containerDimensions.Y);
    }

    public static bool RectEqualsPosition(Rect a, Rect b) => a.Min == b.Min;

    public static bool RectEqualsSize(Rect a, Rect b) => a.Size == b.Size;

    public static bool RectEqualsPositionAndSize(Rect a, Rect b) => RectEqualsPosition(a, b) && RectEqualsSize(a, b);

    /// <summary>Either a float or an int; the other reads as 0.</summary>
    public class FloatInt
    {
        public FloatInt(int value) => IntValue = value;

        public FloatInt(float value) => (FloatValue, IsFloat) = (value, true);

        public bool IsFloat { get; }
        public bool IsInt => !IsFloat;
        public float FloatValue { get; }
        public int IntValue { get; }
    }

    public class Interval(float start, float end)
    {
        public float Start { get; set; } = start;
        public float End { get; set; } = end;

        /// <summary>What both cover; null when they do not even touch.</summary>
        public Interval? Intersection(Interval other)
        {
            var shared = new Interval(MathF.Max(Start, other.Start), MathF.Min(End, other.End));
            return shared.End < shared.Start ? null : shared;
        }
    }
}
