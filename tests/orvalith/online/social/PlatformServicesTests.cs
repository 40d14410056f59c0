/*
 * Checks what the game passes on to the platform's own achievements, leaderboards and permissions.
 * Achievements and scores go in through the game service and are read back from the presenter,
 * which receives them when a platform view is shown. Most tests run partly before and partly after
 * the sign-in, because the platform refuses calls until then.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class PlatformServicesTests : OnlineTest
{
    [Fact]
    public void Levels_reached_before_the_sign_in_are_unlocked_on_the_platform_by_the_next_refresh()
    {
        // The unlock fails on the platform, but the level is remembered, and the refresh after the
        // sign-in makes up for it. Level 2 also unlocks the level below it, hence g1 and g2.
        Assert.Contains("not signed in", World.FailureOf(Game.UnlockAchievement("medal", 2, Game.PlayerIds)));
        World.SignIn();

        World.Await(Game.RefreshRemoteData());
        Assert.Equal(["g1", "g2"], Unlocked());

        World.Await(Game.UnlockAchievement("medal", 3, Game.PlayerIds));
        Assert.Equal(["g1", "g2", "g3"], Unlocked());

        World.Await(OmniAchievementManager.ResetAchievements());
        Assert.Empty(Unlocked());
    }

    [Fact]
    public void An_unknown_achievement_or_level_is_logged_and_fails_the_unlock()
    {
        World.SignIn();

        // "cup" is an unknown id, and "medal" ends at level 3, so 4 is one too many. Each call
        // must fail and log one error of its own.
        Assert.NotNull(World.FailureOf(Game.UnlockAchievement("cup", 1, Game.PlayerIds)));
        Assert.NotNull(World.FailureOf(Game.UnlockAchievement("medal", 4, Game.PlayerIds)));
        Assert.Equal(
            ["AchievementData not found for id 'cup'", "AchievementLevel '4' does not exist for achievement 'medal'"],
            World.Host.Errors);
    }

    [Fact]
    public void The_platform_gets_the_signed_in_players_scores_on_leaderboards_that_both_platforms_have()
    {
        var platform = Game.WriteOnlyLeaderboardServices[0];
        Assert.Equal("GooglePlay is not signed in", World.FailureOf(platform.SubmitScores(World.Scores(1, 1), null)));
        Assert.NotNull(World.FailureOf(OutsideServices.Current.Leaderboards.ShowView()));
        World.SignIn();

        Game.SubmitScores(World.Scores(80, 80), Game.PlayerIds);
        Game.SubmitScores(World.Scores(50, 50), Game.PlayerIds);
        // This call succeeds but must write nothing, since the id is not that of the signed-in
        // player; 999 would otherwise show up below.
        World.Await(platform.SubmitScores(World.Scores(999, 999), "somebody else"));
        // This board has an id for one platform alone, so its score is skipped and the third board
        // stays empty.
        World.Await(platform.SubmitScores(new() { [new() { GoogleId = "Wave" }] = 9 }, ""));

        World.Await(OutsideServices.Current.Leaderboards.ShowView());
        // The platform holds the merged values, 80 + 50 = 130 in total and 80 as the best, not the
        // last match.
        Assert.Equal([130, 80, null], World.Presenter.Leaderboards.Select(leaderboard => leaderboard.Score));
    }

    /// <summary>
    /// Button 0 agrees and button 1 declines. After declining, the result is false even where the
    /// platform would have granted the permission.
    /// </summary>
    [Theory]
    [InlineData(0, PermissionState.Granted, true)]
    [InlineData(0, PermissionState.Denied, false)]
    [InlineData(1, PermissionState.Granted, false)]
    public void Sharing_asks_for_its_permission_only_where_it_is_missing(int button, PermissionState answer, bool granted)
    {
        var outcomes = new List<bool>();
        // The permission is still held at this point, so the callback gets true without a dialog.
        // This is why outcomes starts with true and one dialog exists in the end.
        SocialWrapper.RequestForSharingDialog("Share", "May we?", "Yes", "No", outcomes.Add);
        OutsideServices.Current.Permissions = new AskingPermissions(answer);
        SocialWrapper.RequestForSharingDialog("Share", "May we?", "Yes", "No", outcomes.Add);

        Assert.Single(World.Presenter.Dialogs).Buttons[button].OnPressed!();
        World.Host.StepSeconds(1);

        Assert.Equal([true, granted], outcomes);
    }

    /// <summary>
    /// The view has to be shown first, because that is what fills the presenter's list.
    /// </summary>
    IEnumerable<string> Unlocked()
    {
        World.Await(OutsideServices.Current.Achievements.ShowView());
        return World.Presenter.Achievements
            .Where(held => held.State == AchievementState.Unlocked)
            .Select(held => held.Identifier);
    }

    /// <summary>
    /// Reports each permission as missing, which forces the dialog, and then answers the request
    /// with the given state.
    /// </summary>
    sealed class AskingPermissions(PermissionState answer) : IPermissions
    {
        public bool IsGranted(Permission permission) => false;

        public PromiseAction<Dictionary<Permission, PermissionState>> Request(Permission permission) =>
            PromiseAction.Wrap(() => new Dictionary<Permission, PermissionState> { [permission] = answer });
    }
}
