namespace com.norvane.engine;

/// <summary>Told while the mouse points at the 3D collider on its node.</summary>
public interface IMouseOverListener
{
    void MouseEntered() { }

    /// <summary>Runs in every frame in which the mouse is over the collider.</summary>
    void MouseStayed() { }

    void MouseLeft() { }
}
