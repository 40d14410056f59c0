/*
 * Works the backend test screen by hand, as a developer would: looks up the number, links a
 * platform account, makes a second account and befriends the first. The steps build on each other,
 * since inputs keep their text and the login changes which account the later buttons act for.
 */
namespace com.norvane.games.veyrion.tests;

public class BackendTestScreenTests : ServicesTest
{
    [Fact]
    public void Two_accounts_are_made_linked_and_befriended_by_hand()
    {
        var screen = new PlayFabTest { PlayFabService = Service.PlayFab };
        Host.Add(Kit.SystemCanvas().Holding(BackendTestView.Build(screen)).Node);
        var (firstId, firstNumber) = (Service.GetPlayFabId(), Player.ZELKNumber);

        Press("lookUp");
        Assert.Equal($"Zelk number is '{firstNumber}'", screen.GetZelkNumberStateText.Text);
        Assert.Equal(firstNumber, screen.GetZelkNumberInput.Text);
        screen.LinkProfileInput.SetText("abc");
        Press("link");
        Assert.StartsWith("Link ZELK number failed", screen.LinkProfileStateText.Text);
        screen.LinkProfileInput.SetText(LinkPlatformAccount());
        Press("link");
        // The start-up has linked this computer's user already, and claimed the hash id for the account.
        Assert.Equal("Profile already linked to Custom GPGS id", screen.LinkProfileStateText.Text);

        screen.LoginInput.SetText("  ");
        Press("login");
        Assert.Equal("No id provided", screen.LoginStateText.Text);
        screen.LoginInput.SetText("second");
        // Logging in does not create an account for an unknown id, so the next button has to make
        // it.
        Press("login");
        Assert.DoesNotContain("Logged in", screen.LoginStateText.Text);
        Press("createAccount");
        Assert.StartsWith("Logged in user: ", screen.LoginStateText.Text);

        // The input still holds the first account's hash id, so linking it from the second account
        // is refused and names the owner.
        Press("link");
        Assert.Equal($"Id Already Claimed by '{firstId}'", screen.LinkProfileStateText.Text);
        Press("addFriend");
        Assert.StartsWith("Failed to execution cloud script: '", screen.AddFriendViceVersaStateText.Text);
        // The blanks around the number are there to be trimmed; the press before, with no number
        // entered, had to fail.
        screen.AddFriendViceVersaInput.SetText($" {firstNumber} ");
        Press("addFriend");
        Assert.Equal($"Friend with zelk Number '{firstNumber}' added", screen.AddFriendViceVersaStateText.Text);
    }

    /// <summary>Links this computer's platform account to the backend account, and gives the hash id that it proves.</summary>
    string LinkPlatformAccount()
    {
        // The client id is set before signing in, and a step must pass before the player and the
        // server auth code can be read.
        var platform = OutsideServices.Current.SignIn;
        platform.ServerClientId = "backend";
        platform.SignIn();
        Host.Step();
        var credentials = new PlayFabService.Credentials { ServerAuthCode = platform.Player!.ServerAuthCode! };
        Await(Service.PlayFab.LinkAccount(credentials, PlayFabService.AccountTypeEnum.Google, forceLink: false));
        return GameService.BuildHashId(platform.Player.Id);
    }

    /// <summary>
    /// Clicks, then runs five steps so that the service's answer has reached the state text when
    /// the caller reads it.
    /// </summary>
    void Press(string command)
    {
        new ScriptedPlayer(Host).Click(command);
        Host.Step(5);
    }
}
