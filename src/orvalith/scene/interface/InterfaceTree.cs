using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The game's one screen canvas, from back to front.</summary>
static class InterfaceTree
{
    /// <summary>It listens to the game controller from its creation, so it has to wake after it.</summary>
    public static Node Build()
    {
        var root = new MainUIController { GlassPaneUi = new() };
        var canvas = ScreenCanvas(
            LoadingView.Build(root.LoadingUI = new()),
            MenuView.Build(root.MenuUI = new()),
            LevelSelectionView.Build(root.LevelSelectionUi = new()),
            SelectSpecialAbilitiesView.Build(root.SelectSpecialAbilitiesUI = new()),
            InitiatorView.Build(root.InitiatorUI = new()),
            RunningView.Build(root.RunningUI = new()),
            TutorialView.Build(root.TutorialUI = new()
            {
                TutorialStageItem = StoredItems.TutorialStage,
                TutorialSpecialAbility = Abilities.RandomBomb,
            }),
            ActivateSpecialAbilityView.Build(root.ActivateSpecialAbilityUI = new()),
            PausedView.Build(root.PausedUI = new()),
            WaveClearView.Build(root.WaveClearUI = new()),
            SecondChanceView.Build(root.SecondChanceUI = new()),
            GameOverView.Build(root.GameOverUI = new()),
            MatchHints(root),
            AdViews.Advertising(root.AdvertisingUI = new()),
            AdViews.Popup(new()),
            root.FadeOutUI = FadeCover(),
            GlassPaneView.Build(root.GlassPaneUi),
            root.LoadingOverlayPanel = LoadingView.Waiting());
        (root.RateUsUi, root.InfoPopup) = (root.GlassPaneUi.RateusUI, root.GlassPaneUi.InfoPopupUi);
        return canvas.With(root).Named("Interface").Node;
    }

    // In front of the pause screen: a hint that is open when the game pauses has to be closed before the wave goes on.
    static VexaPanel MatchHints(MainUIController root)
    {
        // The first two speak of the gauges at the foot of the screen, so they dim nothing.
        var (display, turrets) = (root.RunningUI, HintView.Of("turrets", "turret", backdrop: Backdrop.Clear));
        return Overlay(Backdrop.None,
            display.TutorialBaseAndTurrets = HintView.Of("base", "building", followUp: turrets, Backdrop.Clear),
            turrets,
            display.TutorialBigMissiles = HintView.OfAttacker("bigMissiles", AttackerArt.Hammer),
            display.TutorialFastMissiles = HintView.OfAttacker("fastMissiles", AttackerArt.Needle),
            root.TutorialUI.ActivateSpecialAbilityHint = HintView.Of("specialAbilities", "swipe-up"),
            HintView.Build(root.ActivateSpecialAbilityUI.HintPopup = new())).Named("Hints");
    }
}
