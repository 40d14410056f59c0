/*
 * Builds the settings page and hands its widgets to SettingsUIController. The options bind
 * straight to stored items through adapters, so the controller takes no part in them, while the
 * profile and developer widgets are assigned to its fields for Refresh to fill. The upgrade budget
 * dialog is built beside the page, not inside the scrolling list. Everything starts inactive.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The options on the left, the player's profile on the right, and the developer's tools under both.</summary>
static class SettingsView
{
    const float ControlWidth = 312;

    public static Node Build(SettingsUIController screen)
    {
        // The controller resets the tutorial through this item, so it is set before the page can
        // be used.
        screen.TutorialStageItem = StoredItems.TutorialStage;
        // One instance serves both the button that shows the dialog and the view that builds it.
        // Two separate ones would leave the button showing a controller without widgets.
        var upgradeBudget = new DevStartPanelController();
        // The flex values share the width as 6 to 5, so the options take six elevenths of it. The
        // development panel is built on all builds, and Refresh decides whether it is visible.
        var list = ScrollList(Column(
            Row(Options().Flex(6), Profile(screen).Flex(5)).Align(Side.Stretch),
            screen.DevelopmentPanel = Development(screen, upgradeBudget)));
        // Refresh moves this scroll area back to the top, so the field has to be filled before the
        // page is first shown.
        screen.ScrollRect = list.ScrollRect;
        return Screen(screen, Backdrop.Solid,
            Page("settings/title", "back", list.Width(PageWidth).Flex()),
            DevStartPanelView.Build(upgradeBudget)).Inactive();
    }

    static VexaPanel Options() =>
        Panel(
            Label("settings/sound").Left(),
            Option("music", "settings/options/music", SliderFor(StoredItems.MusicVolume)),
            Option("sound", "settings/options/sound", WithSample(SliderFor(StoredItems.SoundVolume))),
            Divider(),
            Label("settings/picture").Left(),
            Option("effects", "settings/options/highEffects", SwitchFor(StoredItems.HighEffects)),
            Option("environment", "settings/options/environmentEffects", SwitchFor(StoredItems.EnvironmentEffects)),
            Divider(),
            Label("settings/game").Left(),
            Option("swipe-up", "settings/options/swipeSensitivity", SliderFor(StoredItems.SwipeSensitivity)),
            Option("language", "settings/options/language", Dropdown(new VexaLanguageSelectionDropdown()))).Spacing(10);

    /// <summary>
    /// The achievement reset is offered on iOS only; on other platforms the null child leaves the
    /// panel without that button.
    /// </summary>
    static VexaPanel Profile(SettingsUIController screen) =>
        Panel(
            Label("settings/profile").Left(),
            Row(Icon("player", 40).Tinted(Palette.Accent), screen.PlayerName = Subheading().FontSize(28).Left().SingleLine().Flex()),
            Card(Row(
                Column(Label("menu/playerNumber").Left(), screen.ZELKNumber = Number().Left().SingleLine()).Spacing(0).Flex(),
                screen.ShareZELKNumberButton = IconButton("share", "shareZLEKNumber"))),
            Setting("settings/options/signIn", screen.ConnectGameServiceToggle = Switch("signInGameService")),
            screen.GameServiceStateText = Caption().Left(),
            Spacer(),
            Divider(),
            Button("settings/options/resetTutorial", "resetTutorial", icon: "refresh"),
            App.Platform == PlatformKind.IOS
                ? DangerButton("settings/options/resetAllAchievements/title", "resetAllAchievements")
                : null);

    /// <summary>
    /// The two buttons at the foot act through Doing. Their commands have no case in
    /// SettingsUIController.ButtonClicked, so the actions must stay attached here.
    /// </summary>
    static VexaPanel Development(SettingsUIController screen, DevStartPanelController upgradeBudget) =>
        Panel(
            Label("development/title").Left(),
            Setting("development/backendId", screen.PlayFabIDText = Body().SingleLine()),
            Setting("development/gameServiceId", Row(
                screen.GameServiceIdSubText = Caption().SingleLine(),
                screen.GameServiceIdText = Body().SingleLine())),
            Setting("development/unlockAllLevels", SwitchFor(StoredItems.AllLevelsUnlocked)),
            Row(
                Button("development/upgradeBudget", "upgradeBudget", icon: "code").Doing(upgradeBudget.Show),
                Button("developer/title", "developerScene", icon: "code").Doing(DeveloperScene.Open)).Justify(Side.Start))
        .Spacing(Space.Tight);

    static VexaPanel Option(string icon, string key, Child control) =>
        Row(Icon(icon, 28).Tinted(Palette.Accent), Setting(key, control).Flex());

    /// <summary>
    /// The adapter carries the stored item, so a new slider option needs only an item and a line in
    /// Options, with no code in the controller.
    /// </summary>
    static SliderWidget SliderFor(PrefstoreFloatItem item) =>
        Slider().Width(ControlWidth).With(new SliderAdapter { FloatItem = item });

    /// <summary>
    /// These switches have no command of their own. ButtonToggled acts on signInGameService alone,
    /// so flipping one does not touch the sign-in; the adapter holds the stored item instead.
    /// </summary>
    static VexaToggleButton SwitchFor(PrefstoreIntItem item) =>
        Switch("").With(new ToggleWidget()).With(new ToggleAdapter { IntItem = item });

    /// <summary>Lets the player hear the volume just set.</summary>
    static SliderWidget WithSample(SliderWidget slider)
    {
        // Hooked to the release and not to each change, so a drag plays the blast once at the end
        // instead of all the way along.
        slider.Node.Get<VexaSliderValueReleasedEvent>().OnValueReleased.Add(_ => Audio.Play(Sounds.Blast));
        return slider;
    }
}
