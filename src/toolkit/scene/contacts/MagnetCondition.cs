namespace com.norvane.tools.toolkit;

/// <summary>Holds while its magnet is linked: to a given one, or to any.</summary>
public class MagnetCondition : Condition<Magnet>
{
    public enum StateEnum { LinkedTo }

    public StateEnum State;
    public Magnet? OtherMagnet;

    public override bool IsFulfilled() =>
        Entity != null && (OtherMagnet == null ? Entity.IsLinked : Entity.OtherMagnet == OtherMagnet) ^ InvertCondition;
}
