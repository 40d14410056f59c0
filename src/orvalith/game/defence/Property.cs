/*
 * Tracks a building's hit points from Init, which fills them and attaches the display, through
 * hits to repair, second chance or restore. Contact with an Enemy becomes damage, and a share of
 * each hit is booked as permanent loss that lowers the repair demand. GetBackup and RestoreBackup
 * carry the hit points through AfterWaveHistory.
 */
namespace com.norvane.games.veyrion;

/// <summary>One building of the base. The match is lost when none stands.</summary>
public sealed class Property : Component, IContactListener
{
    public PropertyData Data = null!;

    /// <summary>Damage that no repair restores.</summary>
    public float NotRepairableHitpoints;

    public PropertyUIController? UIController;

    /// <summary>A ruin that is hit again falls below 0, and takes that much more to rebuild.</summary>
    public int Hitpoints { get; private set; }

    public int MaxHitpoints => Data.Hitpoints;

    /// <summary>
    /// With 10 hit points, a hit of 4 and a RepairableHitpointsFactor of 0.75, 6 remain, 1 is lost
    /// for good and the demand is 10 - 6 - 1 = 3.
    /// </summary>
    public int RepairDemand => (int)MathF.Floor(Data.Hitpoints - Hitpoints - NotRepairableHitpoints);

    public bool Dead => Hitpoints <= 0;

    public Property Init(PropertyData? data = null)
    {
        Data = data ?? Data;
        Hitpoints = Data.Hitpoints;
        NotRepairableHitpoints = 0;

        UIController ??= Data.UI.Node.Instantiate(Node).Find<PropertyUIController>();
        if (UIController == null)
        {
            Log.Error("Property UI Controller not found");
            return this;
        }

        UIController.Node.SetParent(Node);
        UIController.Transform.LocalPosition = Vector3.Zero;
        UIController.Init(this);
        return this;
    }

    public void Hit(Enemy enemy) => Hit(enemy.Data.Damage);

    public void Hit(int damage)
    {
        // Tested before the subtraction, while Dead still describes the state before the hit, so
        // only the destroying hit shakes the camera.
        if (!Dead && damage >= Hitpoints && Data.CameraShakeWhenDestroyed)
            GameController.Singleton.ShakeCamera(Data.CameraShakeIntensity);

        Hitpoints -= damage;
        NotRepairableHitpoints += (1 - Data.RepairableHitpointsFactor) * damage;
        UIController?.Hit();
    }

    public void Repair(int hitpoints) => Hitpoints = Math.Min(Hitpoints + hitpoints, MaxHitpoints);

    public void TakeSecondChance() => Hitpoints = MaxHitpoints;

    public AfterWaveHistory.PropertyBackup GetBackup() => new() { Hitpoints = Hitpoints };

    public void RestoreBackup(AfterWaveHistory.PropertyBackup backup)
    {
        Hitpoints = backup.Hitpoints;
        // A building saved at 0 or below comes back switched off.
        Node.Active = !Dead;
    }

    void IContactListener.ContactBegan(Collider2D other)
    {
        if (other.Node.Find<Enemy>() is { } enemy)
            Hit(enemy);
    }
}
