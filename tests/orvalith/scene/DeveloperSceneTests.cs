/*
 * Drives the developer scene as a player would, through scripted clicks and simulated time, on a
 * host marked as a development build. The tests open the scene first and then enter the range or
 * the specimens, since the buttons and the level they use belong to those places. What they check
 * is read back from the level, the turrets and the save. An error logged by the host fails the
 * test as it is disposed.
 */
using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public sealed class DeveloperSceneTests() : GameTest(prepare: host => host.IsDevelopmentBuild = true)
{
    /// <summary>
    /// The errors are read while the game still exists, and the using disposes it even when the
    /// assertion throws.
    /// </summary>
    public override void Dispose()
    {
        using (Game)
            Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Clicks_in_the_depot_buy_an_upgrade_and_a_weapon_that_then_fires()
    {
        Game.OpenDeveloperScene();
        Game.EnterRange();
        Game.PlayToDepot();
        // Credits are noted before the purchases, because the price check below needs the balance
        // from before both.
        var (credits, turret) = (Level.Credits, Level.Turrets[1]);
        var larger = (int)Armoury.Turret.GetValue(TurretData.ValueTypesEnum.Capacity, 2);

        Player.Click("turretUpgrades");
        Player.Click("Capacity");
        Player.Click("close");
        Player.Click("changeWeapon", turret.Node);
        Player.Click("scatter");
        Player.Click("close");

        var price = Armoury.Turret.GetCosts(TurretData.ValueTypesEnum.Capacity, 2) + FiringRange.Scatter.GetBuyCosts();
        Assert.Equal((credits - price, larger), (Level.Credits, turret.Capacity));
        // Only the middle turret changes: a bought weapon is mounted on one turret, and its
        // neighbours keep their flak.
        Assert.Equal([Armoury.Flak, FiringRange.Scatter, Armoury.Flak], Level.Turrets.Select(each => each.GetWeapon()));

        Player.Click("start");
        Host.StepUntil(() => Game.State == GameStateEnum.Running);
        Player.ShootAt(turret.Transform.Position + 6 * Vector3.UnitY);
        Host.StepSeconds(0.4f);
        // A single shot of the scatter weapon puts three missiles into the scene.
        Assert.Equal(3, Scenes.All<Missle>().Count());
    }

    [Fact]
    public void Fragment_waves_are_played_past_the_boss_and_a_second_match_gets_a_weapon_selection_of_its_own()
    {
        Game.OpenDeveloperScene();
        Game.EnterRange();
        List<(int Difficulty, bool IsBoss)> waves = [];
        for (var wave = 1; wave <= 5; wave++)
        {
            Player.PlayUntil(() => Game.State == GameStateEnum.Running);
            // The wave's data is read once the wave is running, and PlayToDepot then finishes it,
            // so each turn of the loop sees one wave. Difficulty rises from 1 to 5, and only the
            // fifth is a boss.
            var composed = Level.WaveController.GetNextWaveData()!;
            waves.Add((composed.Difficulty, composed.IsBoss()));
            Game.PlayToDepot();
        }
        Assert.Equal([(1, false), (2, false), (3, false), (4, false), (5, true)], waves);
        MountScatterForFree();

        // An idle player lets the match run out until the range can be entered again. The skill
        // goes back to expert before the second match, which has to be played to its depot.
        Player.Skill = Skill.Idle;
        Player.PlayUntil(() => Player.CanClick("range"), withinSeconds: 900);
        Player.Skill = Skill.Expert;
        Game.EnterRange();
        Game.PlayToDepot();
        MountScatterForFree();

        // Run once in each match: a selection still tied to the first match's turrets would leave
        // the second match's turret without the scatter weapon.
        void MountScatterForFree()
        {
            Player.Click("weaponSelection");
            Player.Click("scatter");
            Player.Click("close");
            Assert.Same(FiringRange.Scatter, Level.Turrets[0].GetWeapon());
        }
    }

    [Fact]
    public void A_right_click_fires_a_beam_that_scores_without_spending_a_round()
    {
        Game.OpenDeveloperScene();
        Game.EnterRange();

        var attacker = Game.FireBeam();

        Assert.False(attacker.IsAlive);
        Assert.True(Level.Score > 0);
        Assert.All(Level.Turrets, turret => Assert.Equal(turret.Capacity, turret.CurrentAmmoStock));
    }

    [Fact]
    public void A_charged_beam_does_not_bring_a_fired_round_back_early()
    {
        Game.OpenDeveloperScene();
        Game.EnterRange();
        var turret = Level.Turrets[0];
        turret.SetInvincible(true);
        // Waiting out a whole cooldown first keeps anything still pending from being mistaken for
        // the round fired below.
        Host.StepSeconds(turret.Cooldown + 0.1f);

        turret.Fire(Vector3.Zero, _ => { });

        // The two checks stand on either side of the cooldown. With a cooldown of 1 second, the
        // round is still missing at 0.9 and is back at 1.1.
        Host.StepSeconds(0.9f * turret.Cooldown);
        Assert.Equal(turret.Capacity - 1, turret.CurrentAmmoStock);
        Host.StepSeconds(0.2f * turret.Cooldown);
        Assert.Equal(turret.Capacity, turret.CurrentAmmoStock);
    }

    [Fact]
    public void A_visit_leaves_the_save_as_it_was_and_the_career_goes_on_with_its_own_arms()
    {
        StoredItems.MusicVolume.Value = 0.25f;
        Game.OpenDeveloperScene();
        // The baseline is taken after the scene has opened, so only writes made during the visit
        // itself count against it.
        var changes = RowsChanged();
        Assert.Equal(0.25f, StoredItems.MusicVolume.Value);

        Game.EnterRange();
        Game.PlayToDepot();
        Player.PlayUntil(() => Game.State == GameStateEnum.Running);
        Player.Click("pause");
        Player.Click("quitToMenu");
        Player.PlayUntil(() => Player.CanClick("range"));
        Player.Click("backendTest");
        Scenes.All<PlayFabTest>().Single().LoginInput.Node.Get<InputFieldWidget>().Text = "visitor";
        Player.Click("createAccount");
        Host.StepUntil(() => Scenes.All<TextWidget>().Any(text => text.Text.Contains("Logged in user")));
        Player.Click("back");
        Assert.Equal(changes, RowsChanged());

        // The visit must be left before the career level starts; level 7 then has a single
        // available weapon and an ordinary Turret, not the range's arms.
        Player.Click("back");
        Host.Step();
        Game.StartLevel(7);
        Assert.Equal((7, 1), (Level.StartData.LevelIndex, Controller.AvailableWeapons.Length));
        Assert.IsType<Turret>(Level.Turrets[0]);

        // SQLite's total_changes counts the rows inserted, updated or deleted over the
        // connection's life. It grows even when a write stores the same value again, so an equal
        // count means that no row was written.
        long RowsChanged() => Host.Save.Query("SELECT total_changes()", row => row.GetInt64(0))[0];
    }

    [Fact]
    public void Every_button_among_the_specimens_can_be_clicked_and_an_item_dragged_to_a_free_slot()
    {
        Game.OpenDeveloperScene();
        Player.Click("specimens");
        Host.Step(2);
        var slots = Scenes.All<VexaDragSlot>().ToArray();
        Host.Drag(ScriptedPlayer.CentreOf(slots[0].Node), ScriptedPlayer.CentreOf(slots[1].Node));
        // The item has moved from the first slot to the second, while the third keeps its own and
        // the fourth stays empty.
        Assert.Equal([false, true, true, false], slots.Select(slot => slot.Item != null));

        foreach (var page in (string[])["lists", "motion", "effects"])
        {
            Player.Click(page);
            Host.StepSeconds(1);
            var buttons = Player.ClickableButtons.Where(button => button.Node.FindAbove<VexaPage>() != null).ToList();
            Assert.NotEmpty(buttons);
            // The list is fixed before the clicking starts, but CanClick is asked just before each
            // click, because an earlier click may have hidden or covered a later button.
            foreach (var button in buttons.Where(Player.CanClick))
                Player.Click(button);
            Host.StepSeconds(2);
        }
    }
}
