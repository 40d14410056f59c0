/*
 * Copies a missile row's damage, speed range, acceleration and splash area into the asset once the
 * base class has parsed the row; any other row type stops there.
 */
namespace com.norvane.games.veyrion;

public sealed class EnemyMissleData : EnemyData
{
    public float SpeedMin;
    public float SpeedMax;

    public override void ParseDynamicData(LoadEnemiesData.DynamicEnemyData row)
    {
        base.ParseDynamicData(row);
        if (row is not LoadEnemiesData.DynamicMissleData missile)
            return;

        Damage = missile.Damage;
        SpeedMin = missile.SpeedMin;
        SpeedMax = missile.SpeedMax;
        IncreaseSpeedPerSecond = missile.SpeedIncrease;
        SplashArea = missile.SplashArea;
    }
}
