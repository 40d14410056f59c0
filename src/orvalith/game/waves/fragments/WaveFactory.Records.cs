namespace com.norvane.games.veyrion;

public sealed partial class WaveFactory
{
    /// <summary>One composed wave. It shares its fragments with the factory.</summary>
    public sealed class WaveData
    {
        public List<WaveFragment> WaveFragments = [];

        public int Difficulty => WaveFragments.Sum(fragment => fragment.Difficulty);

        public bool IsBoss() => WaveFragments.Exists(fragment => fragment.Boss);
    }

    /// <summary>One fragment table.</summary>
    public sealed class WaveFragment
    {
        public int Difficulty;
        public string Variant = "";
        public List<WaveFragmentSpawn> Spawns = [];

        public bool Boss => Variant == "boss";
    }

    /// <summary>One row of a fragment table.</summary>
    public sealed class WaveFragmentSpawn
    {
        public string? EnemyId;
        [NonSerialized] public EnemyData Enemy = null!;
        public int Number;
        public float Duration;
        public float Delay;

        /// <summary>Looks up the row's kind of attacker, and tells whether there is one.</summary>
        public bool Initialize() => EnemyData.TryResolve(EnemyId, $"Enemy with di not found: {Log.Excerpt(EnemyId)}", out Enemy);
    }
}
