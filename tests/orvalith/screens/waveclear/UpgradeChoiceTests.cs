/*
 * Tests the upgrade screen between waves: which offers appear, how a choice is applied, repairs of
 * the base, and the wording of offers. A level is started for every test, and Open clears the wave
 * and moves on to the screen. Whatever decides the offers, such as turret damage or the number of
 * upgrades left, must be set before Open. Effects are then read from the level, the saved upgrade
 * levels and the recorded events.
 */
using static com.norvane.games.veyrion.GameController;
using static com.norvane.games.veyrion.SurvivalWaveController;
using TurretValue = com.norvane.games.veyrion.TurretData.ValueTypesEnum;
using WeaponValue = com.norvane.games.veyrion.WeaponData.ValueTypesEnum;

namespace com.norvane.games.veyrion.tests;

public sealed class UpgradeChoiceTests : GameTest
{
    public UpgradeChoiceTests() => Game.StartLevel(1);

    ChooseUpgradeUIController Screen => Screens.WaveClearUI.ChooseUpgradeUI;

    /// <summary>
    /// Unused option slots stay in the list as inactive nodes and are left out. Indexes into
    /// Options therefore count visible offers, and [^1] is the last of these.
    /// </summary>
    SurvivalUpgradeUIController[] Options => [.. Screen.SurvivalUpgradeUI.Where(option => option.Node.Active)];

    [Fact]
    public void The_last_selected_offer_is_applied_once_however_fast_the_clicks_come()
    {
        var events = new RecordedEvents();
        Open();
        Assert.False(Screen.NextWaveButton.Node.Active);
        var (dropped, taken) = (Options[0].Upgrade!, Options[1].Upgrade!);

        // The second click on option1 must leave it selected rather than switch it off.
        Player.ClickThrough("option0", "option1", "option1");
        Host.Step();
        Assert.Equal([false, true, false], Options.Select(option => option.SelectionButton.IsDown));
        // Gathers the lit tiles of all progress bars as pairs of upgrade and level. Tiles count
        // from 0 and levels from 1, so tile 2 stands for level 3. Only the taken offer may be lit.
        var highlights =
            from bar in Screen.Node.AllBelow<UpgradeStateUI>()
            from tile in bar.UpgradeProgressBar.HighlightedTileList.Index()
            where tile.Item.Active
            select (bar.Upgrade!.Id, tile.Index + 1);
        Assert.Equal([(taken.Id, taken.Level)], highlights);

        // Two clicks within one frame, and a third in the fade.
        var button = ScriptedPlayer.CentreOf(Screen.NextWaveButton.Node);
        // The button's position was read beforehand, as the last click goes to that spot whether
        // or not the button is still there.
        Screen.NextWaveButton.Button.Click();
        Screen.NextWaveButton.Button.Click();
        Host.Click(button);
        Host.StepUntil(() => Game.State == GameStateEnum.Running);

        Assert.Equal(taken.Level, KestrixHelper.GetCurrentUpgradeLevel(taken));
        // An offer carries the level it leads to, so the dropped upgrade must remain one below its
        // own.
        Assert.Equal(dropped.Level - 1, KestrixHelper.GetCurrentUpgradeLevel(dropped));
        Assert.Equal([taken.Id], events.Of("UpgradeChosen", "id"));
        Assert.Equal(2, Level.CurrentWave);
    }

    /// <summary>
    /// Three upgrades are offered to whole turrets. Damage adds a repair as a fourth option, which
    /// is all that remains without upgrades or with the turrets destroyed.
    /// </summary>
    [Theory]
    [InlineData(0, true, 3, "available")]
    [InlineData(2, true, 4, "upgradeAndRepair")]
    [InlineData(2, false, 1, "repair")]
    [InlineData(99, true, 1, "turretsDestroyed")]
    [InlineData(0, false, 0, "notavailable")]
    public void The_header_and_the_options_follow_the_state_of_the_turrets(
        int damage, bool upgradesLeft, int options, string header)
    {
        // Gives the turrets more hitpoints, so that a hit of 2 only damages them while 99 destroys
        // them.
        Level.Base.IncreaseTurretLevel(Armoury.Turret, TurretValue.Hitpoints);
        if (!upgradesLeft)
            GlobalsData.Get().NumberOfAvailableUpgrades = 0;
        if (damage > 0)
            Level.Turrets.ForEach(turret => turret.Hit(damage));
        var hitpoints = Level.Turrets[0].Hitpoints;
        Open();

        Assert.Equal(options, Options.Length);
        Assert.Equal(Text($"waveclear/upgrade/{header}"), Screen.OptionsText.Text, ignoreCase: true);
        // Repair is the last option, and it gives each turret exactly one hitpoint back. With no
        // options at all, nextWave must work without a selection.
        if (options > 0)
            Player.Click(Options[^1].SelectionButton);
        Player.Click("nextWave");
        if (damage > 0)
            Assert.All(Level.Turrets, turret => Assert.Equal(hitpoints + 1, turret.Hitpoints));
        Host.StepUntil(() => Game.State == GameStateEnum.Running);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Every_repair_button_of_the_base_stays_in_reach(int width, int height)
    {
        Host.ScreenSize = new(width, height);
        // Enough credits to pay for all the repairs, so a failing click means a button out of
        // reach.
        Level.Credits = 100_000;
        Level.Properties.ForEach(building => building.Hit(1));
        Open();

        foreach (var building in Level.Properties)
        {
            Player.Click(building.UIController!.RepairButton);
            Assert.Equal(building.MaxHitpoints, building.Hitpoints);
        }
        Host.Step();
        // The readout must follow the credits spent, and the frame before gives it time to update.
        Assert.Equal($"{Level.Credits}", Screen.Node.FindBelow<CreditsReadout>()!.Text.Text);
    }

    [Fact]
    public void A_turret_offer_names_the_value_it_reaches_and_a_weapon_offer_the_value_it_has()
    {
        // Fixed values make the texts predictable. The turret goes from 2.2 to 2 and shows the new
        // 2s with -0.2s. The weapon shows its present 0.012 as 12m/s, a thousandfold, and the gain
        // of 0.003 as +3m/s.
        var (turret, weapon) = (Armoury.Turret, Armoury.Flak);
        (turret.GetLevel(TurretValue.Cooldown, 1)!.Value, turret.GetLevel(TurretValue.Cooldown, 2)!.Value) = (2.2f, 2);
        (weapon.GetLevel(WeaponValue.Speed, 1)!.Value, weapon.GetLevel(WeaponValue.Speed, 2)!.Value) = (0.012f, 0.015f);

        Assert.Equal(
            "Reload: 2s (-0.2s)",
            UpgradeTexts.Describe(new SurvivalTurretUpgrade { Turret = turret, ValueType = TurretValue.Cooldown, Level = 2 }));
        Assert.Equal(
            "Speed: 12m/s (+3m/s)",
            UpgradeTexts.Describe(new SurvivalWeaponUpgrade { Weapon = weapon, ValueType = WeaponValue.Speed, Level = 2 }));

        // The texts are built on each call, so the new language applies at once and brings its
        // decimal comma.
        LocalizationManager.Singleton.SetLanguage(LanguageId.German);
        Assert.Equal(
            "Nachladen: 2s (-0,2s)",
            UpgradeTexts.Describe(new SurvivalTurretUpgrade { Turret = turret, ValueType = TurretValue.Cooldown, Level = 2 }));
    }

    static string Text(string key) => LocalizationManager.Translate(key);

    void Open()
    {
        Game.ClearWave();
        Game.GoOnTo(Screen);
    }
}
