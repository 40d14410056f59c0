/*
 * Sets the level's enemy speed factor for as long as LastingAbility keeps it running.
 */
namespace com.norvane.games.veyrion;

public sealed class TimeBombData : SpecialAbilityData<TimeBomb>
{
    /// <summary>The factor on the attackers' speed.</summary>
    public float TimeScale = 0.5f;
}

/// <summary>Slows every attacker down.</summary>
public sealed class TimeBomb : LastingAbility
{
    public TimeBombData TimeBombData => (TimeBombData)Data;

    public override void Activate() => Level.EnemySpeedTimeScale = TimeBombData.TimeScale;

    /// <summary>
    /// Goes back to the plain factor 1, not to a value remembered from before Activate.
    /// </summary>
    protected override void Undo() => (Level.EnemySpeedTimeScale, Level.EnemySpawnTimeScale) = (1, 1);
}
