using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public sealed class DeveloperSceneTests : IDisposable
{
    readonly GameSession _game = new(prepare: host => host.IsDevelopmentBuild = true);

    ScriptedPlayer Player => _game.Player;

    public void Dispose()
    {
        using (_game)
            Assert.Empty(_game.Host.Errors);
    }

    [Fact]
    public void Clicks_in_the_depot_buy_an_upgrade_and_a_weapon_that_then_fires()
    {
        _game.OpenDeveloperScene();
        _game.EnterRange();
        _game.PlayToDepot();
        var (credits, turret) = (_game.Level.Credits, _game.Level.Turrets[1]);
        var larger = (int)Armoury.Turret.GetValue(TurretData.ValueTypesEnum.Capacity, 2);

        Player.Click("turretUpgrades");
        Player.Click("Capacity");
        Player.Click("close");
        Player.Click("changeWeapon", turret.Node);
        Player.Click("scatter");
        Player.Click("close");

        var price = Armoury.Turret.GetCosts(TurretData.ValueTypesEnum.Capacity, 2) + FiringRange.Scatter.GetBuyCosts();
        Assert.Equal((credits - price, larger), (_game.Level.Credits, turret.Capacity));
        Assert.Equal([Armoury.Flak, FiringRange.Scatter, Armoury.Flak], _game.Level.Turrets.Select(each => each.GetWeapon()));

        Player.Click("start");
        _game.Host.StepUntil(() => _game.State == GameStateEnum.Running);
        Player.ShootAt(turret.Transform.Position + 6 * Vector3.UnitY);
        _game.Host.StepSeconds(0.4f);
        Assert.Equal(3, Scenes.All<Missle>().Count());
    }

    [Fact]
    public void Fragment_waves_are_played_past_the_boss_and_a_second_match_gets_a_weapon_selection_of_its_own()
    {
        _game.OpenDeveloperScene();
        _game.EnterRange();
        List<(int Difficulty, bool IsBoss)> waves = [];
        for (var wave = 1; wave <= 5; wave++)
        {
            Player.PlayUntil(() => _game.State == GameStateEnum.Running);
            var composed = _game.Level.WaveController.GetNextWaveData()!;
            waves.Add((composed.Difficulty, composed.IsBoss()));
            _game.PlayToDepot();
        }
        Assert.Equal([(1, false), (2, false), (3, false), (4, false), (5, true)], waves);
        MountScatterForFree();

        Player.Skill = Skill.Idle;
        Player.PlayUntil(() => Player.CanClick("range"), withinSeconds: 900);
        Player.Skill = Skill.Expert;
        _game.EnterRange();
        _game.PlayToDepot();
        MountScatterForFree();

        void MountScatterForFree()
        {
            Player.Click("weaponSelection");
            Player.Click("scatter");
            Player.Click("close");
            Assert.Same(FiringRange.Scatter, _game.Level.Turrets[0].GetWeapon());
        }
    }

    [Fact]
    public void A_right_click_fires_a_beam_that_scores_without_spending_a_round()
    {
        _game.OpenDeveloperScene();
        _game.EnterRange();

        var attacker = _game.FireBeam();

        Assert.False(attacker.IsAlive);
        Assert.True(_game.Level.Score > 0);
        Assert.All(_game.Level.Turrets, turret => Assert.Equal(turret.Capacity, turret.CurrentAmmoStock));
    }

    [Fact]
    public void A_charged_beam_does_not_bring_a_fired_round_back_early()
    {
        _game.OpenDeveloperScene();
        _game.EnterRange();
        var turret = _game.Level.Turrets[0];
        turret.SetInvincible(true);
        _game.Host.StepSeconds(turret.Cooldown + 0.1f);

        turret.Fire(Vector3.Zero, _ => { });

        _game.Host.StepSeconds(0.9f * turret.Cooldown);
        Assert.Equal(turret.Capacity - 1, turret.CurrentAmmoStock);
        _game.Host.StepSeconds(0.2f * turret.Cooldown);
        Assert.Equal(turret.Capacity, turret.CurrentAmmoStock);
    }

    [Fact]
    public void A_visit_leaves_the_save_as_it_was_and_the_career_goes_on_with_its_own_arms()
    {
        StoredItems.MusicVolume.Value = 0.25f;
        _game.OpenDeveloperScene();
        var changes = RowsChanged();
        Assert.Equal(0.25f, StoredItems.MusicVolume.Value);

        _game.EnterRange();
        _game.PlayToDepot();
        Player.PlayUntil(() => _game.State == GameStateEnum.Running);
        Player.Click("pause");
        Player.Click("quitToMenu");
        Player.PlayUntil(() => Player.CanClick("range"));
        Player.Click("backendTest");
        Scenes.All<PlayFabTest>().Single().LoginInput.Node.Get<InputFieldWidget>().Text = "visitor";
        Player.Click("createAccount");
        _game.Host.StepUntil(() => Scenes.All<TextWidget>().Any(text => text.Text.Contains("Logged in user")));
        Player.Click("back");
        Assert.Equal(changes, RowsChanged());

        Player.Click("back");
        _game.Host.Step();
        _game.StartLevel(7);
        Assert.Equal((7, 1), (_game.Level.StartData.LevelIndex, _game.Controller.AvailableWeapons.Length));
        Assert.IsType<Turret>(_game.Level.Turrets[0]);

        long RowsChanged() => _game.Host.Save.Query("SELECT total_changes()", row => row.GetInt64(0))[0];
    }

    [Fact]
    public void Every_button_among_the_specimens_can_be_clicked_and_an_item_dragged_to_a_free_slot()
    {
        _game.OpenDeveloperScene();
        Player.Click("specimens");
        _game.Host.Step(2);
        var slots = Scenes.All<VexaDragSlot>().ToArray();
        _game.Host.Drag(ScriptedPlayer.CentreOf(slots[0].Node), ScriptedPlayer.CentreOf(slots[1].Node));
        Assert.Equal([false, true, true, false], slots.Select(slot => slot.Item != null));

        foreach (var page in (string[])["lists", "motion", "effects"])
        {
            Player.Click(page);
            _game.Host.StepSeconds(1);
            var buttons = Player.ClickableButtons.Where(button => button.Node.FindAbove<VexaPage>() != null).ToList();
            Assert.NotEmpty(buttons);
            foreach (var button in buttons.Where(Player.CanClick))
                Player.Click(button);
            _game.Host.StepSeconds(2);
        }
    }
}
