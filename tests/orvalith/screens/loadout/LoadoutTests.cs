/*
 * Checks the screens where turrets and weapons are bought, upgraded and mounted, along with the
 * upgrade announcement and the tutorial pages. The constructor has a second weapon added while the
 * game is being prepared, then builds a LoadoutBench on the running game that hands out the
 * screens. Most tests set Level.Credits first, show a screen, click, and compare the credits and
 * the level's own state with the texts.
 */
using TurretValue = com.norvane.games.veyrion.TurretData.ValueTypesEnum;

namespace com.norvane.games.veyrion.tests;

public sealed class LoadoutTests : GameTest
{
    readonly LoadoutBench _bench;

    /// <summary>
    /// The weapon is added through the base constructor's prepare step, whereas the bench needs
    /// Game and so can be built only after that constructor has run.
    /// </summary>
    public LoadoutTests() : base(prepare: LoadoutBench.AddSecondWeapon) => _bench = new(Game);

    [Fact]
    public void A_turret_value_is_sold_while_the_credits_last_and_no_further_than_its_highest_level()
    {
        var (menu, turret) = (_bench.TurretUpgrades, Armoury.Turret);
        var panel = menu.UpgradePanels.Single(definition => definition.UpgradeType == TurretValue.Cooldown).Panel;
        var levels = turret.GetMaxUpgradeLevel(TurretValue.Cooldown);
        // One credit less than level 2 costs is the closest a player can come without being able
        // to buy.
        Level.Credits = turret.GetCosts(TurretValue.Cooldown, 2) - 1;
        menu.Show(Level.Base);
        Assert.False(panel.UpgradeButton.IsEnabled);
        Assert.Equal(panel.NotEnoughMoneyColor, (ByteColor)panel.UpgradeCosts.Color);

        // Levels are bought from 2 up to the highest, so Range(2, levels - 1) lists each price
        // once: with 5 levels it yields 2, 3, 4 and 5. The 7 on top must be left over, which shows
        // that every step took its exact price.
        Level.Credits = 7 + Enumerable.Range(2, levels - 1).Sum(level => turret.GetCosts(TurretValue.Cooldown, level));
        menu.Show(Level.Base);
        for (var level = 1; level < levels; level++)
            Player.Click(panel.UpgradeButton);

        Assert.Equal((7, "7"), (Level.Credits, menu.Credits.Text));
        Assert.Equal(turret.GetValue(TurretValue.Cooldown, levels), Level.Turrets[0].Cooldown);
        Assert.Equal(("Top level", false), (panel.UpgradeCosts.Text, panel.UpgradeButton.IsEnabled));
        Assert.EndsWith("(MAXs)\n", panel.NextUpgradeValue.Text);
    }

    [Fact]
    public void A_weapon_level_costs_what_its_panel_says()
    {
        Level.Credits = 50_000;
        _bench.WeaponUpgrades.Show();
        var panel = _bench.WeaponUpgrades.UpgradePanels.Single(panel => panel.Title.Text == "Mortar");
        // The price is read before the click, since the panel moves on to the next level
        // afterwards.
        var price = panel.Data!.UpgradeCosts;

        Player.Click("mortar");

        Assert.Equal(50_000 - price, Level.Credits);
        Assert.Equal(2, Level.Base.GetCurrentWeaponLevel(LoadoutBench.Mortar));
        Assert.Equal(1, Level.Base.GetCurrentWeaponLevel(Armoury.Flak));
        Assert.Equal("2", panel.CurrentUpgradeLevel.Text);
    }

