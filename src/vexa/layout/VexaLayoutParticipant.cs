namespace com.norvane.tools.vexa;

/// <summary>
/// A component that sizes or places nodes. Its canvas lets it catch up before a frame is drawn, over and over until
/// all are at rest: in every frame with direct layouting, and otherwise when something has just been shown.
/// </summary>
public abstract class VexaLayoutParticipant : Component
{
    private protected VexaCanvas? LayoutCanvas { get; private set; }

    /// <summary>Does the work that is due, if any, and tells whether there was some. At rest it must not allocate.</summary>
    public abstract bool CatchUp();

    protected override void EnableHook()
    {
        LayoutCanvas = Node.FindAbove<VexaCanvas>();
        LayoutCanvas?.LayoutPass.Join(this);
    }

    protected override void DisableHook() => LayoutCanvas?.LayoutPass.Leave(this);
}
