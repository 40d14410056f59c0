/*
 * Stages what follows a lost match. AfterDefeat starts level 1, loses the base and hands the game
 * on, Surrender then turns the defeat into results with chosen figures, and Rating goes back from
 * those results to the request for a rating. The share card needs no match and is shown directly.
 */
using com.norvane.games.veyrion;
using com.norvane.testing;
using static com.norvane.workbench.Exhibit;

namespace com.norvane.workbench;

/// <summary>The screens after a defeat, and the player's card.</summary>
sealed class GameOverExhibits : IExhibitGroup
{
    const string SomeAddress = "https://example.org/";

    public IEnumerable<Exhibit> Exhibits =>
    [
        AfterDefeat("second-chance"),
        AfterDefeat("second-chance-premium", save: SaveKind.Premium),
        AfterDefeat("second-chance-hint", game => game.Screens.SecondChanceUI.TutorialSecondChance.Show()),
        AfterDefeat("results-failed", game => Surrender(game, waves: 3)),
        AfterDefeat("results", game => Surrender(game, waves: 11)),
        AfterDefeat("results-statistics", game =>
        {
            Surrender(game, waves: 11);
            game.Player.Click("statistics");
        }),
        Rating("rate"),
        Rating("rate-store", "5", SomeAddress),
        Rating("rate-feedback", "2", SomeAddress),
        Rating("rate-no-store", "4"),
        Rating("rate-no-feedback", "3"),
        InGame("share-card", SaveKind.Advanced, _ =>
        {
            foreach (var badge in KestrixHelper.AchievementHelper.Levels.Take(3))
                KestrixHelper.PlayerData.UpdateAchievement(badge, 1);
            // The search includes inactive objects, so the card is found before it is shown.
            // Single throws unless there is exactly one.
            Scenes.All<ShareGameUI>(includeInactive: true).Single().Show();
        }),
    ];

    static Exhibit AfterDefeat(string name, Action<GameSession>? then = null, SaveKind save = SaveKind.Advanced) =>
        InGame(name, save, game =>
        {
            game.StartLevel(1);
            game.LoseBase();
            then?.Invoke(game);
        });

    static Exhibit Rating(string name, string? stars = null, string address = "") => AfterDefeat(name, game =>
    {
        // Assigned even when no address is given, so the picture does not depend on what the links
        // held before.
        GlobalsData.Get().Links.FeedbackFormUrl = GlobalsData.Get().Links.RateUsAndroidStoreEntryUrl = address;
        // Dates the last request to 1970, so that it lies far back.
        GameController.LocalGameData.LastRateRequest = DateTime.UnixEpoch;
        Surrender(game, waves: 11);
        game.Player.Click("back");
        if (stars != null)
            game.Player.Click(stars);
    });

    static void Surrender(GameSession game, int waves)
    {
        // The figures go in before the click, so that the results are made from them. They grow
        // with the waves: 11 waves give a score of 47,850, a time of 374, 264 missiles and 297
        // enemies.
        var match = game.Level.Statistics;
        (match.WavesDefeated, match.Score, match.ElapsedTime) = (waves, 4350 * waves, 34 * waves);
        (match.MissilesFired, match.EnemiesDestroyed) = (24 * waves, 27 * waves);
        game.Player.Click("surrender");
        // Gives the results time to appear before callers click "statistics" or "back" on them.
        game.Host.StepSeconds(3);
    }
}