    [Fact]
    public void A_bought_weapon_is_mounted_and_cannot_be_bought_twice()
    {
        // There is money for two, so after the first purchase the mortar is withheld because it is
        // mounted and not because it is too dear.
        Level.Credits = 2 * LoadoutBench.Mortar.GetBuyCosts();
        _bench.WeaponChange.Show(Level.Turrets[1]);

        Player.Click("mortar");

        Assert.Equal(["flak", "mortar", "flak"], Level.Turrets.Select(turret => turret.GetWeapon().Id));
        Assert.Equal(LoadoutBench.Mortar.GetBuyCosts(), Level.Credits);
        Assert.Equal((true, false), (Player.CanClick("flak"), Player.CanClick("mortar")));
        Player.Click("close");
        Assert.False(_bench.WeaponChange.Node.Active);
    }

    [Fact]
    public void A_weapon_that_two_turrets_carry_is_withheld_from_the_third_until_one_gives_it_up()
    {
        var turrets = _bench.WeaponSelection.TurretUIs;
        _bench.WeaponSelection.Show();

        // Two mortars use up what may be carried, so the third turret loses the choice. Giving the
        // first turret its flak back frees one, and the third can then take it.
        Player.Click("mortar", turrets[0].Node);
        Player.Click("mortar", turrets[1].Node);
        Assert.False(Player.CanClick("mortar", turrets[2].Node));
        Player.Click("flak", turrets[0].Node);
        Player.Click("mortar", turrets[2].Node);

        Assert.Equal(["flak", "mortar", "mortar"], Level.Turrets.Select(turret => turret.GetWeapon().Id));
    }

    [Fact]
    public void The_chosen_upgrade_panel_reports_a_weapon_upgrade_and_ignores_a_turret_upgrade()
    {
        var (panel, offer) = (_bench.ChosenUpgrade, KestrixHelper.GetAvailableWeaponUpgrades(maxTier: 0)[0]);
        // The level is raised before the panel is refreshed, because the panel reports an upgrade
        // that has been made.
        Level.Base.IncreaseWeaponLevel(offer.Weapon, offer.ValueType);

        panel.Refresh(offer);
        // The turret upgrade comes second, so the texts below would have changed if the panel did
        // not ignore it.
        panel.Refresh(KestrixHelper.GetAvailableTurretUpgrades(maxTier: 0)[0]);

        Assert.Equal(
            ["Damage", "Value: 1", "Value: 2", "+1"],
            new[] { panel.ValueType, panel.OldValue, panel.NewValue, panel.IncreaseValue }.Select(text => text.Text));
    }

    [Theory]
    [InlineData(false, 2.5f)]
    [InlineData(true, 3.5f)]
    public void The_announcement_lets_the_player_go_on_after_its_last_line(bool levelLocked, float seconds)
    {
        var screen = _bench.NewStartPosition;
        if (levelLocked)
            LoadoutBench.LockLastLevel(neededWaves: 40);
        screen.Show();

        // The button is checked a tenth of a second before and after its time: 2.4 and 2.6 seconds
        // normally, 3.4 and 3.6 when a locked level adds one more line.
        Host.StepSeconds(seconds - 0.1f);
        Assert.False(screen.ResumeButton.Node.Active);
        Host.StepSeconds(0.2f);
        Assert.True(screen.ResumeButton.Node.Active);
        Assert.Equal(levelLocked, screen.NextAnimation.Node.Active);
        Assert.Equal(levelLocked, screen.NextAnimation.Node.Get<TextWidget>().Text.Contains("40"));
    }

    [Fact]
    public void The_pages_turn_one_by_one_and_begin_again_at_each_showing()
    {
        var screen = _bench.TutorialPages;
        // The second round fails if the screen stays on the page where the first one ended.
        for (var showing = 0; showing < 2; showing++)
        {
            var read = screen.ShowWithPromise();
            foreach (var page in screen.Pages)
            {
                // Exactly one page is visible, and it is the one whose turn it is; the promise
                // stays open until next is clicked on the last.
                Assert.Equal([page], screen.Pages.Where(each => each.IsVisible));
                Assert.Equal(PromiseAction.StateEnum.Idle, read.State);
                Player.Click("next");
            }
            Assert.Equal(PromiseAction.StateEnum.Resolved, read.State);
        }
    }
}
