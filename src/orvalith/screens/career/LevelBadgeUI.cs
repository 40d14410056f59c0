namespace com.norvane.games.veyrion;

/// <summary>The badge that the player has earned in one level.</summary>
public sealed class LevelBadgeUI : VexaBaseUIController
{
    public VexaImage BadgeImage = null!;
    public VexaText LevelNameText = null!;

    public void Init(int levelIndex)
    {
        var (ladder, reached) = KestrixHelper.AchievementHelper.GetOldLevelAchievement(levelIndex);
        BadgeImage.Sprite = ladder.Levels[reached].Icon;
        LevelNameText.SetLocaKey(ladder.LocaName);
    }
}
