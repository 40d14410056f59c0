namespace com.norvane.testing;

/// <summary>Questions about a scene that only tests ask.</summary>
public static class Inspection
{
    public static Node? FindChild(this Node parent, string name) => parent.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));
}
