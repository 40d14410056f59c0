/*
 * Checks how WaveFactory composes a wave from fragments whose table names begin with their
 * difficulty and may mark a boss. The constructor adds the factory and the sheet configuration
 * first. Load then ships the tables and brings the game to the menu, after which waves can be
 * created. The last test plays such a wave in a real level to measure its first launch.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class FragmentWaveTests : GameTest
{
    /// <summary>
    /// The tables share this content, so the fragments differ by their names alone.
    /// </summary>
    const string OneDart = "[{'EnemyId':'missile_111','Number':1,'Delay':1}]";

    readonly WaveFactory _factory = new();

    public FragmentWaveTests() : base(SaveKind.Fresh)
    {
        Controller.Node.Add(_factory);
        GSheetsConnector.Singleton.GSheetsConfigs = [new() { Id = "waves", Config = new() { spreadsheetId = "waves" } }];
    }

    [Fact]
    public void A_wave_is_halved_into_fragments_and_then_filled_up()
    {
        Load("1_a", "2_a", "4_x_y", "8_a", "notes", "0_a", "many_a");
        // Each fragment takes at most half of what is left: 16 gives 8, then 4, 2 and 1, and the
        // last 1 is filled up. Names without a positive number in front contribute nothing.
        Assert.Equal([8, 4, 2, 1, 1], _factory.CreateWaveData(16).WaveFragments.Select(fragment => fragment.Difficulty));
        Assert.All(Enumerable.Range(1, 40), wave => Assert.Equal(wave, _factory.CreateWaveData(wave).Difficulty));
    }

    [Fact]
    public void A_boss_has_its_own_wave_and_joins_only_waves_twice_as_hard()
    {
        Load("1_a", "10_boss");
        Assert.True(Assert.Single(_factory.CreateWaveData(10).WaveFragments).Boss);
        // Half of 15 is below the boss's 10, while half of 20 just reaches it. The choice is
        // random, so thirty waves are drawn for each claim.
        Assert.DoesNotContain(Enumerable.Range(0, 30), _ => _factory.CreateWaveData(15).IsBoss());
        Assert.Contains(Enumerable.Range(0, 30), _ => _factory.CreateWaveData(20).IsBoss());
    }

    [Fact]
    public void A_wave_that_cannot_be_filled_stays_short()
    {
        Load("2_a");
        // Two fragments of 2 make 4. Nothing fits the remaining 1, so the factory reports it and
        // returns the shorter wave.
        Assert.Equal(4, _factory.CreateWaveData(5).Difficulty);
        Assert.Equal(["No Wavefragment found with max difficulty 1"], Host.Errors);
    }

    /// <summary>
    /// The dart's own delay is 1 s. The plain fragment waits its difficulty of 4 s on top, which
    /// makes 5, while the boss comes after 1.
    /// </summary>
    [Theory]
    [InlineData("4_a", 5)]
    [InlineData("4_boss", 1)]
    public void Only_a_fragment_that_is_no_boss_is_held_back_by_its_difficulty(string table, float firstLaunch)
    {
        Load(table);
        var defended = Controller.DevLevel!.BaseBlueprint;
        // The level keeps its base but gets the fragment controller, and this must be in place
        // before StartGame builds it.
        Controller.DevLevel = Blueprint.Of<Level>(() =>
            new("Level", new Level { BaseBlueprint = defended }, new FragmentWaveController()));
        Career.Levels[0].StartWave = 4;
        Game.StartLevel();

        var start = Clock.Elapsed;
        Host.StepUntil(() => Level.WaveController.ActiveEnemies.Count > 0);
        Assert.Equal(firstLaunch, Clock.Elapsed - start, 0.15);
    }

    void Load(params string[] tables)
    {
        Sheets.Ship("waves", [.. tables.Select(name => (name, OneDart))]);
        Game.ReachMenu();
    }
}
