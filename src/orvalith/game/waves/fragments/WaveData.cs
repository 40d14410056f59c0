namespace com.norvane.games.veyrion;

/// <summary>A number of attackers of one kind, as a data asset.</summary>
public sealed class WaveData
{
    public EnemyData? EnemyData;
    public int Number;
}
