namespace com.norvane.tools.toolkit;

/// <summary>Entered and left as each object crosses a radius around a point; triggered when the first ones come in.</summary>
public class ProximityTrigger : Trigger
{
    public enum BehaviourEnum { OneToMany }

    public BehaviourEnum Behaviour;
    public Transform BaseTransform = null!;
    public Transform[] Objects = [];
    public float Radius = 1;

    readonly HashSet<Transform> _objectsInsideRadius = [];

    protected override void FrameHook()
    {
        var wasEmpty = _objectsInsideRadius.Count == 0;
        foreach (var watched in Objects)
        {
            var isInside = Vector3.Distance(BaseTransform.Position, watched.Position) <= Radius;
            if (isInside && _objectsInsideRadius.Add(watched))
            {
                FireEntered();
                if (wasEmpty)
                    FireTriggered();
            }
            else if (!isInside && _objectsInsideRadius.Remove(watched))
            {
                FireLeft();
            }
        }
    }
}
