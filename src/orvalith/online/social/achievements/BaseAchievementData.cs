namespace com.norvane.tools.social;

/// <summary>An achievement with several levels. A player at level L has reached those at the indices 1 to L.</summary>
public abstract class BaseAchievementData
{
    public string Id = "";
    public string LocaNameWithLevel = "";
    public string LocaName = "";
    public Sprite? Icon;

    public abstract IReadOnlyList<AchievementLevel> Levels { get; }

    public class AchievementLevel
    {
        public string Name = "";
        public string GoogleId = "";
        public string AppleId = "";
        public Sprite? Icon;
        public int Step;

        public int Level { get; set; }

        /// <summary>The level's id on this platform's game services.</summary>
        public string PlatformId => App.Platform == PlatformKind.Android ? GoogleId : AppleId;
    }
}
