/*
 * Checks the tools that a development build offers: the start panel, the level map and the
 * screenshot key. The host is marked as a development build before the game starts, and the tools
 * are then used through clicks, typed text and key strokes.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class DevToolsTests() : GameTest(prepare: host => host.IsDevelopmentBuild = true)
{
    [Fact]
    public void The_start_panel_spends_the_credits_of_the_typed_wave_on_the_chosen_upgrades()
    {
        Player.Click("showSettings");
        Host.StepSeconds(1);
        // The panel is inactive until it is shown, so the search has to include inactive nodes.
        var panel = Scenes.All<DevStartPanelController>(includeInactive: true).Single();
        panel.Show();
        Host.Step(2);
        var upgrade = panel.WeaponUpgradesButtons[0];
        Assert.Equal(0, CreditsShown());
        Assert.False(upgrade.IsEnabled);

        panel.StartWaveInput.Text = "10";
        Host.Step();
        Assert.Equal(11250, CreditsShown());

        Player.Click(upgrade);
        // The text shows the level reached, and the credits fall by the price of level 2 alone.
        Assert.Equal(("2", 11250 - Armoury.Flak.GetCosts(2)), (panel.WeaponsValueTexts[0].Text, CreditsShown()));

        Player.Click("upgradeTurretCooldown");
        // Cooldown is the second turret row; its neighbours must stay at level 1.
        Assert.Equal(["1", "2", "1"], panel.Turrets.Select(row => row.Value.Text));

        // Text that is not a number must not keep the panel from closing.
        panel.StartWaveInput.Text = "soon";
        Player.Click("cancelDev");
        Assert.False(panel.Node.Active);

        int CreditsShown() => int.Parse(panel.AvailableCreditsText.Text, System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void The_developer_s_map_starts_the_level_that_is_clicked()
    {
        Player.Click("start");
        Player.Click("showDevMap");
        Player.Click(Scenes.All<DevMapItem>().Single(item => item.Data == Career.Levels[5]).SelectedButton);
        Host.StepUntil(() => Controller.HasLevel);
        Assert.Equal(5, Level.StartData.LevelIndex);
    }

    [Fact]
    public void Each_press_of_F12_writes_a_numbered_screenshot()
    {
        Host.ScreenSize = new(96, 54);
        Host.Strike(Key.F12);
        Host.Strike(Key.F12);
        // Numbering starts at 0. The names are sorted because GetFiles promises no order.
        Assert.Equal(["Orvalith0.png", "Orvalith1.png"], Directory.GetFiles(App.PicturesFolder).Select(Path.GetFileName).Order());
    }
}
