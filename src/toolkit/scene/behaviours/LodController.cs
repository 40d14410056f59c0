/*
 * Tries the levels from the largest MinDistance down and activates the first that lies below the
 * camera's distance. With levels at 0, 10 and 50, a distance of 30 shows the one at 10.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Shows the one level of detail that suits the main camera's distance.</summary>
public class LodController : Component
{
    LODDefinition[] _sortedList = [];

    public LODDefinition[] Lod = [];

    /// <summary>
    /// Sorted just once, so later changes to Lod have no effect.
    /// </summary>
    protected override void FirstFrameHook() => _sortedList = [.. Lod.OrderByDescending(level => level.MinDistance)];

    protected override void FrameHook()
    {
        if (Camera.Main is not { } camera)
            return;

        var distance = Vector3.Distance(Transform.Position, camera.Transform.Position);
        var isChosen = false;
        foreach (var level in _sortedList)
        {
            var suits = level.MinDistance < distance;
            level.LOD.Active = suits && !isChosen;
            isChosen |= suits;
        }
    }

    public class LODDefinition
    {
        public Node LOD = null!;
        public float MinDistance;
    }
}
