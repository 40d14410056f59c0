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
        Assert.Equal((GameStateEnum.Running, false, false), (_game.State, turretsPage.Node.Active, Screens.PausedUI.Node.Active));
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
        Assert.Equal((GameStateEnum.GamePaused, false), (_game.State, VexaPopup.Singleton.Node.Active));

        _game.Host.StepUntil(() => _game.Player.CanClick("start", Screens.PausedUI.Node));
        PressEscape();
        _game.Host.Step(2);
        Assert.Equal(GameStateEnum.Running, _game.State);
    }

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
        Assert.NotEmpty(pages);

        foreach (var page in pages)
        {
            menu.ShowView(page);
            _game.Host.StepUntil(() => page.Node.AllBelow<BackKey>().Any(key => key.IsInReach), withinSeconds: 5, page.Node.Name);
            _game.Host.StepSeconds(0.5f);

            foreach (var dropdown in page.Node.AllBelow<DropdownWidget>().ToList())
            {
                var behind = OpenThings();
                _game.Host.Click(ScriptedPlayer.CentreOf(dropdown.Node));
                _game.Host.StepSeconds(0.3f);
                Assert.NotNull(dropdown.Unfolded);
                EscapeCloses(behind, dropdown.Node.Path);
            }
            foreach (var overlay in Overlays(page))
            {
                var behind = OpenThings();
                overlay.Open();
                _game.Host.StepSeconds(0.5f);
                if (overlay.HasWayBack())
                {
                    EscapeCloses(behind, $"{overlay.Name} over {page.Node.Name}");
                }
                else
                {
                    var shown = OpenThings();
                    PressEscape();
                    _game.Host.StepSeconds(1);
                    Assert.Equal(shown, OpenThings());
                    overlay.Close();
                    _game.Host.StepUntil(() => OpenThings().SequenceEqual(behind), withinSeconds: 3, overlay.Name);
                }
            }

            // Last comes the page itself.
            PressEscape();
            _game.Host.StepUntil(() => !page.Node.ActiveInHierarchy && menu.StartPageView.Node.ActiveInHierarchy,
                withinSeconds: 3, page.Node.Name);
            _game.Host.StepSeconds(0.5f);
        }
    }

    /// <summary>Something that can open over a page, found by its type.</summary>
    sealed record Overlay(string Name, Action Open, Action Close, Func<bool> HasWayBack);

    IEnumerable<Overlay> Overlays(VexaBaseUIController page)
    {
        // Every kind of popup with a button has a way out; a message without one stays until the game takes it away.
        var popup = VexaPopup.Singleton;
        yield return new("a waiting message", () => popup.ShowPopup("…"), popup.HidePopup, () => false);
        yield return new("a notice", () => popup.ShowPopup("…", "OK"), popup.HidePopup, () => true);
        yield return new("a question", () => popup.ShowPopup("…", "OK", "Cancel"), popup.HidePopup, () => true);
        yield return new("a choice", () => popup.ShowPopup("…", "A", "B", "Cancel"), popup.HidePopup, () => true);
        yield return new("a text to enter", () => popup.ShowInputDialog("…", "OK", "Cancel"), popup.HidePopup, () => true);

        // Those that stand where they would show now, in front of the page. The first page of a chain of hints offers only the
        // way on.
        var screens = Scenes.All<VexaBaseUIController>(includeInactive: true)
            .Where(screen => !screen.Node.ActiveInHierarchy && screen.Node.Parent is { ActiveInHierarchy: true })
            .ToList();
        foreach (var hint in screens.OfType<HintPopupUI>())
            yield return new(hint.Node.Name, hint.Show, hint.Hide, () => Shows(hint.Node));
        // Whatever else opens over the page from within it or from the glass pane: each has a way back of its own.
        foreach (var overlay in screens.Where(screen => screen is not HintPopupUI && screen != page && IsOverlayOf(screen, page)))
            yield return new(overlay.Node.Name, overlay.Show, overlay.Hide, () => true);
    }

    bool IsOverlayOf(VexaBaseUIController screen, VexaBaseUIController page) =>
        screen.Node.AllBelow<BackKey>(includeInactive: true).Any()
        && (screen.Node.IsWithin(page.Node) || screen.Node.IsWithin(Screens.GlassPaneUi.Node));

    static bool Shows(Node screen) => screen.AllBelow<BackKey>().Any(key => key.Node.ActiveInHierarchy);

    void EscapeCloses(List<string> behind, string what)
    {
        PressEscape();
        _game.Host.StepUntil(() => OpenThings().SequenceEqual(behind), withinSeconds: 3, what);
    }

    // What the player sees open: each screen, and each list with its choice; and the language, which a list's choice sets.
    static List<string> OpenThings() =>
    [
        .. Scenes.All<VexaBaseUIController>().Select(screen => screen.Node.Path),
        .. Scenes.All<DropdownWidget>().Select(list => $"{list.Node.Path} {list.Value} {list.Unfolded is null}"),
        LocalizationManager.Singleton.CurrentLanguage.ToString(),
    ];

    void PressEscape()
    {
        _game.Host.Strike(Key.Escape);
        _game.Host.Step(3);
    }
}
