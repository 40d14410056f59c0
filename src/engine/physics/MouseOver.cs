/*
 * Casts a ray from the main camera through the pointer and compares the nearest collider with the
 * one remembered from the last step, which yields the enter and leave calls.
 */
namespace com.norvane.engine;

/// <summary>Follows which 3D collider the mouse points at.</summary>
static class MouseOver
{
    static Collider3D? _pointedAt;

    public static void Step()
    {
        var before = _pointedAt;
        _pointedAt = Contacts3D.Colliders.Count > 0 && Camera.Main is { } camera
            ? Contacts3D.CastRay(camera.RayThrough(Input.PointerPosition))?.Collider
            : null;

        if (_pointedAt != before)
        {
            Tell(before, listener => listener.MouseLeft());
            Tell(_pointedAt, listener => listener.MouseEntered());
        }
        // Also runs in the step of entering, right after MouseEntered.
        Tell(_pointedAt, listener => listener.MouseStayed());
    }

    public static void Reset() => _pointedAt = null;

    static void Tell(Collider3D? collider, Action<IMouseOverListener> news) =>
        collider?.Tell<IMouseOverListener, Action<IMouseOverListener>>((listener, tell) => tell(listener), news);
}
