namespace com.norvane.games.veyrion;

/// <summary>Holds the ladders, knows where the player stands on each, and unlocks what a wave has newly reached.</summary>
public sealed class KestrixAchievementHelper : Component
{
    /// <summary>Its steps are total scores, divided by <see cref="GlobalsData.TotalScoreFactor"/>.</summary>
    public KestrixAchievementData Rank = null!;

    /// <summary>Its steps are stars, <see cref="KestrixHelper.CollectedStars"/>.</summary>
    public KestrixAchievementData LevelMaster = null!;

    /// <summary>Its steps are waves defeated in one match.</summary>
    public KestrixAchievementData WaveMaster = null!;

    /// <summary>A badge for each level, with the id of <see cref="LevelAchievementId"/>. Its levels are stars.</summary>
    public KestrixAchievementData[] Levels = [];

    public static KestrixAchievementHelper Singleton { get; private set; } = null!;

    public IEnumerable<KestrixAchievementData> AllLadders => [Rank, LevelMaster, WaveMaster, .. Levels];

    public static string LevelAchievementId(int levelIndex) => $"level{levelIndex}";

    /// <summary>Unlocks and records the levels that the match has newly reached. Ranks are not among them.</summary>
    public List<(KestrixAchievementData Data, int Level)> GetNewAchievements(Level currentLevel) =>
        GetNewAchievements(currentLevel.Statistics);

    /// <inheritdoc cref="GetNewAchievements(Level)"/>
    public List<(KestrixAchievementData Data, int Level)> GetNewAchievements(Level.MatchStatistics match)
    {
        List<(KestrixAchievementData Data, int Level)> reached = [];
        var index = match.StartData.LevelIndex;
        if (Levels.ElementAtOrDefault(index) is { } badge)
            UnlockIfNew(badge, GetOldLevelAchievementLevel(index), GetNewLevelAchievementLevel(index, match.WavesDefeated));
        UnlockIfNew(WaveMaster, GetOldWaveMasterLevel(), GetNewWaveMasterLevel(match.WavesDefeated));
        UnlockIfNew(LevelMaster, GetOldLevelMasterLevel(), GetNewLevelMasterLevel());
        foreach (var (ladder, level) in reached)
            KestrixHelper.PlayerData.UpdateAchievement(ladder, level);
        return reached;

        void UnlockIfNew(KestrixAchievementData ladder, int held, int level)
        {
            if (level <= held)
                return;
            reached.Add((ladder, level));
            KestrixHelper.GameService.UnlockAchievement(ladder.Id, level, match.PlayerIds);
        }
    }

    public int GetOldLevelAchievementLevel(int levelIndex) => HeldLevel(LevelAchievementId(levelIndex));

    public int GetNewLevelAchievementLevel(int levelIndex, int wave) =>
        KestrixHelper.GetStars(KestrixHelper.GetLevelStartData(levelIndex), wave);

    public (KestrixAchievementData Data, int Level) GetOldLevelAchievement(int levelIndex) =>
        (Levels[levelIndex], GetOldLevelAchievementLevel(levelIndex));

    public int GetNewWaveMasterLevel(int wave) => LevelAt(WaveMaster, wave);

    public int GetOldWaveMasterLevel() => HeldLevel(WaveMaster.Id);

    public (KestrixAchievementData Data, int Level) GetWaveMaster() => (WaveMaster, GetOldWaveMasterLevel());

    public int GetNewLevelMasterLevel() => LevelAt(LevelMaster, KestrixHelper.CollectedStars);

    public int GetOldLevelMasterLevel() => HeldLevel(LevelMaster.Id);

    public (KestrixAchievementData Data, int Level) GetLevelMaster() => (LevelMaster, GetOldLevelMasterLevel());

    protected override void CreationHook()
    {
        SceneSlots.Fill(this, value => Singleton = value);
        foreach (var (position, level) in AllLadders.SelectMany(ladder => ladder.Levels.Index()))
            level.Level = position;
    }

    // The backend may hold a level that only a newer version of the game has a name and an emblem for.
    int HeldLevel(string id)
    {
        var held = KestrixHelper.PlayerData.AchievementLevels.GetValueOrDefault(id);
        var top = AllLadders.FirstOrDefault(ladder => ladder.Id == id)?.Levels.Count - 1;
        return Math.Max(Math.Min(held, top ?? held), 0);
    }

    static int LevelAt(KestrixAchievementData ladder, int progress) => ladder.Levels.Count(level => level.Step <= progress) - 1;
}
