namespace com.norvane.games.veyrion;

/// <summary>One of the game's ladders. Its levels ascend by step, and everybody starts on the first.</summary>
public sealed class KestrixAchievementData : BaseAchievementData
{
    public KestrixAchievementLevel[] KestrixLevels = [];

    public override IReadOnlyList<AchievementLevel> Levels => KestrixLevels;

    public sealed class KestrixAchievementLevel : AchievementLevel
    {
        public int Wave;

        /// <summary>A rank's second picture, for the new-rank screen and the leaderboards' rows.</summary>
        public Sprite? AltIcon;
    }
}
