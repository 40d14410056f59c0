/*
 * Takes the vessel's speed from its row after the base class has parsed it; other row types leave
 * Speed alone.
 */
namespace com.norvane.games.veyrion;

public sealed class EnemyVesselData : EnemyData
{
    public float Speed;

    public override void ParseDynamicData(LoadEnemiesData.DynamicEnemyData row)
    {
        base.ParseDynamicData(row);
        if (row is LoadEnemiesData.DynamicVesselData vessel)
            Speed = vessel.Speed;
    }
}
