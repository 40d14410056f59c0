/*
 * Makes a pass over its node's components and removes or disables them, as Action says, at the
 * moment that Behaviour picks: creation, the first frame, the frame after it, or every frame.
 * DestroyObjects can also be called directly, whatever Behaviour holds.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Removes or switches off the components of its node.</summary>
public class DestroyAllComponents : Component
{
    public enum ActionEnum { Destroy, Disable }

    public enum BehaviourEnum { OnStart, OnAwake, OnStartNextFrame, Continously }

    /// <summary>
    /// Left unset, the options mean Destroy and OnStart, the zero values of their enums.
    /// </summary>
    public ActionEnum Action;
    public BehaviourEnum Behaviour;

    /// <summary>Includes this component.</summary>
    public bool DestroySelf;

    public void DestroyObjects()
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            var component = Node.Components[i];
            if (component == this && !DestroySelf)
                continue;

            if (Action == ActionEnum.Destroy)
                component.Remove();
            else
                component.Enabled = false;
        }
    }

    protected override void CreationHook()
    {
        if (Behaviour == BehaviourEnum.OnAwake)
            DestroyObjects();
    }

    protected override void FirstFrameHook()
    {
        if (Behaviour == BehaviourEnum.OnStart)
            DestroyObjects();
        else if (Behaviour == BehaviourEnum.OnStartNextFrame)
            EngineTools.InvokeNextFrame(this, DestroyObjects);
    }

    protected override void FrameHook()
    {
        // Repeating the pass also catches components that were added or enabled since.
        if (Behaviour == BehaviourEnum.Continously)
            DestroyObjects();
    }
}
