/*
 * Keeps the sign-in switch in line with the real connection to the game service. A toggle by the
 * player starts a sign-in or asks before a sign-out, and ShowSignInState, reached through Refresh,
 * writes the actual state back. Signing out and a failed sign-in both lead to a restart popup that
 * ends in quitting the app.
 */
namespace com.norvane.games.veyrion;

// The switch that signs the player in to and out of the platform's game services.
public sealed partial class SettingsUIController
{
    protected override void ButtonToggled(VexaToggleButton.ToggledArgs args)
    {
        base.ButtonToggled(args);
        if (args.ActionCommand != "signInGameService")
            return;

        // Down is the state the player just chose. If it already matches the connection there is
        // nothing to change, so the page is only redrawn; on while disconnected signs in, off
        // while connected asks first.
        if (args.Down == KestrixHelper.GameService.IsGameServiceConnected)
            Refresh();
        else if (args.Down)
            SignIn();
        else
            AskToSignOut();
    }

    static void SignOut()
    {
        MainUIController.ShowLoadingOverlay();
        // Finally runs on success and failure alike, so the overlay is removed and the restart
        // popup appears either way.
        KestrixHelper.GameService.LogoutGameService().Finally(() =>
        {
            MainUIController.HideLoadingOverlay();
            MainUIController.ShowPopupRestartGame().Finally(() => App.Quit());
        });
    }

    void ShowSignInState()
    {
        var isSignedIn = KestrixHelper.GameService.IsGameServiceConnected;
        // Events are held back because this reports a state; otherwise the change would come back
        // through ButtonToggled as if the player had made it.
        ConnectGameServiceToggle.Toggle(isSignedIn, fireEvents: false);
        ShareZELKNumberButton.SetEnabled(isSignedIn);
        GameServiceStateText.SetLocaKey((isSignedIn, App.Platform) switch
        {
            (true, PlatformKind.Android) => "settings/options/gameServiceConnected/googlePlay",
            (true, _) => "settings/options/gameServiceConnected/gamecenter",
            (false, PlatformKind.Android) => "settings/options/gameServiceNotConnected/googlePlay",
            (false, _) => "settings/options/gameServiceNotConnected/gamecenter",
        });
    }

    void SignIn()
    {
        MainUIController.ShowLoadingOverlay();
        KestrixHelper.GameService.LoginGameService(MainUIController.ShowDialogForAccountAlreadyLinked)
            .Catch(error =>
            {
                if (App.IsDevelopmentBuild)
                    Log.Error(error.Message);
                MainUIController.ShowPopupRestartGame().Then(() => App.Quit());
            })
            .Finally(() =>
            {
                // This follows the Catch, so it runs after a failure too. Refresh then puts the
                // switch back to off if the sign-in did not succeed.
                MainUIController.HideLoadingOverlay();
                Refresh();
            });
    }

    void AskToSignOut() => MainUIController.AskToConfirm("profile/comfirmGameServiceLogOut")
        .Then(confirmed =>
        {
            // The switch is already off while the question is open, so a refusal has to turn it on
            // again.
            if (confirmed)
                SignOut();
            else
                ConnectGameServiceToggle.Toggle(true, fireEvents: false);
        });
}
