namespace com.norvane.games.veyrion;

// Signing in, and adding a friend by player number.
public sealed partial class RankingsUI
{
    const int PlayerNumberDigits = 12;

    /// <summary>Keeps the digits of what the player typed; true when they make a player number.</summary>
    public static bool CleanAndValidateZelkNumber(string? candidate, out string number)
    {
        number = string.Concat((candidate ?? "").Where(char.IsAsciiDigit));
        return number.Length == PlayerNumberDigits;
    }

    /// <summary>Resolves when the attempt is over, whatever came of it.</summary>
    public PromiseAction TryLoginWithGameService() => Service.LoginGameService(MainUIController.ShowDialogForAccountAlreadyLinked)
        .Catch(OfferRestart)
        .Then(credentials =>
        {
            if (App.IsDevelopmentBuild)
                Log.Info(credentials == null ? "######### Credentials are null" : $"######### PlayerID{credentials.PlayerId}");
        })
        .Finally(PromiseAction.Resolved);

    public void AddFriend() => VexaPopup.Singleton
        .WithHeader("leaderboards/addFriend/header".Localize())
        .ShowInputDialog(
            "rankings/addFriend/message".Localize(),
            "common/ok".Localize(),
            "common/cancel".Localize(),
            placeHolderText: "rankings/addFriend/placeholder".Localize())
        .Then(typed =>
        {
            if (CleanAndValidateZelkNumber(typed, out var number))
                Befriend(number);
            else if (typed != null)
                Refuse("error/invalidZELKNumber");
            else
                CatchUpOnTable();
        });

    static void OfferRestart(PromiseActionError error)
    {
        LogInDevelopment(error.Message);
        var message = "ranking/loginGameServiceFailed".Localize(MainUIController.GameServiceName);
        VexaPopup.Singleton.ShowPopup(message, "common/restartApp".Localize(), "common/later".Localize()).Then(restart =>
        {
            if (restart)
                App.Quit();
        });
    }

    void Refuse(string reasonKey) => MainUIController.Tell(reasonKey, "button/ok").Then(CatchUpOnTable);

    // An invitation opens the dialog in place of a table, and only a new friend brings one.
    void CatchUpOnTable()
    {
        if (!_showsTable)
            ChangeShownLeaderboard(forceRefresh: true);
    }

    void Befriend(string number) => Service.AddFriend(number)
        .Catch(_ => Refuse("error/addingfriendFailed"))
        .Then(() =>
        {
            ShowFriendsLeaderboard(forceRefresh: true);
            LeaderboardTabsGroup.Select(FriendsTab);
        });
}
