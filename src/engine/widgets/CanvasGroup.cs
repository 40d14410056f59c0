namespace com.norvane.engine;

/// <summary>Fades, disables or lets the pointer through everything on and below its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool BlocksPointer { get; set; } = true;

    public bool Interactable { get; set; } = true;
}
