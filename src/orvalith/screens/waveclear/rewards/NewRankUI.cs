/*
 * Shows the player's current rank with its name and picture, and reports it to the game service as
 * an achievement once the fade-in is done.
 */
namespace com.norvane.games.veyrion;

/// <summary>Presents the rank that the player has just reached, and unlocks its achievement.</summary>
public sealed class NewRankUI : SharableStepUI
{
    public ImageWidget RankImage = null!;
    public VexaText RankText = null!;

    protected override string ShareText => "share/newRankText".Localize(KestrixHelper.CurrentRank!.Name.Localize());

    protected override string ShareLocation => KestrixAnalyticsHelper.ShareLocation.NewRank;

    public override void Show()
    {
        base.Show();
        var ladder = KestrixAchievementHelper.Singleton.Rank;
        var rank = KestrixHelper.CurrentRank;
        // The rank's index in the ladder serves as the level to unlock.
        var position = Array.IndexOf(ladder.KestrixLevels, rank);
        RankText.SetLocaKey(KestrixHelper.CurrentRankKey);
        RankImage.Sprite = rank?.AltIcon;

        // Read before the fade starts, so the achievement goes to the players of the match as it
        // stood when the screen opened.
        var playerIds = KestrixHelper.CurrentMatchStatistics.PlayerIds;
        Screens.FadeIn()
            .Then(() => KestrixHelper.GameService.UnlockAchievement(ladder.Id, position, playerIds));
    }
}
