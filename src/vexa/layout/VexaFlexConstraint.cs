namespace com.norvane.tools.vexa;

/// <summary>Makes a child of a row or a column take shares of the free space instead of keeping its own extent.</summary>
public class VexaFlexConstraint : Component
{
    public int Ratio = 1;

    /// <summary>Gives a node the constraint, or takes it away, in time for this frame's arrangement.</summary>
    internal static void SetFlexible(Node node, bool flexible)
    {
        var constraint = node.Find<VexaFlexConstraint>();
        if (!flexible)
            constraint?.RemoveAtOnce();
        else if (constraint == null)
            node.Add(new VexaFlexConstraint());
    }
}
