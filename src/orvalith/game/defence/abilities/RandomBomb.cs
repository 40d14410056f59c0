namespace com.norvane.games.veyrion;

public sealed class RandomBombData : SpecialAbilityData<RandomBomb>
{
    /// <summary>The chance of each attacker to be struck, from 0 to 1.</summary>
    public float PercentageOfDestruction = 0.5f;
}

/// <summary>Strikes down some of the attackers on the field, each at a random moment of its duration.</summary>
public sealed class RandomBomb : SpecialAbility
{
    public RandomBombData RandomBombData => (RandomBombData)Data;

    public override void Activate()
    {
        foreach (var enemy in Level.WaveController.ActiveEnemies)
        {
            if (RandomSource.Draw() < RandomBombData.PercentageOfDestruction)
                StrikeAfter(RandomSource.Draw() * Data.Duration, enemy);
        }
        StartRoutine(CountDown());
    }

    void StrikeAfter(float seconds, Enemy enemy)
    {
        // By then the attacker may have gone back to its pool and been launched as another.
        var life = enemy.Life;
        PromiseAction.WaitForSeconds(Level, seconds).Then(() =>
        {
            if (enemy is { IsAlive: true, IsRunning: true } && enemy.Life == life)
                enemy.Hit(enemy.HitPoints, scores: true);
        });
    }
}
