namespace com.norvane.engine;

/// <summary>The pointer at a notification, in screen pixels; the wheel in notches, positive away from the player.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 PressPosition, float Wheel)
{
    /// <summary>Where it points in the space of a node below a canvas.</summary>
    public Vector2 In(Node node) => node.FindAbove<Canvas>()!.ToLocal(node, Position);
}
