namespace com.norvane.engine;

/// <summary>Lets its node fall, drift, spin and come to rest on solid colliders.</summary>
public sealed class RigidBody : Component
{
    static readonly Vector3 Gravity = new(0, -9.81f, 0);

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about each of the node's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>A kinematic body is moved only by the game.</summary>
    public bool IsKinematic { get; set; }

    internal bool IsFree => IsRunning && !IsKinematic;

    protected override void PhysicsStepHook()
    {
        if (IsKinematic)
            return;

        Velocity += Gravity * Clock.PhysicsStep;
        Transform.Position += Velocity * Clock.PhysicsStep;
        Transform.Turn(AngularVelocity * Clock.PhysicsStep);
    }

    internal void PushOut(Vector3 normal, float depth)
    {
        Transform.Position += normal * depth;
        Velocity -= normal * MathF.Min(Vector3.Dot(Velocity, normal), 0);
    }
}
