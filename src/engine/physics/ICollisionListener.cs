namespace com.norvane.engine;

/// <summary>A meeting of two solid colliders; the normal points away from the other.</summary>
public readonly record struct Collision(Collider3D Other, Vector3 Normal);

/// <summary>Told when its node's solid 3D collider meets another, where a body moves one of the two.</summary>
public interface ICollisionListener
{
    void CollisionBegan(Collision collision) { }

    void CollisionContinued(Collision collision) { }

    void CollisionEnded(Collision collision) { }
}
