/*
 * Checks how survival waves launch their rows of attackers and which upgrades they offer between
 * waves. Tests edit the level's start data or the armoury's rows first and then call Replay where
 * these must take effect. Rows with the delay Never launch nothing during a test, so the field
 * stays empty apart from the attackers under test.
 */
using static com.norvane.games.veyrion.SurvivalWaveController;

namespace com.norvane.games.veyrion.tests;

public sealed class SurvivalWaveTests : QuietMatchTest
{
    /// <summary>
    /// The numbers fit 4 * (1 + 0.5 * (wave - 3) + f) and the delays 2 * (1 + f). At wave 5 f is
    /// 0.5, giving 10 and 3 s. At wave 25 it is 2.5 + 5 * 0.3 = 4, giving 64 and 10 s. Wave 2 lies
    /// before the row's first wave.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(5, 10, 3)]
    [InlineData(25, 64, 10)]
    public void A_row_grows_with_the_wave_and_faster_in_the_end_game(int wave, int number, float delay)
    {
        var level = Level.StartData;
        (level.DifficultyFactorOffset, level.DifficultyFactorPerWave) = (0, 0.1f);
        (level.EndGameStartWave, level.DifficultyFactorPerWaveEndGame) = (20, 0.3f);
        level.StartWave = wave;
        var growing = Row(Dart, number: 4, delay: 2, wave: 3);
        growing.NumberIncrease = 0.5f;
        var muted = Row(Dart, number: 9);
        // Had the muted row taken part, its nine darts or more would spoil the counts.
        muted.Mute = true;
        Replay(growing, muted, Row(Dart, number: 1, delay: Never));

        // The field is checked 0.2 s before the expected launch and 0.2 s after it, so the whole
        // row must arrive at that moment.
        Host.StepSeconds(MathF.Max(delay - 0.2f, 0));
        Assert.Empty(Attackers);
        Host.StepSeconds(0.4f);
        Assert.Equal(number, Attackers.Count);
        Assert.Equal(wave - 1, Level.WavesDefeated);
    }

    [Fact]
    public void Only_the_next_level_of_each_active_value_is_offered_once_its_wave_and_tier_allow()
    {
        // Each limit rules out something different: the needed wave excludes the weapon's speed,
        // and the tier excludes the turret values other than capacity.
        foreach (var row in Armoury.Flak.Levels)
            (row.Power, row.Tier) = (row.ValueType == WeaponData.ValueTypesEnum.Speed ? 2 : 1, 0);
        foreach (var row in Armoury.Turret.Levels)
            (row.Power, row.Tier) = (0, row.ValueType == TurretData.ValueTypesEnum.Capacity ? 0 : 1);
        Replay(Row(Dart, number: 1, delay: Never));
        Level.Base.IncreaseWeaponLevel(Armoury.Flak, WeaponData.ValueTypesEnum.Damage);

        // Damage was raised once, so its next level is 3 where the others offer 2. Asking for 99
        // returns all there are, and sorting makes the order of the offers irrelevant.
        Assert.Equal(
            ["TurretUpgrade_Capacity 2", "WeaponUpgrade_Damage 3", "WeaponUpgrade_Number 2", "WeaponUpgrade_Radius 2"],
            Waves.GetAvailableUpgrades(99).Select(offer => $"{offer.Id} {offer.Level}").Order());
        Assert.Equal(3, Waves.GetAvailableUpgrades(3).Distinct().Count());
    }

    [Fact]
    public void A_repair_joins_the_offers_for_two_missing_hit_points_and_replaces_them_when_all_turrets_are_down()
    {
        Level.Base.IncreaseTurretLevel(Armoury.Turret, TurretData.ValueTypesEnum.Hitpoints);
        Level.Turrets[0].Hit(1);
        Assert.DoesNotContain(Waves.GetAvailableUpgrades(3), IsRepair);

        Level.Turrets[0].Hit(1);
        var offers = Waves.GetAvailableUpgrades(3);
        // Index 3 is the fourth place: the repair comes on top of the three upgrades asked for and
        // takes none of their places.
        Assert.Equal(3, offers.FindIndex(IsRepair));

        Level.Turrets.ForEach(turret => turret.Hit(99));
        Assert.True(IsRepair(Assert.Single(Waves.GetAvailableUpgrades(3))));

        static bool IsRepair(SurvivalUpgrade offer) => offer.Type == SurvivalUpgrade.TypeEnum.Repair;
    }
}
