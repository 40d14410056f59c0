namespace com.norvane.tools.vexa;

/// <summary>Tells the game's input whether the interface has a selected element.</summary>
public class VexaInputHandler : Component
{
    public static bool IsMouseOverGUI { get; private set; }

    protected override void CreationHook() => SceneSlots.AtSceneEnd(this, () => IsMouseOverGUI = false);

    protected override void FrameHook() => IsMouseOverGUI = PointerEvents.Selected != null;
}
