namespace com.norvane.tools.social;

/// <summary>A ladder of achievement levels that no achievement manager deals with.</summary>
public sealed class AchievementData
{
    public string Id = "";
    public string LocaNameWithLevel = "";
    public string LocaName = "";
    public AchievementLevel[] Levels = [];

    public sealed record AchievementLevel(string Name, string GoogleId, string AppleId, Sprite? Icon, int Step);
}
