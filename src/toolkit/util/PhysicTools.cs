/*
 * Saves, switches and restores colliders; the backup must be filled before the switch, since it
 * records the state at that moment.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Switches the 3D colliders below a node: the first of each descendant, and not the node's own.</summary>
public static class PhysicTools
{
    public static void ToggleChildCollidersRecursivly(Node parent, bool enable)
    {
        foreach (var collider in CollidersBelow(parent))
            collider.Enabled = enable;
    }

    public static void GetChildCollidersStatusRecursivly(Node parent, ref Dictionary<Collider3D, bool> colliderStatusBackup)
    {
        // Add throws on a collider already in the dictionary, so clear it before saving the same
        // nodes again.
        foreach (var collider in CollidersBelow(parent))
            colliderStatusBackup.Add(collider, collider.Enabled);
    }

    public static void RevertChildCollidersStatusRecursivly(Node parent, Dictionary<Collider3D, bool> colliderStatusBackup)
    {
        // A collider absent from the backup keeps its present state.
        foreach (var collider in CollidersBelow(parent))
            collider.Enabled = colliderStatusBackup.GetValueOrDefault(collider, collider.Enabled);
    }

    /// <summary>
    /// OfType drops the nulls of nodes without a collider.
    /// </summary>
    static IEnumerable<Collider3D> CollidersBelow(Node parent) =>
        parent.Subtree().Skip(1).Select(node => node.Find<Collider3D>()).OfType<Collider3D>();
}
