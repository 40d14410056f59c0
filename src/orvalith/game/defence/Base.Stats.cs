/*
 * Keeps one record of counts for each wave started. Base registers WaveStartet with the wave
 * controller, so each start appends a fresh record, and a turret's OnFired then counts into the
 * one that RecentWaveStats returns.
 */
namespace com.norvane.games.veyrion;

public sealed partial class Base
{
    /// <summary>What the base did in each wave of the match.</summary>
    public sealed class BaseStats
    {
        public sealed class BaseWaveStats
        {
            public readonly Dictionary<Weapon, int> TurretsFired = [];
            public readonly Dictionary<TurretData.ValueTypesEnum, int> TurretUpgrades = [];
            public readonly Dictionary<WeaponData.ValueTypesEnum, int> WeaponUpgrades = [];
            public int DamageTaken;
            public int TurretsLost;

            public void TurretFired(Weapon weapon) => Count(TurretsFired, weapon);

            public void TurretUpgraded(TurretData.ValueTypesEnum upgrade) => Count(TurretUpgrades, upgrade);

            public void WeaponUpgraded(WeaponData.ValueTypesEnum valueType) => Count(WeaponUpgrades, valueType);

            /// <summary>
            /// A missing key reads as 0, so its first count stores 1; a key that never occurred has
            /// no entry.
            /// </summary>
            static void Count<T>(Dictionary<T, int> counts, T key) where T : notnull =>
                counts[key] = counts.GetValueOrDefault(key) + 1;
        }

        public readonly List<BaseWaveStats> WaveStats = [];

        public void WaveStartet(WaveFactory.WaveData? waveData) => WaveStats.Add(new());

        /// <summary>
        /// Null before the first wave, when Base leaves a shot uncounted.
        /// </summary>
        public BaseWaveStats? RecentWaveStats() => WaveStats.LastOrDefault();
    }
}
