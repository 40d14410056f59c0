/*
 * Keeps a step tally for each player and achievement, and works out from it whether an achievement
 * that the title registered is unlocked. Unlock goes through Increment, which merges steps into
 * the tally; Load reads the tally back through StateOf, and ShowView passes Load's list to the
 * presenter. Each operation needs a signed-in player and otherwise fails with SignInRequired.
 */
namespace com.norvane.platform;

/// <summary>The platform's achievements, kept in the save.</summary>
sealed class LocalAchievements(SaveFile save, OutsideServices services) : IAchievementsClient
{
    readonly PlayerTallies _steps = new(save, "achievement");

    public PromiseAction<List<PlatformAchievement>> Load() => services.SignIn.Player is { } player
        ? Replies.Later(services.Title.Achievements.ConvertAll(
            listing => new PlatformAchievement(listing, StateOf(player, listing))))
        : LocalSignIn.SignInRequired().Bypass<List<PlatformAchievement>>([]);

    /// <summary>
    /// Steps is an int, so no listing can ask for more than this.
    /// </summary>
    public PromiseAction Unlock(string identifier) => Increment(identifier, int.MaxValue);

    public PromiseAction Increment(string identifier, int steps)
    {
        if (services.SignIn.Player is not { } player)
            return LocalSignIn.SignInRequired();
        // Checked before the merge, so an unregistered identifier leaves no tally behind.
        if (!services.Title.Achievements.Exists(listing => listing.Identifier == identifier))
            return Replies.Failure(PlatformError.NotFound, $"No achievement is registered as {identifier}");
        _steps.Merge(player, identifier, steps, addsUp: true);
        return Replies.Later();
    }

    public PromiseAction ResetAll()
    {
        if (services.SignIn.Player is not { } player)
            return LocalSignIn.SignInRequired();
        _steps.Clear(player);
        return Replies.Later();
    }

    public PromiseAction ShowView() => services.SignIn.Player is { } player
        ? Load().Then(achievements => services.Present(presenter => presenter.ShowAchievements(player.DisplayName, achievements)))
        : LocalSignIn.SignInRequired();

    /// <summary>
    /// With Steps at 5, a tally of 4 gives Revealed and 5 gives Unlocked.
    /// </summary>
    AchievementState StateOf(PlatformPlayer player, AchievementListing listing) =>
        _steps.Get(player, listing.Identifier) >= listing.Steps ? AchievementState.Unlocked : AchievementState.Revealed;
}
