/*
 * Checks the widgets on turrets and buildings: repair buttons and prices, hitpoint and magazine
 * tiles, the mark for an empty click and the pointer. Each test damages or fires something in the
 * first wave and steps the host so that the widgets follow. Repairs are sold only once the wave is
 * cleared and the upgrade choice is open, so tests clear it with DevClearWave and play on until
 * then.
 */
namespace com.norvane.games.veyrion.tests;

public class BaseWidgetTests : FirstWaveTest
{
    [Fact]
    public void Repairs_are_sold_between_waves_for_as_long_as_the_credits_last()
    {
        var (turret, building) = (Level.Turrets[0], Level.Properties[0]);
        var (turretWidget, buildingWidget) = (turret.UIController!, building.UIController!);
        turret.Hit(2);
        building.Hit(2);
        // With this much money, the missing repair button can only be due to the wave still
        // running.
        Level.Credits = 100_000;
        Host.Step();
        Assert.False(Player.CanClick("repair"));

        Level.WaveController.DevClearWave();
        Player.PlayUntil(() => Game.Screens.WaveClearUI.ChooseUpgradeUI.Node.ActiveInHierarchy);
        // Enough for one point on the turret and one on the building. Both were hit for 2, so both
        // still need repairs afterwards, and the buttons vanish because the credits are gone.
        Level.Credits = turret.Data.RepairCostsPerHitpoint + building.Data.RepairCostsPerHitpoint;
        Host.StepSeconds(1);
        Assert.Equal(2, Player.ClickableButtons.Count(button => button.ActionCommand == "repair"));
        // An undamaged turret offers no repair.
        Assert.False(Level.Turrets[1].UIController!.RepairButton.Node.ActiveInHierarchy);
        Assert.Equal($"{turret.Data.RepairCostsPerHitpoint} Cr.", turretWidget.RepairCosts.Text);

        Player.Click(turretWidget.RepairButton);
        Player.Click(buildingWidget.RepairButton);
        Host.Step();
        Assert.Equal((1, 1, 0), (turret.RepairDemand, building.Hitpoints, Level.Credits));
        Assert.False(Player.CanClick("repair") || Player.CanClick("changeWeapon"));

        // The point that was bought, and the one that comes with each wave.
        Player.PlayUntil(() => turretWidget.RepairDisplay.Node.Active);
        Assert.Equal("+ 2", turretWidget.RepairDisplay.RepairText.Text);
        Assert.False(Level.Turrets[1].UIController!.RepairDisplay.Node.Active);
    }

    [Fact]
    public void A_kind_of_building_with_a_price_of_its_own_shows_that_price_and_takes_it()
    {
        // The running level is left first, because the new price has to be in the building data
        // before StartLevel sets up the buildings.
        Game.LeaveLevel();
        foreach (var kind in Resources.InFolder<Property>("Properties"))
            kind.Data.RepairCostsPerHitpoint = 250;
        Game.StartLevel();
        var (building, widget) = (Level.Properties[0], Level.Properties[0].UIController!);
        building.Hit(1);
        Level.WaveController.DevClearWave();
        Player.PlayUntil(() => Game.Screens.WaveClearUI.ChooseUpgradeUI.Node.ActiveInHierarchy);
        // Exactly one repair at the new price: a widget that showed 250 but charged another sum
        // would not end at 0.
        Level.Credits = 250;
        Host.Step();

        Assert.Equal("250 Cr.", widget.RepairCosts.Text);
        Player.Click(widget.RepairButton);
        Host.Step();
        Assert.Equal((building.MaxHitpoints, 0), (building.Hitpoints, Level.Credits));
    }

    [Fact]
    public void A_ruin_shows_the_repairs_it_needs_to_stand_each_hit_in_the_wave_counts_up_and_each_one_bought_down()
    {
        var (building, widget) = (Level.Properties[0], Level.Properties[0].UIController!);
        // One hit more than it can take puts a building of 2 hitpoints at -1, so it needs 2
        // repairs to stand with 1. The next hit makes that 3. Four repairs then lead over -1, 0
        // and 1 to 2: the first three rebuild it, and the fourth fills its second tile.
        building.Hit(building.MaxHitpoints + 1);
        Host.Step();
        List<string> seen = [Shown()];
        building.Hit(1);
        Host.Step();
        seen.Add(Shown());
        Level.WaveController.DevClearWave();
        Player.PlayUntil(() => Game.Screens.WaveClearUI.ChooseUpgradeUI.Node.ActiveInHierarchy);
        Level.Credits = 4 * building.Data.RepairCostsPerHitpoint;
        Host.Step();

        for (var repair = 0; repair < 4; repair++)
        {
            // Noted before each click, so every entry shows the state in which that repair was
            // offered.
            seen.Add(Shown());
            Player.Click(widget.RepairButton);
            Host.Step();
        }
        seen.Add(Shown());

        Assert.Equal(["2", "3", "3 | 1000 Cr. | 3 to rebuild", "2 | 1000 Cr. | 2 to rebuild", "1 | 1000 Cr. | 1 to rebuild",
            "tiles 1 | 1000 Cr.", "tiles 2"], seen);
        Assert.Equal((2, 0), (building.Hitpoints, Level.Credits));

        // Puts what the widget shows into one line: the lit tiles, if the slider is visible, then
        // its texts without the empty ones. A ruin has no tiles, so its line starts with the count
        // of repairs.
        string Shown()
        {
            var lit = widget.HitpointsSlider.TilesList.Count(tile => tile.ActiveInHierarchy);
            var texts = widget.Node.AllBelow<TextWidget>().Select(text => text.Text).Where(text => text != "");
            return string.Join(" | ", widget.HitpointsSlider.Node.ActiveInHierarchy ? [$"tiles {lit}", .. texts] : texts);
        }
    }

    [Fact]
    public void Only_a_click_that_finds_no_turret_loaded_is_marked()
    {
        var mark = Level.Base.Node.Children.Single(child => child.Name == "Empty mark").Get<ParticleEmitter>();
        // The magazines are emptied through the level itself, so the last shot that still finds a
        // missile must leave no mark; only the player's click after it does.
        while (Level.Turrets.Any(turret => turret.CurrentAmmoStock > 0))
            Level.Fire(Vector3.Zero);
        Assert.Equal(0, mark.ParticleCount);

        Player.ShootAt(Vector3.Zero);
        Assert.Equal(1, mark.ParticleCount);
    }

    [Fact]
    public void The_pointer_is_a_sight_only_where_a_click_fires()
    {
        Player.ShootAt(Vector3.Zero);
        Host.Step();
        Assert.True(App.PointerIsSight);

        Player.Click("pause");
        Host.Step();
        Assert.False(App.PointerIsSight);
    }

    [Fact]
    public void A_wrecked_turret_shows_an_empty_magazine()
    {
        var (turret, widget) = (Level.Turrets[1], Level.Turrets[1].UIController!);
        Player.ShootAt(Vector3.Zero);
        Host.Step();
        // The shot at the centre is fired by this turret, so one tile of its magazine is out.
        Assert.Equal(turret.Capacity - 1, widget.MagazineSlider.TilesList.Count(tile => tile.Active));

        // A hit for all its remaining hitpoints wrecks the turret. The rounds it had left must not
        // show any more, and neither may any hitpoint tile.
        turret.Hit(turret.Hitpoints);
        Host.Step();
        Assert.DoesNotContain(widget.MagazineSlider.TilesList.Concat(widget.HitpointsSlider.TilesList), tile => tile.Active);
        Assert.True(widget.WeaponIconDisabled.Node.Active);
    }
}
