/*
 * Runs whole game sessions through loading, menu and level, and checks what happens on the way:
 * which table date is kept, how failures end, how fast frames pass behind the cover and when a
 * level is marked as new. Each test owns its GameSession and disposes of it at the end. Tests that
 * prepare saved data or watch the loading itself call Restart and then step the host until the
 * wanted state is reached. Results are read from the session, the app's frame rate or a fresh
 * LocalGameData over the stored item.
 */
using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public sealed class StartUpTests
{
    static readonly DateTime Published = new(2029, 12, 24, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A chance of "1" makes the game ask for the tables and "0" does not. In the last row one
    /// table fails, and that alone keeps the new date from being stored.
    /// </summary>
    [Theory]
    [InlineData("1", "", true)]
    [InlineData("0", "", false)]
    [InlineData("1", "survival", false)]
    public void The_date_of_newer_tables_is_kept_only_when_all_that_were_asked_for_came(string chance, string failing, bool kept)
    {
        var sheets = new DirectoryInfo(Repository.PathOf("assets/sheets")).GetDirectories().Select(folder => folder.Name);
        using var server = new SheetServer();
        var service = new EndpointSettings();
        using var game = new GameSession(prepare: host => host.Settings = service);
        // The server replies with the texts the game already holds in its cache, so a successful
        // download brings tables that the loaders can read.
        var tables = sheets.ToDictionary(sheet => sheet, sheet => Resources.AtPath<string>($"GSheets/Cache/{sheet}")!);
        // The ampersand belongs to the search text, so a sheet whose name begins another sheet's
        // name cannot be mistaken for it. A request for an unknown sheet makes First throw.
        server.Answer = request => tables.First(sheet => request.Contains($"ssid={sheet.Key}&", StringComparison.Ordinal))
            is var (sheet, reply) && sheet != failing ? reply : "PASS_ERROR";
        (SpreadsheetSettings.Of(service).Address, SpreadsheetSettings.Of(service).Ids) =
            (server.Address, sheets.ToDictionary(sheet => sheet));
        game.Host.Save.Execute(
            "INSERT INTO backend_title_data VALUES ('lastSpreadsheetUpdate', $1), ('chanceToUpdate', $2)",
            Published.ToIsoUtcString(),
            chance);

        // The server address and the two saved rows were set after the session was created, so
        // loading has to begin again to see them.
        game.Restart();

        // Short frames, so that no request runs out of game time while it crosses the real network.
        game.Host.FrameTime = 0.0001f;
        game.Host.StepUntil(() => game.State == GameStateEnum.Menu);
        Assert.Equal(kept, new LocalGameData(StoredItems.LocalGameData).LastSpreadsheetUpdate == Published);
    }

    [Fact]
    public void Without_game_data_the_game_tells_why_and_quits_on_the_loading_screen()
    {
        using var game = new GameSession(SaveKind.Fresh);
        // The unreadable text takes the place of the survival table, and the loader's name in the
        // quit message shows which table stopped the game.
        Resources.Register("GSheets/Cache/survival", "rubbish");
        game.Host.StepUntil(() => game.Host.HasQuit);
        // One more second shows that nothing carries the game on to the menu after it has quit.
        game.Host.StepSeconds(1);

        Assert.StartsWith("Game data could not be loaded : SurvivalWaveLoader.LoadWaveFromGSheets: ", game.Host.QuitFailure);
        Assert.Equal(GameStateEnum.Loading, game.State);
    }

    [Fact]
    public void The_covered_way_to_the_menu_takes_its_frames_faster_than_the_game_which_keeps_its_pace_from_the_menu_on()
    {
        using var game = new GameSession();
        game.Restart();
        game.Host.Step();
        Assert.Equal(GameStateEnum.Loading, game.State);
        // The rate has to be sampled here, since it changes on the way to the menu. With 30 frames
        // a second afterwards, loading must reach at least 120.
        var loadingPace = App.FrameRate;
        game.Host.StepUntil(() => game.State == GameStateEnum.Menu);

        Assert.True(loadingPace >= 4 * App.FrameRate, $"{loadingPace} frames a second while loading, {App.FrameRate} after");
        Assert.Equal(30, App.FrameRate);
    }

    [Fact]
    public void The_frames_in_which_the_menu_builds_itself_behind_the_full_cover_pass_quickly_and_it_uncovers_at_the_games_pace()
    {
        using var game = new GameSession();
        game.Restart();
        game.Host.StepUntil(() => game.State == GameStateEnum.Menu);
        var cover = VexaFadeOut.Singleton;

        // The state turns to Menu before the cover opens. The test first waits for a fast frame
        // and makes sure the screen is fully covered, then waits for the cover to open and expects
        // 30 again.
        game.Host.StepUntil(() => App.FrameRate > 30);
        Assert.True(cover.Covers);
        game.Host.StepUntil(() => !cover.Covers);
        Assert.Equal(30, App.FrameRate);
        Assert.True(game.Player.CanClick("start", game.Screens.MenuUI.Node));
    }

    [Fact]
    public void Frames_behind_the_full_cover_pass_quickly_on_the_way_back_from_a_level_too()
    {
        using var game = new GameSession();
        var cover = VexaFadeOut.Singleton;
        var (covered, slow) = (0, new List<string>());
        // Runs after each step, so it sees every frame of the way in and out. A covered frame at
        // 30 or less is noted with state and time, which a failing test then prints.
        game.Host.OnStepped += () =>
        {
            covered += cover.Covers ? 1 : 0;
            if (cover.Covers && App.FrameRate <= 30)
                slow.Add($"{game.State} at {Clock.Elapsed:0.00} s");
        };

        game.StartLevel();
        game.LeaveLevel();

        // Guards the next assertion: had the cover never closed, the list of slow frames would be
        // empty without proving anything.
        Assert.True(covered > 10, $"{covered} covered frames");
        Assert.Empty(slow);
        Assert.Equal(30, App.FrameRate);
    }

    [Fact]
    public void A_failed_advertisement_set_up_still_reaches_the_menu()
    {
        using var game = new GameSession(SaveKind.Fresh);
        // The manager joins the scene before ReachMenu, so the rejected set-up happens while the
        // game is still on its way to the menu.
        game.Host.Add(new Node("Ads", new AdsManager { AskForConsent = StoredItems.AdsConsent }, new BrokenProvider()));
        game.ReachMenu();
        Assert.False(AdsManager.Singleton.HasRewardedAds());
    }

    /// <summary>
    /// One wave is cleared in each case. With stars at waves 1 and 8 it brings the first star and
    /// marks level index 1. With 2 and 8 it brings none, and with 1 and 1 it brings two at once, so
    /// both leave -1.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 1)]
    [InlineData(2, 8, -1)]
    [InlineData(1, 1, -1)]
    public void The_next_level_is_marked_as_new_when_a_wave_brings_exactly_the_first_star(int oneStar, int twoStars, int marked)
    {
        using var game = new GameSession(SaveKind.Fresh);
        Career.Levels[0].NeededWaveForStars = [oneStar, twoStars, 9];
        game.StartLevel();
        game.Player.PlayUntil(() => game.State == GameStateEnum.WaveClear);
        Assert.Equal(marked, new LocalGameData(StoredItems.LocalGameData).NewUnlockedLevel);
    }

    /// <summary>
    /// Its set-up is rejected, and it has no advertisement to offer. The Show methods return
    /// promises that are already resolved as failed, so a caller would not be left waiting.
    /// </summary>
    sealed class BrokenProvider : AdBaseController
    {
        public override PromiseAction Init() => PromiseAction.Rejected(new("No network"));
        public override void PrepareNonRewardedAds() { }
        public override void PrepareRewardedAds() { }
        public override bool HasNonRewardedAds() => false;
        public override bool HasRewardedAds() => false;
        public override PromiseAction<AdsResult> ShowNonRewardedAds() => PromiseAction<AdsResult>.Resolved(AdsResult.Failed);
        public override PromiseAction<AdsResult> ShowRewardedAds() => ShowNonRewardedAds();
        public override string GetName() => "Broken";
    }
}
