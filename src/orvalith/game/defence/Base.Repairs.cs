namespace com.norvane.games.veyrion;

// Repairs: free ones for the turrets, paid ones for the buildings.
public sealed partial class Base
{
    public void RepairAllTurrets(int hitpointsToRepair)
    {
        foreach (var turret in Turrets)
            turret.Repair(hitpointsToRepair);
    }

    /// <summary>
    /// Spends credits on the buildings, most damaged first: on one hit point, or with <paramref name="all"/> on one hit point
    /// each, round after round, for as long as the credits last.
    /// </summary>
    public void RepairProperties(bool all)
    {
        while (HasRepairableProperties())
        {
            foreach (var property in Properties.Where(IsRepairable).OrderByDescending(property => property.RepairDemand).ToList())
            {
                if (!IsRepairable(property))
                    break;

                property.Repair(1);
                Level.Credits -= property.Data.RepairCostsPerHitpoint;
                if (!all)
                    return;
            }
        }
    }

    public bool HasRepairableProperties() => Properties.Any(IsRepairable);

    /// <summary>The price of one hit point for every building, whatever its damage.</summary>
    public int PropertiesRepairCost() => Properties.Sum(property => property.Data.RepairCostsPerHitpoint);

    bool IsRepairable(Property property) => property.RepairDemand > 0 && Level.Credits >= property.Data.RepairCostsPerHitpoint;
}
