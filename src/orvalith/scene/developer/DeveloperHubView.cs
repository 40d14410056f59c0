/*
 * Builds the page of doors and the screens that DeveloperHubUI puts in its place, and assigns each
 * to the controller on the way. The whole tree is returned inactive, and DeveloperScene makes the
 * controller stand in for the career's menu. Commands from the doors' page go to
 * DeveloperHubUI.ButtonClicked, while a screen wrapped by LeftByBack hides itself on its own back
 * command.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The developer scene's three doors, and the screens behind them.</summary>
static class DeveloperHubView
{
    public static Node Build(DeveloperHubUI screen)
    {
        // One instance serves twice: as the service that the test is given, and as a component on
        // the node of the test's screen.
        var backend = new PlayFabService();
        return Screen(screen, Backdrop.Solid,
            screen.Doors = Page("developer/title", "back",
                Spacer(),
                Row(
                    Door("range", "target", "developer/range/title", "developer/range/about").Lit(),
                    Door("specimens", "effects", "developer/specimens/title", "developer/specimens/about"),
                    Door("backendTest", "globe", "backendTest/title", "developer/backendTest/about")).Spacing(Space.Wide),
                Gap(Space.Tight),
                Row(
                    Button("hallOfFame/title", "hallOfFame", icon: "trophy"),
                    Button("developer/tutorialPages", "tutorialPages", icon: "help"),
                    Button("developer/startPosition", "startPosition", icon: "flag")),
                Spacer(),
                Row(Icon("info", 24).Tinted(Palette.TextMuted), Caption("developer/scratchSave").SingleLine())
                    .Spacing(Space.Tight)),
            screen.Specimens = LeftByBack(SpecimensView.Build(new VexaGameMenu()).Get<VexaGameMenu>()),
            screen.BackendTest = LeftByBack(
                BackendTestView.Build(new PlayFabTest { PlayFabService = backend }).With(backend).Add(new VexaGameMenu())),
            screen.HallOfFame = LeftByBack(SampleHallOfFame.Build()),
            LoadoutViews.TutorialPages(screen.TutorialPages = new()),
            LoadoutViews.NewStartPosition(screen.NewStartPosition = new())).Inactive();
    }

    /// <summary>
    /// The command has to be one of the cases in DeveloperHubUI.ButtonClicked. The fixed caption
    /// height keeps the doors level when their descriptions differ in length.
    /// </summary>
    static VexaButton Door(string command, string icon, string titleKey, string aboutKey) =>
        CardButton(command, Icon(icon, 88).Tinted(Palette.Accent), Subheading(titleKey), Caption(aboutKey).Height(104))
            .Padding(Space.Wide).Spacing(Space.Normal).Width(360);

    /// <summary>
    /// Gives a screen its way out and returns it hidden, to wait for ShowInPlace. Hiding it is also
    /// what brings the doors back, through the promise that ShowInPlace chains to.
    /// </summary>
    static T LeftByBack<T>(T screen) where T : VexaBaseUIController
    {
        screen.OnButtonClicked.Add(command =>
        {
            if (command == "back")
                screen.Hide();
        });
        return screen.Hidden();
    }
}
