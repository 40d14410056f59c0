namespace com.norvane.tools.vexa;

/// <summary>A note on a table cell of how it is meant to be sized. The table goes by its columns alone.</summary>
public class VexaTableLayoutContraint : VexaLayoutConstraintsBase
{
    public enum BehaviourEnum { FitToContent, Fix, Flex }

    public BehaviourEnum Behaviour;

    // The row already reports a cell's changes to the table.
    protected override void FrameHook() { }
}
