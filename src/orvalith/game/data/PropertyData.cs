namespace com.norvane.games.veyrion;

/// <summary>The balance of a building.</summary>
public class PropertyData
{
    public int Hitpoints = 2;
    public int RepairCostsPerHitpoint = 1000;

    /// <summary>The share of each hit's damage that repairs can restore; the rest is permanent.</summary>
    public float RepairableHitpointsFactor = 1;

    public Node? Blueprint;
    public Node? Explosion;
    public float ExplosionScale = 1;
    public Sprite? Icon;

    /// <summary>The blueprint of the widget, for a building that has none of its own.</summary>
    public Canvas UI = null!;

    public bool CameraShakeWhenDestroyed;
    public float CameraShakeIntensity = 1;
}
