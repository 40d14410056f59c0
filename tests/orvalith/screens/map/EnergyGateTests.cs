/*
 * Checks the energy that a level start costs and the gate that opens when none is left. Tests
 * empty the gauge with ConsumeEnergy, open the map, and start a level or watch an advertisement
 * for a refill. A start after a refill still takes its unit, so the gauge then reads one below
 * Full. Premium saves are refilled and pay nothing.
 */
using com.norvane.tools.vexa;

namespace com.norvane.games.veyrion.tests;

public sealed class EnergyGateTests
{
    const int Full = 3;

    static LevelSelectionUI Map => MainUIController.Singleton.LevelSelectionUi;

    [Fact]
    public void A_start_costs_one_unit_however_often_it_is_clicked()
    {
        using var game = new GameSession();
        game.OpenMap();
        // The position is taken once and clicked directly, so clicks keep landing there even when
        // the button no longer accepts them. Repeated clicks must neither take a second unit nor
        // create a second level.
        var start = ScriptedPlayer.CentreOf(VexaButton.FindByActionCommand("start", Map.Node)!.Node);
        while (game.State == GameController.GameStateEnum.LevelSelection)
            game.Host.Click(start);
        Assert.Equal(Full - 1, KestrixHelper.CurrentEnergy);
        Assert.Single(Scenes.All<Level>());
    }

    [Theory]
    [InlineData(BackendFault.None)]
    [InlineData(BackendFault.Unreachable)]
    public void Out_of_energy_only_a_placard_watched_to_its_end_refills_it_and_starts_the_level(BackendFault fault)
    {
        // The backend is installed during preparation, but the fault is set only after the session
        // is up, so the start of the game is not affected by it.
        var wire = new FaultyBackend();
        using var game = new GameSession(prepare: _ => OutsideServices.ForThisGame(wire).Install());
        KestrixHelper.ConsumeEnergy(Full);
        wire.Fault = _ => fault;
        game.OpenMap();

        // Three ways out must leave the gauge at 0: backing out of the gate, asking again, and
        // skipping the advertisement. Only the later one that ends with continue fills it to 3,
        // and the start then takes 1.
        game.Player.Click("start");
        game.Player.Click("back", Map.EnergyView.Node);
        game.Player.Click("start");
        game.Player.Click("showAd");
        game.Player.Click("skip");
        game.Player.PlayUntil(() => game.Player.CanClick("showAd"));
        Assert.Equal(0, KestrixHelper.CurrentEnergy);

        game.Player.Click("showAd");
        game.Player.Click("continue");
        game.Host.StepUntil(() => game.Controller.HasLevel);
        Assert.Equal(Full - 1, KestrixHelper.CurrentEnergy);
    }

    [Fact]
    public void Premium_refills_the_gauge_and_spends_nothing()
    {
        using var game = new GameSession(SaveKind.Premium);
        KestrixHelper.ConsumeEnergy(Full);
        game.OpenMap();
        game.Player.Click("start");
        game.Host.StepUntil(() => game.Controller.HasLevel);
        // Full after the start means that the gauge was refilled from 0 and that nothing was
        // taken.
        Assert.Equal(Full, KestrixHelper.CurrentEnergy);
    }

    [Fact]
    public void The_display_counts_down_and_gains_the_unit_while_the_player_waits()
    {
        using var game = new GameSession();
        KestrixHelper.ConsumeEnergy(1);
        game.OpenMap();
        var text = Map.EnergyDisplay.RemainingTimeText;
        Assert.Equal("60 minutes", text.Text);

        Wait(minutes: 59);
        Assert.Equal("1 minute", text.Text);
        Wait(minutes: 1);
        Assert.Equal((Full, false), (KestrixHelper.CurrentEnergy, text.IsVisible));

        void Wait(int minutes)
        {
            // The clock jumps by hand, and the display catches up only while the host steps. After
            // 59 of the 60 minutes it reads 1 minute; the last one brings the unit, and the text
            // disappears.
            game.Host.Time.Now += TimeSpan.FromMinutes(minutes);
            game.Host.StepSeconds(10.5f);
        }
    }

    [Fact]
    public void After_a_refill_the_gate_says_fully_charged_only_while_every_bolt_is_lit()
    {
        using var game = new GameSession();
        KestrixHelper.ConsumeEnergy(Full);
        game.OpenMap();
        game.Player.ClickThrough("start", "showAd", "continue");

        var gate = Map.EnergyView;
        var (fullyCharged, litWhenSaid) = (0, new HashSet<int>());
        // Looks at the gate on every step until it closes and, while the title says reloaded,
        // notes how many bolts are lit. A single step with the title ahead of the bolts would add
        // another number to the set.
        for (; gate.Node.ActiveInHierarchy; game.Host.Step())
        {
            if (gate.TitleText.LocaKey != "energyView/titleReloaded")
                continue;
            fullyCharged++;
            litWhenSaid.Add(gate.EnergyIcons.Count(bolt => bolt.Node.Get<ImageWidget>().Sprite!.Name == "icon/energy"));
        }

        Assert.True(fullyCharged > 0);
        Assert.Equal([Full], litWhenSaid);
        Assert.Equal(Full - 1, KestrixHelper.CurrentEnergy);
    }

    [Fact]
    public void Opening_the_gate_again_answers_the_earlier_start_false()
    {
        using var game = new GameSession();
        KestrixHelper.ConsumeEnergy(Full);
        game.OpenMap();
        var earlier = Map.EnergyView.ShowAndDropEnergy();
        var later = Map.EnergyView.ShowAndDropEnergy();
        // The first caller is answered false and not left waiting, while the second promise is
        // still open.
        Assert.Equal((PromiseAction<bool>.StateEnum.Resolved, false), (earlier.State, earlier.Result));
        Assert.Equal(PromiseAction<bool>.StateEnum.Idle, later.State);
    }
}
