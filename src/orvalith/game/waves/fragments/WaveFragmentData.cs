namespace com.norvane.games.veyrion;

/// <summary>A fragment's row with its cells as texts, as a data asset.</summary>
public sealed class WaveFragmentData
{
    public string EnemyId = "";
    public string Number = "";
    public string Duration = "";
    public string Delay = "";
}
