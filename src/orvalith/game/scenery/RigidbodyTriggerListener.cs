/*
 * Writes the IsKinematic flag of the entity's body, or of the bodies below its node, when a hook
 * of the base listener runs. Behaviour selects which hooks count: the trigger hook alone, or
 * entering and leaving as a pair.
 */
namespace com.norvane.games.veyrion;

/// <summary>Takes its body out of the physics simulation, or puts it back.</summary>
public class RigidbodyTriggerListener : TriggerListener<RigidBody>
{
    public enum BehaviourEnum { OnTrigger, OnEnterExit }

    public enum ActionEnum { SetKinematic }

    public BehaviourEnum Behaviour;
    public ActionEnum Action;
    public bool TargetValue = true;
    public bool IncludeChildren = true;

    protected override void HandleTriggered()
    {
        base.HandleTriggered();
        SetKinematicIn(BehaviourEnum.OnTrigger, TargetValue);
    }

    protected override void HandleEntered()
    {
        base.HandleEntered();
        SetKinematicIn(BehaviourEnum.OnEnterExit, TargetValue);
    }

    protected override void HandleLeft()
    {
        base.HandleLeft();
        // Writes the inverse of TargetValue, not a remembered state: with TargetValue true, bodies
        // end up non-kinematic whatever they were before entering.
        SetKinematicIn(BehaviourEnum.OnEnterExit, !TargetValue);
    }

    void SetKinematicIn(BehaviourEnum behaviour, bool kinematic)
    {
        if (Behaviour != behaviour || Entity == null)
            return;

        foreach (var body in IncludeChildren ? Entity.Node.AllBelow<RigidBody>() : [Entity])
            body.IsKinematic = kinematic;
    }
}
