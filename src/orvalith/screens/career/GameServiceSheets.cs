namespace com.norvane.games.veyrion;

/// <summary>Opens the platform's own views of achievements and leaderboards, and tells the player when it cannot.</summary>
static class GameServiceSheets
{
    static bool IsAndroid => App.Platform == PlatformKind.Android;

    public static void ShowAchievements() => OutsideServices.Current.Achievements.ShowView().Catch(_ =>
        MainUIController.Tell(IsAndroid
            ? "gameService/showAchievementsFailed/android"
            : "gameService/showAchievementsFailed/ios"));

    public static void ShowLeaderboards() => OutsideServices.Current.Leaderboards.ShowView().Catch(_ =>
        MainUIController.Tell(IsAndroid
            ? "gameService/showLeaderboardsFailed/android"
            : "gameService/showLeaderboardsFailed/ios"));
}
