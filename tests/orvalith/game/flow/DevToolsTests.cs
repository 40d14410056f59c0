namespace com.norvane.games.veyrion.tests;

public sealed class DevToolsTests : IDisposable
{
    readonly GameSession _game = new(prepare: host => host.IsDevelopmentBuild = true);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_start_panel_spends_the_credits_of_the_typed_wave_on_the_chosen_upgrades()
    {
        _game.Player.Click("showSettings");
        _game.Host.StepSeconds(1);
        var panel = Scenes.All<DevStartPanelController>(includeInactive: true).Single();
        panel.Show();
        _game.Host.Step(2);
        var upgrade = panel.WeaponUpgradesButtons[0];
        Assert.Equal(0, CreditsShown());
        Assert.False(upgrade.IsEnabled);

        panel.StartWaveInput.Text = "10";
        _game.Host.Step();
        Assert.Equal(11250, CreditsShown());

        _game.Player.Click(upgrade);
        Assert.Equal(("2", 11250 - Armoury.Flak.GetCosts(2)), (panel.WeaponsValueTexts[0].Text, CreditsShown()));

        _game.Player.Click("upgradeTurretCooldown");
        Assert.Equal(["1", "2", "1"], panel.Turrets.Select(row => row.Value.Text));

        panel.StartWaveInput.Text = "soon";
        _game.Player.Click("cancelDev");
        Assert.False(panel.Node.Active);

        int CreditsShown() => int.Parse(panel.AvailableCreditsText.Text, System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void The_developer_s_map_starts_the_level_that_is_clicked()
    {
        _game.Player.Click("start");
        _game.Player.Click("showDevMap");
        _game.Player.Click(Scenes.All<DevMapItem>().Single(item => item.Data == Career.Levels[5]).SelectedButton);
        _game.Host.StepUntil(() => _game.Controller.HasLevel);
        Assert.Equal(5, _game.Level.StartData.LevelIndex);
    }

    [Fact]
    public void Each_press_of_F12_writes_a_numbered_screenshot()
    {
        _game.Host.ScreenSize = new(96, 54);
        _game.Host.Strike(Key.F12);
        _game.Host.Strike(Key.F12);
        Assert.Equal(["Orvalith0.png", "Orvalith1.png"], Directory.GetFiles(App.PicturesFolder).Select(Path.GetFileName).Order());
    }
}
