namespace com.norvane.tools.toolkit;

/// <summary>Holds while a layer of its animation controller is in a given state.</summary>
public class AnimatorCondition : Condition<AnimationController>
{
    public string ActiveState = "";
    public int Layer;

    public override bool IsFulfilled() => Entity != null && Entity.IsInState(Layer, ActiveState) ^ InvertCondition;
}
