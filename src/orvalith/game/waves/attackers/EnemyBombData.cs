/*
 * Adds damage, acceleration and splash area to the base numbers; other row types leave these three
 * as they are.
 */
namespace com.norvane.games.veyrion;

public sealed class EnemyBombData : EnemyData
{
    public override void ParseDynamicData(LoadEnemiesData.DynamicEnemyData row)
    {
        base.ParseDynamicData(row);
        if (row is LoadEnemiesData.DynamicBombData bomb)
            (Damage, IncreaseSpeedPerSecond, SplashArea) = (bomb.Damage, bomb.SpeedIncrease, bomb.SplashArea);
    }
}
