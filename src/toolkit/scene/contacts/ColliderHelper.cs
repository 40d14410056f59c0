namespace com.norvane.tools.toolkit;

/// <summary>Publishes the collisions of its node, with a label.</summary>
public class ColliderHelper : Component, ICollisionListener
{
    public readonly EventAction<(string Id, Collision Collision)> OnEnter = new();
    public readonly EventAction<(string Id, Collision Collision)> OnExit = new();
    public readonly EventAction<(string Id, Collision Collision)> OnStay = new();

    public string Id = "";

    void ICollisionListener.CollisionBegan(Collision collision) => OnEnter.Fire((Id, collision));

    void ICollisionListener.CollisionContinued(Collision collision) => OnStay.Fire((Id, collision));

    void ICollisionListener.CollisionEnded(Collision collision) => OnExit.Fire((Id, collision));
}
