/*
 * Checks how the upgrade tables of weapons and turrets are looked up and loaded. The first test
 * feeds rows straight into WeaponData, while the others let LoadWeaponsAndTurrets fetch them
 * through a GSheetsConnector, which has to be in the host first. A load completes while the host
 * steps, so results are read only after that.
 */
using TurretValue = com.norvane.games.veyrion.TurretData.ValueTypesEnum;
using WeaponValue = com.norvane.games.veyrion.WeaponData.ValueTypesEnum;

namespace com.norvane.games.veyrion.tests;

public sealed class BalanceDataTests : EngineTest
{
    [Fact]
    public void A_value_stops_at_its_top_row_and_a_level_below_the_first_is_reported()
    {
        var weapon = new WeaponData();
        weapon.ParseLevelDatas(Enumerable.Range(1, 4).Select(level => new WeaponData.WeaponLevel
        {
            ValueType = WeaponValue.Speed,
            Level = level,
            Value = level * level,
            Costs = 10 * level,
        }));

        // The rows hold 1, 4, 9 and 16, so level 99 is answered with the value of level 4.
        Assert.Equal(16, weapon.GetValue(WeaponValue.Speed, 99));
        // An increase is the step to the next level: 4 - 1 = 3, then 5 and 7, and 0 from the top
        // row on.
        Assert.Equal([0, 3, 5, 7, 0], Enumerable.Range(1, 5).Select(level => weapon.GetValueIncrease(WeaponValue.Speed, level)));
        // The sum is 20 + 30 + 40: the first level is not charged, and levels beyond the table add
        // nothing.
        Assert.Equal(90, weapon.GetOverallUpgradeCosts(9, WeaponValue.Speed));
        Assert.Empty(Host.Errors);

        Assert.Equal(0, weapon.GetValue(WeaponValue.Speed, 0));
        Assert.Equal(["Level not found: Speed for level 0"], Host.Errors);
    }

    [Fact]
    public void A_tabs_name_gives_its_rows_their_type_link_and_activity_and_a_second_load_replaces_them()
    {
        ShippedSheets.Register();
        Host.Add(new GSheetsConnector());
        var (weapon, turret) = (new WeaponData(), new TurretData());
        var loader = Host.Add(new LoadWeaponsAndTurrets
        {
            WeaponsGSheetsConfigs = [new(weapon, ShippedSheets.Config("weapon-flak"))],
            TurretsGSheetsConfigs = [new(turret, ShippedSheets.Config("turret"))],
        });

        // The second load starts before the first had a frame to finish. If rows were added
        // instead of replaced, the lists below would come out twice as long.
        loader.LoadData(GSheetsConnector.SourceTypeEnum.Auto);
        var load = loader.LoadData(GSheetsConnector.SourceTypeEnum.Auto);
        Host.Step(3);

        Assert.Equal(GSheetsConnector.SourceTypeEnum.Local, load.Result);
        Assert.Equal(
            [(-1, true), (-1, true), (-1, true), (0, true), (0, false), (0, false)],
            weapon.Levels.Where(row => row.Level == 1).Select(row => (row.Link, row.Active)));
        Assert.Equal(Enum.GetValues<TurretValue>(), turret.Levels.Where(row => row.Level == 1).Select(row => row.ValueType));
    }

    [Fact]
    public void Without_its_turret_tables_the_game_says_why_and_ends()
    {
        Host.Add(new GSheetsConnector());
        // No sheets are registered in this test, so the load finds no table and must end the game
        // with a reason.
        var loader = Host.Add(new LoadWeaponsAndTurrets { TurretsGSheetsConfigs = [new(new(), ShippedSheets.Config("lost"))] });

        loader.LoadData(GSheetsConnector.SourceTypeEnum.Auto);
        Host.Step(3);

        Assert.StartsWith("Could not load TurretData: ", Host.QuitFailure);
    }
}
