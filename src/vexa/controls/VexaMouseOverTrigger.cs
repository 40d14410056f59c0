namespace com.norvane.tools.vexa;

/// <summary>Tells the game's input, during a frame's updates, whether the mouse is over the collider of a marked node.</summary>
public class VexaMouseOverTrigger : Component, IPressListener, IMouseOverListener
{
    const string PressMessage = "Pointer Up";

    public static bool MouseOverUI { get; private set; }

    public void MouseStayed() => MouseOverUI = true;

    public void PointerUp(Pointer pointer) => Log.Info(PressMessage);

    public void PointerDown(Pointer pointer) => Log.Info(PressMessage);

    protected override void FirstFrameHook() => MouseOverUI = false;

    protected override void AfterUpdateHook() => MouseOverUI = false;

    protected override void DisableHook() => MouseOverUI = false;
}
