/*
 * Checks that Escape closes the front-most open thing on the game's screens, or pauses and resumes
 * the match, and leaves what lies behind untouched. Some tests walk through one situation by hand.
 * The broader ones bring up a screen and hand it to EscapeClosesEachThingOpenOver, which opens
 * lists and overlays one at a time and compares snapshots from OpenThings taken before and after
 * the key. They all drive one GameSession per test, whose time moves on as the host is stepped, so
 * they wait for a screen to come in reach before they press.
 */
using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public sealed class BackKeyTests : IDisposable
{
    readonly GameSession _game = new();

    MainUIController Screens => _game.Screens;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void In_the_second_wave_escape_answers_the_hint_and_pauses_only_once_it_is_closed()
    {
        _game.StartLevel();
        // The record of shown hints is cleared before the wave is reached, so that the two linked
        // hints of wave 2 open.
        GameController.LocalGameData.ResetHintsShown();
        _game.SkipToWave(2);
        var basePage = Screens.RunningUI.TutorialBaseAndTurrets;
        var turretsPage = basePage.FollowUpHint!;
        _game.Host.StepUntil(() => _game.Player.CanClick("next", basePage.Node));

        // The first page offers only "Next", so the key has nothing to do.
        PressEscape();
        Assert.Equal((GameStateEnum.Running, true, false), (_game.State, basePage.Node.Active, Screens.PausedUI.Node.Active));

        _game.Player.Click("next", basePage.Node);
        _game.Host.StepUntil(() => _game.Player.CanClick("close", turretsPage.Node));
        PressEscape();
        // On the last page Escape does what its close button would: the hint goes, and the same
        // press must not pause the game as well.
        Assert.Equal((GameStateEnum.Running, false, false), (_game.State, turretsPage.Node.Active, Screens.PausedUI.Node.Active));
        // The chain is remembered on its first page, though it was the second that got closed.
        Assert.True(basePage.WasAlreadyShown());

        _game.Host.StepUntil(() => _game.Player.CanClick("pause"));
        PressEscape();
        Assert.Equal(GameStateEnum.GamePaused, _game.State);
    }

    [Fact]
    public void Escape_closes_the_map_s_hint_and_leaves_the_map_open()
    {
        _game.ReachMenu();
        GameController.LocalGameData.ResetHintsShown();
        _game.Player.Click("start");
        var map = Screens.LevelSelectionUi;
        _game.Host.StepUntil(() => _game.Player.CanClick("close", map.TutorialLevelSelection.Node));

        PressEscape();
        // Gives the map time to go too, should the key have reached it; the checks below would
        // then fail.
        _game.Host.StepSeconds(2);

        Assert.False(map.TutorialLevelSelection.Node.Active);
        Assert.True(_game.Player.CanClick("back", map.Node));
        Assert.True(map.TutorialLevelSelection.WasAlreadyShown());
    }

    [Fact]
    public void Escape_closes_the_hint_between_the_waves_and_leaves_the_choice_open()
    {
        _game.StartLevel();
        GameController.LocalGameData.ResetHintsShown();
        _game.EndWaveEarly();
        var choice = Screens.WaveClearUI.ChooseUpgradeUI;
        _game.Player.PlayUntil(() => _game.Player.CanClick("close", choice.HintPopup.Node));

        PressEscape();

        Assert.Equal((false, true), (choice.HintPopup.Node.Active, choice.Node.ActiveInHierarchy));
        // Still at the end of wave 1: the press closed the hint without choosing an upgrade or
        // starting the next wave.
        Assert.Equal((GameStateEnum.WaveClear, 1), (_game.State, _game.Level.CurrentWave));
    }

    [Fact]
    public void Over_the_pause_escape_refuses_to_give_up_and_then_resumes()
    {
        _game.StartLevel();
        _game.Player.Click("pause");
        _game.Player.Click("quitToMenu");
        _game.Host.StepUntil(() => _game.Player.CanClick("cancel", VexaPopup.Singleton.Node));

        PressEscape();
        // The question is gone and the game is still paused, so Escape counted as a no to
        // quitting.
        Assert.Equal((GameStateEnum.GamePaused, false), (_game.State, VexaPopup.Singleton.Node.Active));

        _game.Host.StepUntil(() => _game.Player.CanClick("start", Screens.PausedUI.Node));
        // With nothing left over the pause screen, whose start button resumes the match, the same
        // key now resumes it.
        PressEscape();
        _game.Host.Step(2);
        Assert.Equal(GameStateEnum.Running, _game.State);
    }

    /// <summary>
    /// A page belongs to the menu when the menu is the nearest screen above it. A dialog nested in
    /// a page is therefore not taken for a page of its own, but is opened over its page through
    /// alsoWithin.
    /// </summary>
    [Fact]
    public void On_every_page_of_the_menu_escape_closes_the_front_most_of_what_is_open_and_nothing_behind_it()
    {
        _game.ReachMenu();
        var menu = Screens.MenuUI;
        // The pages that take the start page's place; the player's card is only drawn for a picture and hidden at once.
        var pages = menu.Node.AllBelow<VexaBaseUIController>(includeInactive: true)
            .Where(page => page.Node.Parent!.FindAbove<VexaBaseUIController>() == menu)
            .Where(page => page != menu.StartPageView && page is not (HintPopupUI or ShareGameUI))
            .ToList();
        // An empty list would let the loop below pass without having tried anything.
        Assert.NotEmpty(pages);
        EscapeClosesEachThingOpenOver(menu.StartPageView, alsoWithin: false);

        foreach (var page in pages)
        {
            menu.ShowView(page);
            AwaitWayBack(page);
            EscapeClosesEachThingOpenOver(page, alsoWithin: true);

            // Last comes the page itself.
            PressEscape();
            // Leaving a page must also bring back the start page, from which the next round sets
            // out.
            _game.Host.StepUntil(() => !page.Node.ActiveInHierarchy && menu.StartPageView.Node.ActiveInHierarchy,
                withinSeconds: 3, page.Node.Name);
            _game.Host.StepSeconds(0.5f);
        }
    }

    [Fact]
    public void A_popup_that_opens_over_an_unfolded_list_takes_escape_first_and_the_list_the_next()
    {
        _game.ReachMenu();
        var settings = Screens.MenuUI.SettingsView;
        Screens.MenuUI.ShowView(settings);
        AwaitWayBack(settings);
        var dropdown = settings.Node.FindBelow<DropdownWidget>()!;
        _game.Host.Click(ScriptedPlayer.CentreOf(dropdown.Node));
        _game.Host.StepSeconds(0.3f);
        // Opened from code while the list is still unfolded, because a click elsewhere could fold
        // the list first.
        var told = VexaPopup.Singleton.ShowPopup("…", "OK");
        _game.Host.StepSeconds(0.5f);

        PressEscape();
        // The promise leaves Idle once the popup is answered, which shows that the press went to
        // the popup; the list behind must still be unfolded.
        _game.Host.StepUntil(() => told.State != PromiseAction.StateEnum.Idle);
        Assert.NotNull(dropdown.Unfolded);

        // The second press folds the list and keeps the page, and only the third leaves the page.
        PressEscape();
        Assert.Equal((null, true), (dropdown.Unfolded, settings.Node.ActiveInHierarchy));

        PressEscape();
        _game.Host.StepUntil(() => !settings.Node.ActiveInHierarchy, withinSeconds: 3);
    }

    /// <summary>
    /// InlineData takes constants only, so the theory names its screens by these values and Reach
    /// turns them into the screens themselves.
    /// </summary>
    public enum Place { Map, Match, Pause, Upgrades, Results }

    // The screens nested in these are steps of the way through a level, which open as their step comes.
    [Theory]
    [InlineData(Place.Map)]
    [InlineData(Place.Match)]
    [InlineData(Place.Pause)]
    [InlineData(Place.Upgrades)]
    [InlineData(Place.Results)]
    public void Over_each_screen_of_the_game_escape_closes_the_front_most_of_what_is_open_and_nothing_behind_it(Place place)
    {
        VexaBaseUIController screen = Reach(place);

        EscapeClosesEachThingOpenOver(screen, alsoWithin: false);
    }

    /// <summary>
    /// Plays a new session as far as the place and returns its screen. Results is the default case,
    /// so a value added to Place without a case of its own would end up at the game over screen.
    /// </summary>
    GameScreenUI Reach(Place place)
    {
        switch (place)
        {
            case Place.Map:
                _game.OpenMap();
                return Screens.LevelSelectionUi;
            case Place.Match:
                _game.StartLevel();
                _game.Host.StepUntil(() => _game.Player.CanClick("pause"));
                return Screens.RunningUI;
            case Place.Pause:
                _game.StartLevel();
                _game.Player.Click("pause");
                _game.Host.StepUntil(() => _game.Player.CanClick("start", Screens.PausedUI.Node));
                return Screens.PausedUI;
            case Place.Upgrades:
                _game.StartLevel();
                _game.EndWaveEarly();
                _game.Player.PlayUntil(() => Screens.WaveClearUI.ChooseUpgradeUI.Node.ActiveInHierarchy);
                return Screens.WaveClearUI;
            default:
                _game.StartLevel();
                _game.LoseBase();
                _game.Player.PlayUntil(() => _game.State == GameStateEnum.GameOver && _game.Player.CanClick("back"));
                return Screens.GameOverUI;
        }
    }

    /// <summary>
    /// Waits until a back key of the screen can be used, and then half a second more, so that the
    /// clicks and snapshots that follow meet a page at rest.
    /// </summary>
    void AwaitWayBack(VexaBaseUIController screen)
    {
        _game.Host.StepUntil(() => InReach(screen.Node), withinSeconds: 5, screen.Node.Name);
        _game.Host.StepSeconds(0.5f);
    }

    /// <summary>Unfolds each list of the screen, opens each thing that can open over it, and presses Escape on each.</summary>
    /// <param name="alsoWithin">Whether the screens nested in it open over it, as a dialog of a page does.</param>
    void EscapeClosesEachThingOpenOver(VexaBaseUIController screen, bool alsoWithin)
    {
        // ToList fixes the set of lists before the first click changes the screen.
        foreach (var dropdown in screen.Node.AllBelow<DropdownWidget>().ToList())
        {
            // The snapshot is taken before the list unfolds and holds its value and whether it is
            // folded, so Escape has to fold it again without changing the choice.
            var behind = OpenThings();
            _game.Host.Click(ScriptedPlayer.CentreOf(dropdown.Node));
            _game.Host.StepSeconds(0.3f);
            Assert.NotNull(dropdown.Unfolded);
            EscapeCloses(behind, dropdown.Node.Path);
        }
        foreach (var overlay in Overlays(screen, alsoWithin))
        {
            var behind = OpenThings();
            overlay.Open();
            _game.Host.StepSeconds(0.5f);
            // Asked only now that the overlay is open, since the answer for a hint depends on
            // whether a back key shows on its page.
            if (overlay.HasWayBack())
            {
                EscapeCloses(behind, $"{overlay.Name} over {screen.Node.Name}");
                continue;
            }
            // Without a way back Escape must change nothing, even a second later. The overlay is
            // then closed by its own means, and the former snapshot must return before the next
            // one opens.
            var shown = OpenThings();
            PressEscape();
            _game.Host.StepSeconds(1);
            Assert.Equal(shown, OpenThings());
            overlay.Close();
            _game.Host.StepUntil(() => OpenThings().SequenceEqual(behind), withinSeconds: 3, overlay.Name);
        }
    }

    /// <summary>Something that can open over a screen, found by its type.</summary>
    sealed record Overlay(string Name, Action Open, Action Close, Func<bool> HasWayBack);

    /// <summary>
    /// Yields lazily, so the caller has opened and closed every popup before the closed screens are
    /// looked up. A screen counts as closed when it is inactive under an active parent: showing it
    /// is then enough to make it visible.
    /// </summary>
    IEnumerable<Overlay> Overlays(VexaBaseUIController front, bool alsoWithin)
    {
        // Every kind of popup with a button has a way out; a message without one stays until the game takes it away.
        var popup = VexaPopup.Singleton;
        yield return new("a waiting message", () => popup.ShowPopup("…"), popup.HidePopup, () => false);
        yield return new("a notice", () => popup.ShowPopup("…", "OK"), popup.HidePopup, () => true);
        yield return new("a question", () => popup.ShowPopup("…", "OK", "Cancel"), popup.HidePopup, () => true);
        yield return new("a choice", () => popup.ShowPopup("…", "A", "B", "Cancel"), popup.HidePopup, () => true);
        yield return new("a text to enter", () => popup.ShowInputDialog("…", "OK", "Cancel"), popup.HidePopup, () => true);

        // Those that stand where they would show now, in front of it. The first page of a chain of hints offers only the
        // way on.
        var closed = Scenes.All<VexaBaseUIController>(includeInactive: true)
            .Where(screen => !screen.Node.ActiveInHierarchy && screen.Node.Parent is { ActiveInHierarchy: true })
            .ToList();
        // A first page with a follow-up shows no back key, so the caller checks that Escape does
        // nothing there and then lets ReadOn finish the chain. A hint that stands alone is closed
        // by Escape directly.
        foreach (var hint in closed.OfType<HintPopupUI>())
            yield return new(hint.Node.Name, hint.Show, () => ReadOn(hint), () => Shows(hint.Node));
        // Whatever else opens over it from the glass pane, or from within it: each has a way back of its own.
        foreach (var overlay in closed.Where(screen => screen is not HintPopupUI
            && screen.Node.AllBelow<BackKey>(includeInactive: true).Any()
            && (screen.Node.IsWithin(Screens.GlassPaneUi.Node) || (alsoWithin && screen.Node.IsWithin(front.Node)))))
        {
            // The filter counts inactive back keys too, because the screen is still closed when it
            // is looked up.
            yield return new(overlay.Node.Name, overlay.Show, overlay.Hide, () => true);
        }
    }

    // Its pages lead on to the last, from which Escape closes the chain.
    void ReadOn(HintPopupUI hint)
    {
        // Each round clicks on to the following page and waits for its back key. For a hint
        // without a follow-up the body does not run, and Escape closes the hint itself.
        for (var page = hint; page.FollowUpHint is { } next; page = next)
        {
            _game.Player.Click("next", page.Node);
            _game.Host.StepUntil(() => InReach(next.Node), withinSeconds: 3, next.Node.Name);
        }
        PressEscape();
    }

    static bool InReach(Node screen) => screen.AllBelow<BackKey>().Any(key => key.IsInReach);

    /// <summary>
    /// Weaker than InReach: the key only has to be active in the tree, whether or not the key
    /// itself reports that it can be used.
    /// </summary>
    static bool Shows(Node screen) => screen.AllBelow<BackKey>().Any(key => key.Node.ActiveInHierarchy);

    /// <summary>
    /// Passes only when the whole snapshot equals the earlier one in order. If Escape also closed
    /// something behind, or paused the game, the two stay unequal and the wait runs out after 3
    /// seconds.
    /// </summary>
    void EscapeCloses(List<string> behind, string what)
    {
        PressEscape();
        _game.Host.StepUntil(() => OpenThings().SequenceEqual(behind), withinSeconds: 3, what);
    }

    // What the player sees open: each screen, and each list with its choice; the language, which a list's choice sets; and
    // where the game stands.
    List<string> OpenThings() =>
    [
        $"{_game.State} {_game.Controller.GameplayTimeScale}",
        .. Scenes.All<VexaBaseUIController>().Select(screen => screen.Node.Path),
        .. Scenes.All<DropdownWidget>().Select(list => $"{list.Node.Path} {list.Value} {list.Unfolded is null}"),
        LocalizationManager.Singleton.CurrentLanguage.ToString(),
    ];

    void PressEscape()
    {
        // One strike, then three steps, so that callers can check the outcome right after the
        // call.
        _game.Host.Strike(Key.Escape);
        _game.Host.Step(3);
    }
}
