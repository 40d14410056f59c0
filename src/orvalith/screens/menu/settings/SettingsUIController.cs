/*
 * Runs the settings page: Show fades it in and Refresh fills in the profile, the sign-in state
 * and, in development builds, the developer's ids. SettingsView.Build must have assigned the
 * widget fields before either runs. Button commands arrive in ButtonClicked, while the sign-in
 * switch arrives in ButtonToggled, in the other half of this class.
 */
namespace com.norvane.games.veyrion;

/// <summary>The settings page. The options bind themselves; this serves the profile and the resets.</summary>
public sealed partial class SettingsUIController : FadingScreenUI
{
    public VexaText PlayerName = null!;
    public VexaText ZELKNumber = null!;
    public VexaButton ShareZELKNumberButton = null!;
    public VexaText GameServiceStateText = null!;
    public VexaToggleButton ConnectGameServiceToggle = null!;
    public PrefstoreIntItem TutorialStageItem = null!;
    public VexaText PlayFabIDText = null!;
    public VexaText GameServiceIdText = null!;
    public VexaText GameServiceIdSubText = null!;
    public VexaPanel DevelopmentPanel = null!;
    public ScrollRect ScrollRect = null!;

    /// <summary>
    /// Sharing is left to whoever listens here; the page itself only reports the click.
    /// </summary>
    public readonly EventAction OnShareClicked = new();

    public override void Show()
    {
        base.Show();
        Refresh();
        Screens.FadeIn();
    }

    /// <summary>
    /// Also called after a sign-in attempt and after a toggle that changes nothing, so it must be
    /// fit to run repeatedly while the page is open. Each run scrolls the list back to the top.
    /// </summary>
    public void Refresh()
    {
        PlayerName.SetText(KestrixHelper.PlayerName);
        ScrollRect.Content.AnchoredPosition = Vector2.Zero;
        DevelopmentPanel.SetVisible(App.IsDevelopmentBuild);
        if (App.IsDevelopmentBuild)
            ShowDeveloperIds();
        ShowSignInState();
        ZELKNumber.SetText(KestrixHelper.PlayerData.ZELKNumberHived);
    }

    protected override void ButtonClicked(string actionCommand)
    {
        base.ButtonClicked(actionCommand);
        // The cases must match the command strings in SettingsView letter for letter, including
        // the spelling of shareZLEKNumber.
        switch (actionCommand)
        {
            case "back":
                Hide();
                break;
            case "shareZLEKNumber":
                OnShareClicked.Fire();
                break;
            case "resetAllAchievements":
                AchievementResetDialog().Show();
                break;
            case "resetTutorial":
                // The hints already shown and the tutorial stage are stored apart, so both have to
                // be cleared for the tutorial to start over.
                GameController.LocalGameData.ResetHintsShown();
                TutorialStageItem.Value = 0;
                MainUIController.Tell("settings/tutorialResetted");
                break;
        }
    }

    /// <summary>
    /// Only iOS gets the question with a reset behind its yes button; elsewhere the dialog just
    /// explains. SettingsView creates the button for this on iOS alone.
    /// </summary>
    static NativeDialog AchievementResetDialog() => App.Platform == PlatformKind.IOS
        ? new(
            "settings/options/resetAllAchievements/title".Localize(),
            "settings/options/resetAllAchievements/description".Localize(),
            new("common/yes".Localize(), DialogButtonRole.Positive, ResetAchievements),
            new("common/no".Localize(), DialogButtonRole.Negative))
        : new("Attentation", "This action is only available on iOS GameCenter", new DialogButton("Ok"));

    static void ResetAchievements() => OmniAchievementManager.ResetAchievements().Catch(error => Log.Error(error.Message));

    void ShowDeveloperIds()
    {
        PlayFabIDText.SetText(KestrixHelper.PlayerProfile.PlayFabID);
        GameServiceIdText.SetText(KestrixHelper.PlayerProfile.GameServicePlayerId);
        // On other platforms the caption keeps the text it had.
        if (App.Platform is PlatformKind.IOS or PlatformKind.Android)
            GameServiceIdSubText.SetText(App.Platform == PlatformKind.IOS ? "GameCenter" : "GooglePlay");
    }
}
