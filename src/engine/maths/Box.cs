/*
 * Derives half size and corners from centre and size: size 4 reaches 2 either way.
 */
namespace com.norvane.engine;

/// <summary>An axis-aligned box.</summary>
public record struct Box(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 HalfSize => Size / 2;
    public readonly Vector3 Min => Center - HalfSize;
    public readonly Vector3 Max => Center + HalfSize;
}
