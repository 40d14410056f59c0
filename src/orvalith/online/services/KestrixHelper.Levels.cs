namespace com.norvane.games.veyrion;

// Stars, and the levels that they unlock. Every screen that shows stars asks here.
public sealed partial class KestrixHelper
{
    /// <summary>A level has a goal for each star: <see cref="LevelStartData.NeededWaveForStars"/>, in waves.</summary>
    public const int MaxStars = 3;

    /// <summary>The level that the map opens on; the first one while the stored choice is locked.</summary>
    public static int RecentSelectedLevel
    {
        get => IsNewLevelUnlocked(LocalSave.RecentSelectedLevel) ? LocalSave.RecentSelectedLevel : 0;
        set
        {
            LocalSave.RecentSelectedLevel = value;
            LocalSave.Save();
        }
    }

    public static LevelStartData? MaxUnlockedLevelStartData => GetLevelStartData(UnlockedLevels.Count() - 1);

    public static LevelStartData? NextLockedLevelStartData =>
        MaxUnlockedLevelStartData is { } last ? GetLevelStartData(last.LevelIndex + 1) : null;

    public static int MaxLevelStartDataIndex => Globals.LevelStartDatas.Count(level => level.NeededWaveDefeated <= MaxWave) - 1;

    static LocalGameData LocalSave => GameController.LocalGameData;

    static bool AreAllLevelsUnlocked => App.IsDevelopmentBuild && Singleton.AllLevelsUnlockedItem.BoolValue;

    static IEnumerable<int> UnlockedLevels => Enumerable.Range(0, Globals.LevelStartDatas.Length).TakeWhile(IsNewLevelUnlocked);

    public static LevelStartData? GetLevelStartData(int levelIndex) =>
        Array.Find(Globals.LevelStartDatas, level => level.LevelIndex == levelIndex);

    /// <summary>The stars for surviving so many waves. A level that is unknown, or has no goals, gives none.</summary>
    public static int GetStars(LevelStartData? startData, int waves)
    {
        if (startData?.NeededWaveForStars is not { Length: >= MaxStars } goals)
            return 0;
        var stars = MaxStars;
        while (stars > 0 && waves < goals[stars - 1])
            stars--;
        return stars;
    }

    /// <summary>The stars of the player's best wave in a level.</summary>
    public static int GetStars(int levelIndex) => GetStars(GetLevelStartData(levelIndex), GetLevelMaxWave(levelIndex));

    public static int GetStarsForCurrentLevel() =>
        GetStars(CurrentMatchStatistics.StartData, CurrentMatchStatistics.WavesDefeated);

    /// <summary>The star that exactly so many waves win, from 1 to <see cref="MaxStars"/>; 0 between two goals.</summary>
    public static int StarWonBy(LevelStartData? startData, int waves) =>
        startData?.NeededWaveForStars is { Length: >= MaxStars } goals ? Array.IndexOf(goals, waves, 0, MaxStars) + 1 : 0;

    /// <summary>The stars that the level master counts, of the player's best waves.</summary>
    public static int CollectedStars => LevelsToCollectIn(Globals.LevelStartDatas.Length).Sum(GetStars);

    /// <summary>All the stars that <see cref="CollectedStars"/> can reach in a career of these levels.</summary>
    public static int StarsToCollect(IReadOnlyCollection<LevelStartData> levels) =>
        LevelsToCollectIn(levels.Count).Count() * MaxStars;

    // The level master counts every level's stars but the last one's.
    static IEnumerable<int> LevelsToCollectIn(int levelCount) => Enumerable.Range(0, levelCount).SkipLast(1);

    public static bool IsNewLevelUnlocked(int levelIndex) => levelIndex >= 0 && levelIndex < Globals.LevelStartDatas.Length
        && (levelIndex == 0 || AreAllLevelsUnlocked || GetStars(levelIndex - 1) > 0);
}
