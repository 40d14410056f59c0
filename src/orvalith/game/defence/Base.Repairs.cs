namespace com.norvane.games.veyrion;

// Repairs: free ones for the turrets, at each wave and as an offer between the waves, and ones bought with the match's
// credits for the buildings and the turrets.
public sealed partial class Base
{
    /// <summary>What one repair gives back, to a building or to a turret, bought or offered.</summary>
    public const int HitpointsPerRepair = 1;

    /// <summary>What every turret regains for nothing as each new wave starts, a destroyed one too.</summary>
    public const int HitpointsPerWave = 1;

    /// <summary>Every turret is destroyed, and nothing but a repair is offered between the waves.</summary>
    public bool AllTurretsDestroyed => TurretsDefinitions.All(mount => mount.Turret is not { Dead: false });

    /// <summary>The repair between the waves is worth offering: a turret misses more than the next wave gives back anyway.</summary>
    public bool NeedsOfferedRepair => Turrets.Any(turret => turret.RepairDemand > HitpointsPerWave);

    public void RepairAllTurrets(int hitpointsToRepair)
    {
        foreach (var turret in Turrets)
            turret.Repair(hitpointsToRepair);
    }

    /// <summary>Gives back what the start of a wave brings.</summary>
    public void RepairForNextWave() => RepairAllTurrets(HitpointsPerWave);

    /// <summary>The repair chosen between the waves: one for each damaged turret, for nothing.</summary>
    public void TakeOfferedRepair()
    {
        foreach (var turret in Turrets.Where(turret => turret.RepairDemand > 0))
            turret.Repair(HitpointsPerRepair);
    }

    /// <summary>
    /// Spends credits on the buildings, most damaged first: on one repair, or with <paramref name="all"/> on one repair each,
    /// round after round, for as long as the credits last.
    /// </summary>
    public void RepairProperties(bool all)
    {
        while (HasRepairableProperties())
        {
            foreach (var property in Properties.Where(CanBuyRepair).OrderByDescending(property => property.RepairDemand).ToList())
            {
                if (!BuyRepair(property))
                    break;
                if (!all)
                    return;
            }
        }
    }

    public bool HasRepairableProperties() => Properties.Any(CanBuyRepair);

    /// <summary>The price of one repair for every building, whatever its damage.</summary>
    public int PropertiesRepairCost() => Properties.Sum(property => RepairPrice(property.Data));

    /// <summary>The credits that one repair of such a building costs.</summary>
    public static int RepairPrice(PropertyData data) => HitpointsPerRepair * data.RepairCostsPerHitpoint;

    /// <summary>The credits that one repair of such a turret costs.</summary>
    public static int RepairPrice(TurretData data) => HitpointsPerRepair * data.RepairCostsPerHitpoint;

    /// <summary>The repairs that bring a ruin back to its feet. One that was hit again lies below 0, and needs more.</summary>
    public static int RepairsToStand(Property property)
    {
        var missing = Math.Max(1 - property.Hitpoints, 0);
        return (missing + HitpointsPerRepair - 1) / HitpointsPerRepair;
    }

    /// <summary>The building has damage that a repair restores, and the credits reach the price.</summary>
    public bool CanBuyRepair(Property property) => Affords(property.RepairDemand, RepairPrice(property.Data));

    /// <summary>The turret has hit points to regain, and the credits reach the price.</summary>
    public bool CanBuyRepair(Turret turret) => Affords(turret.RepairDemand, RepairPrice(turret.Data));

    /// <summary>Repairs the building once and takes the price from the credits; false, and nothing done, if it cannot.</summary>
    public bool BuyRepair(Property property) =>
        Buy(CanBuyRepair(property), RepairPrice(property.Data), () => property.Repair(HitpointsPerRepair));

    /// <summary>Repairs the turret once and takes the price from the credits; false, and nothing done, if it cannot.</summary>
    public bool BuyRepair(Turret turret) =>
        Buy(CanBuyRepair(turret), RepairPrice(turret.Data), () => turret.Repair(HitpointsPerRepair));

    bool Affords(int demand, int price) => demand > 0 && Level.Credits >= price;

    bool Buy(bool affordable, int price, Action repair)
    {
        if (!affordable)
            return false;
        repair();
        Level.Credits -= price;
        return true;
    }
}
