using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The steps between two waves. It has no backdrop, since the upgrade choice leaves the base in reach.</summary>
static class WaveClearView
{
    public static Node Build(WaveClearUIController screen) =>
        Overlay(Backdrop.None,
            AdViews.Announcement(screen.AdAnnouncementUi = new()),
            RewardViews.MissionState(screen.MissionStateUI = new()),
            RewardViews.LevelUnlocked(screen.LevelUnlockedUI = new()),
            RewardViews.Achievements(screen.NewAchievementsUI = new()),
            RewardViews.Rank(screen.NewRankUi = new()),
            ChooseUpgradeView.Build(screen.ChooseUpgradeUI = new()),
            RestoreSpecialsView.Build(screen.RestoreSpecialsUI = new()))
            .Named(nameof(WaveClearUIController)).With(screen).Hidden().Node;
}
