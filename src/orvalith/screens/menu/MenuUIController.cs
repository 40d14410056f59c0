/*
 * Runs the main menu as a start page and a set of views that replace it one at a time. Show leads
 * to ShowStartPage, which refreshes the figures, hides the other views, fades in and then offers
 * the tutorial hints one after another. ShowView covers the screen, swaps the start page for a
 * view and calls ShowStartPage again when that view has closed, so the figures are fresh after
 * each visit. Button commands arrive in ButtonClicked, and sharing takes a picture of a card that
 * is shown briefly.
 */
namespace com.norvane.games.veyrion;

/// <summary>The main menu: the start page, and the pages that take its place.</summary>
public sealed class MenuUIController : GameScreenUI
{
    const int FramesToDrawShareCard = 3;
    /// <summary>
    /// The hint about the rankings becomes due once this level is newly unlocked.
    /// </summary>
    const int LevelThatIntroducesRankings = 2;

    public VexaBaseUIController StartPageView = null!;
    public SettingsUIController SettingsView = null!;
    public CareerBoardUI CareerView = null!;
    public CreditsUIController CreditsView = null!;
    public ShareGameUI ShareGameView = null!;
    public RankingsUI RankingsView = null!;
    public VexaText RankText = null!;
    public ImageWidget NextRankIcon = null!;
    public SliderWidget NextRankProgressSlider = null!;
    public ChevronUI Chevron = null!;
    public VexaText TotalScoreText = null!;
    public VexaText HighscoreText = null!;
    public VexaText ZELKNumberText = null!;
    public Sprite? GameIcon;
    public HintPopupUI TutorialWelcome = null!;
    public HintPopupUI TutorialCareerboard = null!;
    public HintPopupUI TutorialLeaderboards = null!;

    public override void Show()
    {
        base.Show();
        SettingsView.OnShareClicked.Add(Share);
        ShowStartPage();
    }

    public PromiseAction ShowStartPage()
    {
        // The start page has to be active before the hints are due, since HintIf drops a hint
        // while the page is inactive.
        StartPageView.Show();
        Refresh();
        // The hints are chained so that they never overlap, and each condition is checked when its
        // turn comes. Finally, unlike Then, also goes on when the step before it has failed.
        return Screens.FadeIn()
            .Then(() => HintIf(true, TutorialWelcome))
            .Finally(() => HintIf(KestrixHelper.AchievementHelper.GetOldLevelMasterLevel() > 0, TutorialCareerboard))
            .Finally(() => HintIf(KestrixHelper.IsNewLevelUnlocked(LevelThatIntroducesRankings), TutorialLeaderboards));
    }

    public void Refresh()
    {
        ZELKNumberText.SetText(KestrixHelper.PlayerData.ZELKNumberHived);
        RankText.SetLocaKey(KestrixHelper.CurrentRank?.Name);
        Chevron.Refresh();
        ShowProgressToNextRank();
        TotalScoreText.SetText($"{KestrixHelper.TotalScore}");
        HighscoreText.SetText($"{KestrixHelper.Highscore}");
        // The views are hidden at once, because the Hide of a MenuPageUI would first fade the
        // screen out, just as it is about to fade in.
        foreach (var view in new VexaBaseUIController[] { CreditsView, RankingsView, SettingsView, CareerView, ShareGameView })
            view.HideImmediately(silent: true);
    }

    /// <summary>Shows the view in place of the start page, which returns when the view hides.</summary>
    public PromiseAction ShowView(VexaBaseUIController view) =>
        Screens.FadeOut().Then(StartPageView.Hide).Then(view.ShowWithPromise).Then(ShowStartPage);

    public void Share()
    {
        ShareGameView.Show();
        // The card needs a few frames to be drawn before it can be captured.
        PromiseAction.WaitForEndOfFrames(this, FramesToDrawShareCard).Then(() =>
        {
            // The picture is taken from the screen, so this must come before the card is hidden.
            var card = Picture.OfScreen();
            ShareGameView.Hide();
            ScreenSharing.Send("share/menu".Localize(), card, KestrixAnalyticsHelper.ShareLocation.SettingsScreen);
        });
    }

    protected override void ButtonClicked(string actionCommand)
    {
        base.ButtonClicked(actionCommand);
        switch (actionCommand)
        {
            case "start":
                Game.ShowLevelSelection();
                break;
            case "quit":
                Game.QuitGame();
                break;
            case "showMenuView":
                ShowStartPage();
                // This goes straight to the start page, without the fade out that ShowView begins
                // with.
                break;
            case "showCreditsView":
                ShowView(CreditsView);
                break;
            case "showSettings":
                ShowView(SettingsView);
                break;
            case "showRankingsView":
                ShowView(RankingsView);
                break;
            case "showCareerView":
                ShowView(CareerView);
                break;
            case "share":
                ShareOrPreview();
                break;
            case "inviteFriend":
                InviteFriendPopupUI.Singleton.ShowDialog().Then(Invite);
                break;
            case "instagram":
                App.OpenAddress(GlobalsData.Get().InstagramUrl);
                break;
            case "facebook":
                App.OpenAddress(GlobalsData.Get().FacebookUrl);
                break;
            case "tutorials":
                App.OpenAddress(GlobalsData.Get().TutorialsUrl);
                break;
            case "showInfoPopup":
                Screens.InfoPopup.Show();
                break;
        }
    }

    // A quick player has left the start page before its turn comes, and a hint that nobody can close would block the next match.
    PromiseAction HintIf(bool isDue, HintPopupUI hint) => PromiseAction.Conditional(
        isDue && StartPageView.Node.ActiveInHierarchy && !VexaFadeOut.Singleton.IsFading, hint.CheckShow);

    /// <summary>
    /// Fills the bar with the share of the way from the present rank to the next.
    /// </summary>
    void ShowProgressToNextRank()
    {
        if (KestrixHelper.NextRank is { } next)
        {
            // A player without a rank starts from step 0.
            var reached = KestrixHelper.CurrentRank?.Step ?? 0;
            var step = KestrixHelper.RankStepOf(KestrixHelper.TotalScore);
            // With the present rank at step 4, the next at 6 and the score at step 5, the bar
            // stands at (5 - 4) / (6 - 4) = 0.5. The cast comes before the division, which would
            // otherwise drop the fraction.
            NextRankProgressSlider.Value = (float)(step - reached) / (next.Step - reached);
            NextRankIcon.Sprite = next.Icon;
        }
        NextRankProgressSlider.Node.Active = true;
        NextRankIcon.Node.Active = true;
    }

    void ShareOrPreview()
    {
        // In the development editor the card only opens and stays, so its layout can be looked at;
        // elsewhere it is captured and sent.
        if (App.IsDevelopmentEditor)
            ShareGameView.Show();
        else
            Share();
    }

    void Invite(string answer)
    {
        if (answer == InviteFriendPopupUI.ExistingPlayer)
        {
            // The flag is set before the view opens, so that it already holds when the rankings
            // are shown.
            KestrixHelper.TempRankingAddFriend = true;
            ShowView(RankingsView);
        }
        else
        {
            // Any answer other than the existing player leads to sharing the game.
            ShareOrPreview();
        }
    }
}
