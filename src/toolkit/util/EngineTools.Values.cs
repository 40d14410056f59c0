/*
 * Small value helpers: random numbers in a range, opacity changes, single values wrapped as JSON,
 * and Pose. ToJson puts a value and its name into a StringValue or IntValue, and the FromJson
 * methods read the same class back but return only the value. Pose keeps its rotation solely as
 * Euler angles and converts whenever a quaternion goes in or out.
 */
namespace com.norvane.tools.toolkit;

public static partial class EngineTools
{
    /// <summary>
    /// Delta is half the width: 10 with delta 2 draws between 8 and 12.
    /// </summary>
    public static float RandomAround(float value, float delta) => RandomSource.Range(value - delta, value + delta);

    public static Vector3 RandomAround(Vector3 target, Vector3 delta) => MathTools.RandomBetween(target - delta, target + delta);

    public static float RandomBetween(float f1, float f2) => RandomSource.Range(f1, f2);

    /// <summary>The upper bound comes out only for a draw of exactly 1.</summary>
    public static int RandomBetween(int x, int y) => x + (int)(RandomSource.Draw() * (y - x));

    /// <summary>
    /// Replaces the alpha, where AddOpacity scales it: 0.5 on an alpha of 0.5 gives 0.5 here and
    /// 0.25 there.
    /// </summary>
    public static Color SetOpacity(float opacity, Color color) => color.WithAlpha(opacity);

    /// <summary>The colour with its alpha multiplied by <paramref name="opacity"/>.</summary>
    public static Color AddOpacity(float opacity, Color color) => color.WithAlpha(color.A * opacity);

    public static ByteColor SetOpacity(byte opacity, ByteColor color) => color with { A = opacity };

    /// <inheritdoc cref="AddOpacity"/>
    public static ByteColor SAddOpacity(byte opacity, ByteColor color) =>
        color with { A = (byte)Maths.Round(opacity * color.A / (float)byte.MaxValue) };

    public static bool Color32Equals(ByteColor color1, ByteColor color2) => color1 == color2;

    public static string ToJson(string name, string value) => Json.Write(new StringValue { Name = name, Value = value });

    public static string ToJson(string name, int value) => Json.Write(new IntValue { Name = name, Value = value });

    /// <summary>
    /// A null result becomes an empty text, which the caller can't tell from a stored empty value.
    /// </summary>
    public static string StringFromJson(string json) => Json.Read<StringValue>(json)?.Value ?? "";

    /// <summary>
    /// Likewise, 0 stands both for a stored 0 and for a null result.
    /// </summary>
    public static int IntFromJson(string json) => Json.Read<IntValue>(json)?.Value ?? 0;

    public class StringValue
    {
        public string Name = "";
        public string Value = "";
    }

    public class IntValue
    {
        public string Name = "";
        public int Value;
    }

    /// <summary>A position, a rotation as Euler angles, and a scale.</summary>
    public class Pose(Vector3 position, Vector3 eulers, Vector3 scaling)
    {
        public Vector3 Position = position;
        public Vector3 Eulers = eulers;
        public Vector3 Scaling = scaling;

        /// <summary>
        /// Resolves to the constructor with optional Euler angles, which gives no rotation and a
        /// scale of 1 on each axis.
        /// </summary>
        public Pose() : this(Vector3.Zero) { }

        public Pose(Vector3 position, Vector3 eulers = default) : this(position, eulers, Vector3.One) { }

        public Pose(Vector3 position, Quaternion rotation) : this(position, rotation.ToEulers()) { }

        public Pose(Vector3 position, Quaternion rotation, Vector3 scaling) : this(position, rotation.ToEulers(), scaling) { }

        public Pose(Pose other) : this(other.Position, other.Eulers, other.Scaling) { }

        /// <summary>
        /// Computed on each access, so a quaternion that was set may read back with other
        /// components for the same rotation.
        /// </summary>
        public Quaternion Rotation
        {
            get => Rotations.FromEulers(Eulers);
            set => Eulers = value.ToEulers();
        }
    }
}
