/*
 * Answers the buttons of the developer menu: the range starts a level, back leaves the scene, and
 * the others swap the doors for one screen until it closes. DeveloperHubView assigns the doors and
 * the screens before the menu is shown. ShowInPlace does each swap, and TestBackend adds an
 * exchange of the installed services around it.
 */
namespace com.norvane.games.veyrion;

/// <summary>The developer scene's menu.</summary>
public sealed class DeveloperHubUI : GameScreenUI
{
    public VexaPanel Doors = null!;
    public VexaBaseUIController Specimens = null!;
    public VexaBaseUIController BackendTest = null!;
    public HallOfFameUIController HallOfFame = null!;
    public TutorialPagesUIController TutorialPages = null!;
    public NewStartPositionUIController NewStartPosition = null!;

    /// <summary>
    /// Created by the first backend test and kept, so that later tests reuse the same session.
    /// </summary>
    OutsideServices? _testedServices;

    public override void Show()
    {
        base.Show();
        Screens.FadeIn();
    }

    protected override void ButtonClicked(string actionCommand)
    {
        switch (actionCommand)
        {
            case "range":
                FiringRange.Enter();
                break;
            case "specimens":
                ShowInPlace(Specimens);
                break;
            case "backendTest":
                TestBackend();
                break;
            case "hallOfFame":
                ShowInPlace(HallOfFame);
                break;
            case "tutorialPages":
                ShowInPlace(TutorialPages);
                break;
            case "startPosition":
                ShowInPlace(NewStartPosition);
                break;
            case "back":
                DeveloperScene.Leave();
                break;
        }
    }

    /// <summary>
    /// The returned promise resolves after the doors are back, so a caller can chain its own
    /// clean-up.
    /// </summary>
    PromiseAction ShowInPlace(VexaBaseUIController screen)
    {
        Doors.Hide();
        return screen.ShowWithPromise().Then(() => Doors.Show());
    }

    // The test talks to the backend of the settings, in a session of its own.
    void TestBackend()
    {
        // Has to be read before the test's services are installed, or there would be nothing to go
        // back to afterwards.
        var ofScene = OutsideServices.Current;
        (_testedServices ??= OutsideServices.ForThisGame()).Install();
        ShowInPlace(BackendTest).Then(() => { ofScene.Install(); });
    }
}
